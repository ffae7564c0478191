/*
 * Leads from the menu into the balloons scene. Each fetch that finds a running event calls
 * SetBadgeInfo, which sets the dot and the end time; at that time the scene is unloaded under the
 * same name that a click loads it by.
 */
namespace ZelkoraBalloonsEvent;

/// <summary>The balloons event's badge, whose dot says that the last fetch found darts.</summary>
sealed class BalloonsEventBadge() : MinigameBadge<BalloonsEventBadge>(new BalloonArt(Hue.Red), Hue.Gold)
{
    public override void SetBadgeInfo(DateTime endDatetime)
    {
        UpdateHasEnoughChocolatesToPlayNotification();
        // Opens at exactly one dart; with none, or with two and more, just the badge and its dot
        // tell of the event.
        if (BalloonsEventManager.RemainedDarts == 1)
            EventStartPopup.Instance.Initialize(EventsArtAsset.Event.BalloonsEvent, endDatetime);

        Badge.ShowUntil(endDatetime, () => MinigameSceneLoader.Instance.UnloadMinigameScene(BalloonsEventManager.SceneName));
    }

    public override void UpdateHasEnoughChocolatesToPlayNotification() =>
        Badge.Dot.Visible = BalloonsEventManager.RemainedDarts > 0;

    public override void OnMinigameBadgeClick() =>
        Run(MinigameSceneLoader.Instance.LoadMinigameScene(BalloonsEventManager.SceneName, () => new BalloonsEventScene()));
}
