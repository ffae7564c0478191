/*
 * Shows a page of the album as tilted photos, each of which opens at full size. A page number
 * holds both the season and the half: PicturesOf divides it by PagesPerSeason for the season and
 * uses the remainder for the kind of photo. Which pages the player owns is not known here;
 * SeasonalEventAlbum chooses the page, handles the taps on the buttons and enables them.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>One page of the album at a time. Each season has two: photos of its map, then photos of its bonus items.</summary>
sealed class AlbumView : Popup
{
    const int PagesPerSeason = 2;
    const float BonusViewSide = 420;

    readonly Localize pageTitle = new(Styles.Ink(52)) { Grow = 1 };
    readonly Grid photos = new(2, gap: 34) { CenterLastRow = true };
    readonly AlbumFullImage fullImage = new();

    public AlbumView()
        : base("seasonal_event_album_title", width: 1020)
    {
        EmptyPage.Add(new Column(gap: 40)
        {
            Mounted(new Node { Square = 440, Background = new Solid(Hue.Grey.Top) }.With(new Image(Art.Help, 180)), -4),
            Skin.Text("seasonal_event_album_empty_hint"),
        });
        var sheet = new Node { Height = 920, Align = Align.FillWidth, Background = Skin.Well, Padding = (24, 0) };
        Body.Add(new Row(gap: 16) { Align = Align.FillWidth }.With(Previous, pageTitle, Next), sheet.With(photos, EmptyPage));
        Add(fullImage);
    }

    public SkinButton Previous { get; } = Skin.RoundButton(Art.Previous, Hue.Blue);

    public SkinButton Next { get; } = Skin.RoundButton(Art.Next, Hue.Blue);

    public TapArea EmptyPage { get; } = new();

    /// <summary>
    /// PicturesOf indexes SeasonArt.All without a check, so a number should pass here before it
    /// reaches ShowPage. With three seasons, 0 to 5 pass.
    /// </summary>
    public static bool HasPage(int page) => page >= 0 && page < SeasonArt.All.Count * PagesPerSeason;

    /// <summary>Shows the page with that number, or the empty one.</summary>
    public void ShowPage(int? page)
    {
        (EmptyPage.Visible, fullImage.Visible) = (page is null, false);
        pageTitle.SetKey($"seasonal_event_album_page_{page?.ToString() ?? "empty"}");
        photos.Replace(page is { } number ? PicturesOf(number).Select(Preview) : []);
        photos.PopIn(from: 0.9f);
    }

    static IEnumerable<Sprite> PicturesOf(int page)
    {
        // Page 5 gives 5 / 2 = 2, the third season, and remainder 1, its bonus items.
        var season = SeasonArt.All[page / PagesPerSeason];
        var parts = page % PagesPerSeason == 0 ? season.Views : season.BonusItems.Select(Around);
        return parts.Select(part => new MapPicture(season, part, IsBuilt: true));
    }

    /// <summary>
    /// A square centred on the item's picture and pushed back inside the map where it would stick
    /// out. A spot at X 100 would start at 100 - 210 = -110, so it starts at 0 and ends at 420.
    /// </summary>
    static SKRect Around(SeasonArt.Spot spot) => SKRect.Create(
        Math.Clamp(spot.X - (BonusViewSide / 2), 0, SeasonArt.MapWidth - BonusViewSide),
        Math.Clamp(spot.Box.MidY - (BonusViewSide / 2), 0, SeasonArt.MapHeight - BonusViewSide),
        BonusViewSide,
        BonusViewSide);

    static Node Mounted(Node picture, float tilt) => new Node
    {
        Background = new Slab(Hue.White, 14) { Lip = 0, Outline = 3 },
        Padding = new Insets(16, 16, 16, 40),
        Rotation = tilt,
    }.With(picture, new Image(Art.Icon("round-pushpin"), 56).Pinned(Align.Top, y: -26));

    /// <summary>
    /// Tilts go by index: four photos get -3, 3, 3 and -3.
    /// </summary>
    Node Preview(Sprite picture, int index) =>
        new TapArea(() => fullImage.Show(picture)).Named($"Preview{index}")
            .With(Mounted(new Image(picture, 356), index % 3 == 0 ? -3 : 3));
}
