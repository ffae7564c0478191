/*
 * Keeps the menu badge in step with the state in MemoryMinigameManager, and loads the game's scene
 * on a click.
 */
using static ZelkoraMinigame.Memory.MemoryMinigameManager;

namespace ZelkoraMinigame.Memory;

/// <summary>The memory minigame's badge in the menu.</summary>
sealed class MemoryMinigameBadge() : MinigameBadge<MemoryMinigameBadge>(Art.Icon("brain"), Hue.Gold)
{
    public override void SetBadgeInfo(DateTime endDatetime)
    {
        UpdateHasEnoughChocolatesToPlayNotification();
        // The start popup is for players without a win so far.
        if (WinCount == 0)
            EventStartPopup.Instance.Initialize(EventsArtAsset.Event.MemoryMinigame, endDatetime);

        Badge.ShowUntil(endDatetime);
    }

    /// <summary>
    /// The null check has to come first, because Config reads through MinigameData.
    /// </summary>
    public override void UpdateHasEnoughChocolatesToPlayNotification() =>
        Badge.Dot.Visible = MinigameData is not null && RemainedChocolates >= Config.RequiredChocolate && HasTiersLeft;

    public override void OnMinigameBadgeClick() =>
        Run(MinigameSceneLoader.Instance.LoadMinigameScene(SceneName, () => new MemoryMinigameScene()));
}
