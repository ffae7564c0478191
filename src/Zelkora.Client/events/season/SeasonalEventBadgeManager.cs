/*
 * Puts a badge in the menu for each season the game has art for and brings the running one to
 * life. The constructor creates the badges, and Initialize, which needs the season's data, finds
 * the matching one by scene name and shows it until the season ends. A tap loads the scene on top
 * of the menu behind a loading screen.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>The seasons' badges in the menu, of which the running season's shows and opens its scene.</summary>
sealed class SeasonalEventBadgeManager : Manager<SeasonalEventBadgeManager>
{
    readonly List<(SeasonArt Art, Badge Badge)> badges = [];
    /// <summary>
    /// Set from the tap until the scene has loaded, so that a second tap does not load it twice.
    /// </summary>
    bool isLoading;

    public SeasonalEventBadgeManager()
    {
        foreach (var art in SeasonArt.All)
        {
            var badge = new Badge(art.Emblem, Hue.Gold, () => LoadSeasonalEventScene(art)).Named($"{art.SceneName}Badge");
            badges.Add((art, badge));
            // Each badge goes in front of the last, so they end up in the reverse order of
            // SeasonArt.All.
            MenuLayout.Instance.LeftBadges.Insert(0, badge);
        }
    }

    public void Initialize()
    {
        if (SeasonalEventManager.SeasonalEventData is not { } season)
            return;

        // Without a match Find returns a default tuple, whose parts are both null; hence the test
        // on art.
        var (art, badge) = badges.Find(each => each.Art.SceneName == season.SceneToLoadName);
        if (art is null)
        {
            Debugger.LogError($"SeasonalEvent >>> This version has no scene '{season.SceneToLoadName}'.");
            return;
        }

        if (SeasonalEventManager.IsUntouched)
            EventStartPopup.Instance.Initialize(art.Kind, season.EndDateTime);
        badge.ShowUntil(season.EndDateTime);

        // Parsed one at a time in the scene's first frame, they made its opening one of the longest waits.
        _ = WarmUp.Pictures(art.Pictures);
        UpdateSeasonalEventBadgesNotification();
    }

    public void UpdateSeasonalEventBadgesNotification() =>
        badges.ForEach(each => each.Badge.Dot.Visible = SeasonalEventManager.HasEnoughSMCToSpin());

    void LoadSeasonalEventScene(SeasonArt art)
    {
        // The season may have changed since the badge was shown, so a badge opens its scene just
        // while its season is the current one.
        if (isLoading || SeasonalEventManager.SeasonalEventData?.SceneToLoadName != art.SceneName)
            return;

        isLoading = true;
        DialogPopUpSystem.Instance.EnableLoadingUI();
        App.Scenes.LoadAdditive(() => new SeasonalEventScene(art), () =>
        {
            isLoading = false;
            DialogPopUpSystem.Instance.DisableLoadingUI();
        });
    }
}
