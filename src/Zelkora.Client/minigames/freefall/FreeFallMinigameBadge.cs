/*
 * Drives the menu badge from the static state of FreeFallMinigameManager, which stores the
 * balances and the event before calling SetBadgeInfo. The badge then counts down to the event's
 * end, and a click loads the scene.
 */
namespace ZelkoraMinigame.FreeFall;

/// <summary>Free fall's badge in the menu.</summary>
sealed class FreeFallMinigameBadge() : MinigameBadge<FreeFallMinigameBadge>(Art.Icon("parachute"), Hue.Blue)
{
    public override void SetBadgeInfo(DateTime endDatetime)
    {
        UpdateHasEnoughChocolatesToPlayNotification();

        // An event opens with exactly the first pack's price.
        if (FreeFallMinigameManager.RemainedChocolates == FreeFallMinigameManager.FirstPackPrice)
            EventStartPopup.Instance.Initialize(EventsArtAsset.Event.FreeFallMinigame, endDatetime);

        Badge.ShowUntil(endDatetime, MinigameSceneLoader.Instance.OnTimerEnd);
    }

    /// <summary>
    /// Without an event the first pack's price is null, the comparison is false and the dot stays
    /// hidden.
    /// </summary>
    public override void UpdateHasEnoughChocolatesToPlayNotification() =>
        Badge.Dot.Visible = FreeFallMinigameManager.HasEnoughChocolateToPlay;

    public override void OnMinigameBadgeClick() =>
        Run(MinigameSceneLoader.Instance.LoadMinigameScene(
            FreeFallMinigameManager.SceneName, () => new FreeFallMinigameScene()));
}
