namespace Zelkora.Client.Events;

/// <summary>Rewards that follow an animation, by when the popup queue may have gone on to another reward.</summary>
static class DelayedRewards
{
    static bool IsAnotherUnderWay =>
        MenuRewardPopupManager.Instance.IsOpen || MedalWinPopup.Instance.IsOpen
        || ProgressionSystemManager.Instance.IsFillingPuzzle;

    /// <summary>Gives the reward after the time, but not before the other is claimed: one would replace the other.</summary>
    public static IEnumerable<Wait> Give(float seconds, Action give)
    {
        yield return Wait.Seconds(seconds);
        while (IsAnotherUnderWay)
            yield return Wait.Frame;

        give();
    }
}
