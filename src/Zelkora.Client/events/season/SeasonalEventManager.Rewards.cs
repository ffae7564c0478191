/*
 * Applies purchases and ad rewards to the season's static state and shows what they earn. A bought
 * item is recorded as unlocked, and if it was the last one missing in its phase, CompletePhase
 * follows: at once without a scene, otherwise through ShowBoughtItem, which holds it back for the
 * progress bar. Phases and bonus items both end in Celebrate, which chains the reward, the medal
 * and the album page. ShowReward picks the popup by whether a scene is open when it is called.
 */
using static ZelkoraSeasonalEvent.SeasonalEventAnalyticsManager;

namespace ZelkoraSeasonalEvent;

// What buying leads to. A reply may come after the scene has closed, and its rewards are then shown by the menu.
sealed partial class SeasonalEventManager
{
    public static void AfterAreaItemBoughtSuccessfully(SeasonalEventAreaItem item, Medal medal)
    {
        UpdateResourcesAmount(0, -item.RequiredGem);
        UnlockAreaItem(item.ID, medal);
        GemCurrencyAnalytics(false, item.RequiredGem, ItemType, "Items");
    }

    public static void AfterBonusItemBoughtSuccessfully(SeasonalEventAreaItem item, Medal medal)
    {
        UpdateResourcesAmount(0, -item.RequiredGem);
        UnlockBonusItem(item.ID, medal);
        GemCurrencyAnalytics(false, item.RequiredGem, ItemType, "BonusItems");
    }

    public static void UnlockAreaItem(int id, Medal medal)
    {
        if (SeasonalEventData is null || UnlockedItemsIDs.Contains(id))
            return;

        // Read now because the completion may run later, when FindCurrentPhase could already have
        // moved CurrentPhaseIndex on.
        var reward = CurrentPhaseReward;
        // Must come before the item is added below, or it would no longer be missing. With items
        // 1, 2 and 3 and only 3 missing, buying 3 matches; with 2 and 3 missing, neither does.
        var completesPhase = MissingItems(CurrentPhase) is [var last] && last.ID == id;
        Action? completion = completesPhase ? () => CompletePhase(reward, medal) : null;
        AfterItemBought(CurrentPhase.Title, id);
        UnlockedItemsIDs.Add(id);
        if (Current is { } scene)
            scene.ShowBoughtItem(completion);
        else
            completion?.Invoke();
    }

    public static void GiveFreeGemFromAdRewardToPlayer(DateTime nextAvailableFreeGemFromAdDateTime)
    {
        NextAvailableFreeGemFromAdDateTime = nextAvailableFreeGemFromAdDateTime;
        var gems = Config.FreeGemFromAdProperties?.RewardAmount ?? 0;
        // The gems are the only prize, and they join the balance in the claim's callback, not when
        // the popup is offered.
        ShowReward(default, gems, "seasonal_event_season_ad", () => UpdateResourcesAmount(0, gems));
    }

    static void UnlockBonusItem(int id, Medal medal)
    {
        if (SeasonalEventData is null || UnlockedBonusItemsIDs.Contains(id))
            return;

        AfterItemBought("Bonus", id);
        UnlockedBonusItemsIDs.Add(id);
        var bonus = Config.BonusItems;
        // Without a bonus list the comparison is null == true, which is false, so nothing is
        // celebrated.
        if (bonus.Items?.TrueForAll(item => UnlockedBonusItemsIDs.Contains(item.ID)) == true)
            Celebrate(bonus.Reward, "BonusReward", medal, "bonus_items_completion_medal", bonus.AlbumPageIndex);
        Current?.bonusItems.Initialize();
        SeasonalEventSoundManager.Current?.PlayBuyItemSound();
    }

    static void CompletePhase(PhaseReward reward, Medal medal)
    {
        // The last item is already in UnlockedItemsIDs here, so IsEventCompleted counts it. Only
        // the first run earns the page; after a reset NthTime is above 1 and the page stays null.
        int? page = IsEventCompleted && NthTime == 1 ? Config.AlbumPageIndex : null;
        Celebrate(reward, "PhaseReward", medal, "season_completion_medal", page);
    }

    /// <summary>The reward, then the medal if there is one, then the album page if there is one.</summary>
    static void Celebrate(PhaseReward reward, string analyticsId, Medal medal, string medalText, int? albumPage)
    {
        // Built before the popup opens, so a season fetched before the claim cannot change which
        // medal text is used.
        var medalKey = KeyOf(medalText);
        ShowReward(reward, gems: 0, $"MainMenu_reward_popup_seasonal_event_season_{SeasonalEventData?.ID}", () =>
        {
            if (medal != Medal.None)
                MedalWinPopup.Current?.Initialize(medal, medalKey, UnlockPage);
            else
                UnlockPage();
            Current?.InitializeSeasonalEventScene();
        });
        AfterRewardShown(reward, analyticsId);

        void UnlockPage()
        {
            if (albumPage is { } page)
                UnlockSeasonalEventAlbumPage(page);
        }
    }

    static void ShowReward(PhaseReward reward, int gems, string key, Action afterClaimed)
    {
        var prize = new Rewards(reward.Coin, reward.Ticket, reward.Powerup, reward.Hint, reward.SMC, gems);
        if (Current is not null)
            NewRewardPopup.Instance.Offer(prize, key, afterClaimed);
        else
            MenuRewardPopupManager.Current?.Offer(prize, key, afterClaimed);
    }

    static void UnlockSeasonalEventAlbumPage(int pageIndex)
    {
        // A season comes round again, and its pages with it.
        if (UnlockedAlbumPages?.Contains(pageIndex) == false)
            UnlockedAlbumPages.Add(pageIndex);
        SeasonalEventAlbum.EnableNotification();
        DialogPopUpSystem.Current?.ShowMessageWithAlbumButton("dialog_popup_seasonal_event_album_page_unlocked");
    }
}
