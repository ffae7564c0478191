/*
 * Builds one poster card of the area list and fills it either with a real area, whose lock and tap
 * follow the asset, or as the inert card beyond the last area. Both ways go through Show, which
 * rewrites index, picture, lock and numbers, so the pool can hand the same card to another area. A
 * tap looks at the area that the card holds at that moment. After an unlock, the list puts the
 * lock back first and then has it burst.
 */
namespace Zelkora.Client.Menu;

/// <summary>An area's card in the list: its number, title, poster and rooms, under a lock until it opens.</summary>
sealed class AreaProperties : TapArea
{
    public const float CardHeight = 680;

    readonly Image poster = new() { Align = Align.Fill };
    readonly Localize areaNumber = new(Styles.On(Hue.Pink, 52));
    readonly Localize title = new(Styles.Ink(62)) { Grow = 1, TextAlign = Align.Start };
    readonly Localize roomNumbers = new(Styles.White(36));
    readonly Image padlock = new(Art.Lock, 190);
    readonly Node areaLocked = new() { Align = Align.Fill, Background = new Rounded(Palette.Dim.Faded(0.7f), PosterArt.Radius) };
    readonly Node picture = new() { Width = Jigsaw.Width, Height = Jigsaw.Height };
    MapAreaAsset? area;

    public AreaProperties()
    {
        (Width, Height, Bounce, Background) = (Jigsaw.Width + 48, CardHeight, 0.02f, new Slab(Hue.Cream, 56));
        var rooms = new Node { Background = Skin.DarkPill, Height = 68, Padding = (28, 0) };
        Add(
            new Column { Align = Align.Fill, Padding = new Insets(24, 24, 24, Slab.FullLip) }.With(
                picture.With(poster, areaLocked.With(padlock)),
                new Row(gap: 20) { Align = Align.FillWidth, Grow = 1, Padding = (16, 0) }.With(title, rooms.With(roomNumbers))),
            Skin.Heading(areaNumber, Hue.Pink).Pinned(Align.Top, y: -44).Set(heading => heading.MinWidth = 320));
        Clicked += Enter;
    }

    /// <summary>
    /// The pool finds a card by this index and counts on from it when it moves the card, so it must
    /// match what the card shows.
    /// </summary>
    public int CurrentIndex { get; private set; }

    public void SetAreaInfo(MapAreaAsset areaInfo)
    {
        area = areaInfo;
        Show(area.Index, area.AreaSelectionBtnImage, isLocked: !area.IsUnlocked);
        title.SetKey(area.AreaNameKey);
    }

    /// <summary>
    /// Call it once per card, since each call adds another caption to the picture. The card gets no
    /// area, and the index passed in is one past the last real one.
    /// </summary>
    public void SetComingSoonButtonInfo(int index)
    {
        Show(index, PosterArt.ComingSoon, isLocked: false);
        title.SetText("?");
        picture.Add(new Localize("coming_soon", Styles.Gold(96)) { Rotation = -4 });
        Enabled = false;
    }

    /// <summary>
    /// Puts the lock back on a card whose area may already count as unlocked, so that PlayUnlock
    /// has something to break.
    /// </summary>
    public void ShowLock() => areaLocked.Visible = true;

    /// <summary>The lock rattles, swells and bursts.</summary>
    public IEnumerable<Wait> PlayUnlock()
    {
        SoundManager.Current?.PlayEffect(Sfx.AreaUnlock);
        yield return padlock.Shake(18, 0.6f);
        // The swelling is not waited for, so it runs along with the fade of the same 0.4 seconds.
        padlock.ScaleTo(2, 0.4f);
        Effects.Confetti(padlock.CanvasCenter);
        yield return areaLocked.FadeTo(0, 0.4f);
        areaLocked.Visible = false;
        yield return Wait.Seconds(0.8);
    }

    void Show(int index, Sprite sprite, bool isLocked)
    {
        const int Rooms = MapAssets.RoomsPerArea;
        (CurrentIndex, Name, poster.Sprite, areaLocked.Visible) = (index, $"Area{index}", sprite, isLocked);
        // Indexes count from 0 and labels from 1: with n rooms per area, index 2 reads as area 3
        // with rooms 2n + 1 to 3n.
        areaNumber.SetKey("AreaBtn_AreaNumber", $"{index + 1}");
        roomNumbers.SetKey("AreaBtn_RoomsText", $"{(index * Rooms) + 1}", $"{(index + 1) * Rooms}");
    }

    void Enter()
    {
        if (area is { IsUnlocked: true })
            AreaManager.Instance.LoadArea(area.Index);
        else
            DialogPopUpSystem.Instance.ShowMessageWithCloseButton("dialog_popup_locked_area");
    }
}
