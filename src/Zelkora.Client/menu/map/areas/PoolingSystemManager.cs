/*
 * Lays the areas out in a tall column that is read from the bottom up, with a small pool of cards
 * and one fixed card beyond the last area. A scroll event may take the card at the trailing end of
 * the pool and refill it for the area beyond the leading end. For that, pooledObjects has to stay
 * sorted by index and without gaps. After an unlock, AreaManager runs ScrollToUnlockedArea, which
 * moves the view and then plays the card's burst.
 */
namespace Zelkora.Client.Menu;

/// <summary>The list of areas, the first at the bottom. It keeps as many buttons as fit, and reuses them.</summary>
sealed class PoolingSystemManager : Manager<PoolingSystemManager>
{
    const float InitialAreaYPosition = 600;
    const float AreaDistance = 850;
    const float Pause = 0.5f;

    readonly List<AreaProperties> pooledObjects = [];
    readonly ScrollView scroll;
    /// <summary>
    /// Height above the bottom of the list at the last scroll event, kept to tell the direction of
    /// the next.
    /// </summary>
    float lastScrollValue;

    public PoolingSystemManager()
    {
        (Layer, Opaque, BlocksInput, Background) = (Layers.AreaSelection, true, true, new Backdrop(Hue.Night));
        Padding = new Insets(Top: MenuLayout.HeaderHeight, Bottom: MenuLayout.FooterHeight);
        // Three areas give 3 * 850 + 1200 = 3750. The coming-soon card then has its centre at 600
        // + 3 * 850 = 3150, which leaves 600 above it as well.
        var content = new Node { Height = (Areas.Count * AreaDistance) + (2 * InitialAreaYPosition) };
        content.Add(Enumerable.Range(0, Areas.Count).Select(i => Trail().At(Align.Bottom, y: -HeightOf(i))));

        // A card shows while its centre is less than half a card outside the view, so view plus
        // card height, divided by the spacing and rounded up, is the most that can show at once. A
        // view of 1700 gives 2380 / 850 = 2.8, so 3 cards.
        var fitting = (int)MathF.Ceiling((App.Stage.Height - Padding.Size.Y + AreaProperties.CardHeight) / AreaDistance);
        pooledObjects.AddRange(
            Areas.Take(fitting).Select(area => SetPooledAreaSettings(new AreaProperties(), area.Index)));
        // Stays out of pooledObjects, so scrolling never refills it.
        var comingSoon = Raise(new AreaProperties(), Areas.Count);
        comingSoon.SetComingSoonButtonInfo(Areas.Count);
        content.Add(pooledObjects.Append(comingSoon));
        scroll = new ScrollView(content) { Align = Align.Fill };
        scroll.Scrolled += OnMainMenuScroll;
        var back = Skin.BackButton(() => AreaManager.Instance.Initialize()).Sized(Skin.Touch, Skin.Touch);
        Add(scroll, back.At(Align.TopStart, 8, 26));
    }

    static IReadOnlyList<MapAreaAsset> Areas => ProgressionSystemManager.Map.Areas;

    /// <summary>Glides to an area that has just opened and breaks its lock. Nothing in the list reacts meanwhile.</summary>
    public IEnumerable<Wait> ScrollToUnlockedArea(int areaIndex, float scrollTime)
    {
        IgnoresInput = true;
        GetPooledObjectByIndex(areaIndex)?.ShowLock();
        yield return Wait.Seconds(Pause);
        scroll.ScrollTo(OffsetOf(areaIndex), scrollTime);
        // Has to outlast the glide, which is started without being waited for.
        yield return Wait.Seconds(scrollTime + Pause);
        // Looked up again because scrolling can hand cards to other areas. The result is null when
        // no card holds the area.
        if (GetPooledObjectByIndex(areaIndex) is { } button)
            yield return button.Run(button.PlayUnlock());
        IgnoresInput = false;
    }

    protected override void OnStart() => scroll.Offset = OffsetOf(AreaManager.LastActiveAreaIndex);

    static float HeightOf(int areaIndex) => InitialAreaYPosition + (areaIndex * AreaDistance);

    /// <summary>
    /// Reaches from one card's centre to the next. The top padding of 360 clears the 340 that the
    /// upper card covers.
    /// </summary>
    static Node Trail() => new Column(gap: 12) { Height = AreaDistance, Padding = new Insets(Top: 360) }.With(
        [.. Enumerable.Range(0, 3).Select(_ => new Image(new Rounded(Hue.Gold.Gradient, Slab.Round), 22))]);

    /// <summary>
    /// Puts the card's centre, not its lower edge, at HeightOf: area 0 gets y = 340 - 600 = -260.
    /// </summary>
    static AreaProperties Raise(AreaProperties button, int areaIndex) =>
        button.At(Align.Bottom, y: (AreaProperties.CardHeight / 2) - HeightOf(areaIndex));

    static AreaProperties SetPooledAreaSettings(AreaProperties button, int areaIndex)
    {
        button.SetAreaInfo(Areas[areaIndex]);
        return Raise(button, areaIndex);
    }

    /// <summary>
    /// The largest offset is the bottom of the list, where area 0 is, so area 2 lies 1700 before
    /// it.
    /// </summary>
    Vector2 OffsetOf(int areaIndex) => scroll.MaxOffset - new Vector2(0, areaIndex * AreaDistance);

    AreaProperties? GetPooledObjectByIndex(int index) => pooledObjects.Find(button => button.CurrentIndex == index);

    void OnMainMenuScroll()
    {
        var height = scroll.MaxOffset.Y - scroll.Offset.Y;
        var isRising = height > lastScrollValue;
        lastScrollValue = height;
        var button = isRising ? pooledObjects[0] : pooledObjects[^1];
        // With cards 0, 1, 2, rising turns card 0 into 0 + 3 = 3. With 1, 2, 3, falling turns card
        // 3 into 0.
        var index = button.CurrentIndex + (isRising ? pooledObjects.Count : -pooledObjects.Count);
        if (index < 0 || index >= Areas.Count || button.CanvasBounds.IntersectsWith(scroll.CanvasBounds))
            return;

        pooledObjects.Remove(button);
        // Count is read after the removal, so a rising card goes to the end and a falling one to
        // the front, which keeps the order by index.
        pooledObjects.Insert(isRising ? pooledObjects.Count : 0, SetPooledAreaSettings(button, index));
    }
}
