/*
 * Fetches the limited-time event, shows it on a badge and in a popup, and pays out a milestone
 * that was reached. A reply goes through OnData, which updates the badge and queues the popup if
 * the count has changed; OpenPopup then plays the progress and starts the delayed reward. The
 * event and both counts are static, so progress made between two visits to the menu can still be
 * told.
 */
namespace Zelkora.Client.Events;

/// <summary>The event in which collecting in matches reaches three milestones.</summary>
sealed class LimitedTimeEventManager : Manager<LimitedTimeEventManager>
{
    const int NotFetched = -1;
    const int NoMilestone = -1;
    const string RewardKey = "MainMenu_reward_popup_LTEvent";

    readonly LimitedTimeEventBadge badge;
    readonly LimitedTimeEventPopup popup = new();

    public LimitedTimeEventManager()
    {
        badge = new LimitedTimeEventBadge(() => OpenPopup(NoMilestone, Medal.None));
        MenuLayout.Instance.RightBadges.Add(badge);
        Add(popup);
        popup.Closed += () => MenuPopupsManager.Instance.OpenNextPopupWithDelay();
    }

    static LimitedTimeEvent? LimitedTimeEventData { get; set; }

    static int CollectedItemsCount { get; set; } = NotFetched;

    static int OldCollectedCount { get; set; } = NotFetched;

    /// <summary>
    /// With no earlier count, the next account's first fetch queues no progress popup.
    /// </summary>
    public static void ResetDataOnLogout() => CollectedItemsCount = OldCollectedCount = NotFetched;

    /// <summary>Fetches the running event. The menu starts without it if that fails.</summary>
    public void GetLimitedTimeEventData()
    {
        // Must come before the reply overwrites the count, or there would be no change to detect.
        OldCollectedCount = CollectedItemsCount;
        ServerManager.Connection.Send(new GetLimitedTimeEventDataRequest(), OnData, ReportDone);
    }

    static void ReportDone() => MainMenuStartupRequestsManager.Current?.OnRequestIsDone(RequestNames.LimitedTimeEvent);

    static void GiveRewardToPlayer(int milestone, int coins, Medal medal)
    {
        EventPrizes.Award(new Rewards(coins), medal, RewardKey);
        AnalyticsManager.Instance.ReachedLimitedTimeEventMilestone(milestone + 1);
        AnalyticsManager.Instance.CoinCurrencyAnalytics(true, coins, "Event", $"LimitedTimeEventMilestone{milestone + 1}");
    }

    void OnData(GetLimitedTimeEventDataResponse reply)
    {
        // The badge divides by the last milestone's requirement, so an empty list or a null entry
        // rules the event out.
        LimitedTimeEventData = reply.LimitedTimeEvent.IfUsable(
            data => data.LimitedTimeEventConfig?.Milestones is { Count: > 0 } milestones && !milestones.Contains(null!));
        CollectedItemsCount = reply.CollectedItemsCount;
        // The static data is stored by now; the rest works on this menu's nodes, so a late reply
        // stops here.
        if (IsDestroyed)
            return;

        if (LimitedTimeEventData is { LimitedTimeEventConfig: { } config, EndDateTime: var end })
        {
            if (CollectedItemsCount == 0)
            {
                EventStartPopup.Instance.InitializeLimitedTimeEvent(
                    end,
                    LocalizationManager.Pick(config.TitleEnglish, config.Title),
                    LocalizationManager.Pick(config.EventStartPopupDescriptionEnglish, config.EventStartPopupDescription),
                    config.CollectableType);
            }

            // A change from 40 to 55 queues the popup; a first fetch, with -1 before it, does not.
            if (OldCollectedCount != NotFetched && OldCollectedCount != CollectedItemsCount)
            {
                MenuPopupsManager.Instance.AddToPopupList(
                    PopupNames.LimitedTimeEvent, () => OpenPopup(reply.AchievedUnclaimedMilestoneIndex, reply.WonMedal));
            }

            badge.SetBadgeInfo(config, CollectedItemsCount, end);
            ShopSpecialPackSectionManager.Instance.AddSpecialPacks(reply.PlayerShopBundles);
        }

        ReportDone();
    }

    void OpenPopup(int achievedUnclaimedMilestoneIndex, Medal medal)
    {
        if (LimitedTimeEventData is not { LimitedTimeEventConfig: { Milestones: { } milestones } config } running)
            return;

        popup.Show(config, Math.Max(0, OldCollectedCount), CollectedItemsCount, running.EndDateTime);
        // Levels the two counts, so opening the popup again from the badge replays no progress.
        OldCollectedCount = CollectedItemsCount;
        var index = achievedUnclaimedMilestoneIndex;
        if (index == NoMilestone)
        {
            // Relies on milestones in rising order. With 10, 20 and 30 required and 25 collected,
            // the last index is 1, so 2 are shown; with none reached, -1 gives 0.
            popup.ShowReached(milestones.FindLastIndex(milestone => CollectedItemsCount >= milestone.RequiredCollectable) + 1);
        }
        else if (index >= 0 && index < Math.Min(milestones.Count, LimitedTimeEventPopup.MilestoneCount))
        {
            popup.PlayMilestoneMet(index);
            Run(DelayedRewards.Give(
                LimitedTimeEventPopup.MilestoneSeconds, () => GiveRewardToPlayer(index, milestones[index].RewardCoin, medal)));
        }
    }
}
