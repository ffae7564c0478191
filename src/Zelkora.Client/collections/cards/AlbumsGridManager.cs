/*
 * Holds a fixed set of badges, one for each place in a season, fills as many as the config has
 * albums and hides the rest. Badges follow the order of the list, so the album with ID n must
 * stand at place n − 1 for its notification to be found.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>The season's albums, side by side.</summary>
sealed class AlbumsGridManager : Node
{
    readonly Grid grid = new(2, gap: 36) { Floating = true, Width = 984, Height = 1344 };

    public AlbumsGridManager()
    {
        (Align, Grow) = (Align.FillWidth, 1);
        Add(grid.With([.. AlbumBadges]));
    }

    public IReadOnlyList<AlbumBadge> AlbumBadges { get; } =
    [
        .. Enumerable.Range(1, CardCollectionEventStaticData.AlbumsPerSeason).Select(id => new AlbumBadge().Named($"Album{id}")),
    ];

    public void InitializeBadges()
    {
        var albums = CardCollectionEventManager.Config.Albums!;
        foreach (var (i, badge) in AlbumBadges.Index())
        {
            badge.Visible = i < albums.Count;
            if (badge.Visible)
                badge.Initialize(albums[i]);
        }
    }

    public void DisableAlbumNotification(int albumID) => AlbumBadges[albumID - 1].DisableNotification();

    /// <summary>
    /// A ratio of 16/9 gives 1.52 − 0.66 = 0.86; from a ratio of 2 upwards the scale stays at 1.05.
    /// </summary>
    protected override void OnStart() => grid.Scale = Math.Min(1.05f, (App.ScreenRatio * 0.855f) - 0.66f);
}
