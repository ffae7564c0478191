/*
 * Reports the season's currencies and events to analytics. The currency methods share one
 * signature, so that a slot machine reward can pick its own by type. Shop purchases, spins and
 * slot machine rewards are also sent as design events, with names joined by colons. Nothing is
 * stored here, so the calls can come in any order.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>Reports the season's currencies, wherever they come from, and what is done in the season.</summary>
static class SeasonalEventAnalyticsManager
{
    public const string ItemType = "SeasonalEvent";

    const string SlotMachine = "SlotMachine";

    /// <summary>
    /// Looked up at each call and not kept, so the platform need not be ready before the first
    /// report.
    /// </summary>
    static IGameAnalytics Service => App.Platform.GameAnalytics;

    /// <summary>
    /// The flag is true for what the player gains and false for what is spent, as a spin does.
    /// </summary>
    public static void SMCCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId) =>
        AnalyticsManager.Resource("SMC", isSource, amount, itemType, itemId);

    public static void GemCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId) =>
        AnalyticsManager.Resource("Gem", isSource, amount, itemType, itemId);

    /// <summary>
    /// Coins, tickets and powerups go through the current AnalyticsManager, and the report is
    /// dropped if there is none.
    /// </summary>
    public static void CoinCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId) =>
        AnalyticsManager.Current?.CoinCurrencyAnalytics(isSource, amount, itemType, itemId);

    public static void TicketCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId) =>
        AnalyticsManager.Current?.TicketCurrencyAnalytics(isSource, amount, itemType, itemId);

    public static void PowerupCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId) =>
        AnalyticsManager.Current?.PowerUpCurrencyAnalytics(isSource, amount, itemType, itemId);

    /// <summary>
    /// "Phase 1" and item 7 give SeasonalEvents:Phase1:Item:7, with a value of 1 for one purchase.
    /// A null phase leaves its part of the name empty.
    /// </summary>
    public static void AfterItemBought(string? phase, int itemID) =>
        Service.Design($"SeasonalEvents:{phase?.Replace(" ", "")}:Item:{itemID}", 1);

    /// <summary>
    /// The same cost is reported twice: as currency spent and as the value of a design event.
    /// </summary>
    public static void AfterSpinSlotMachine(int smcAmount)
    {
        SMCCurrencyAnalytics(false, smcAmount, ItemType, SlotMachine);
        Service.Design("SeasonalEvents:SlotMachine:StartResources:SMC", smcAmount);
    }

    /// <summary>
    /// Amounts of 0 are passed on too, as nothing is filtered here.
    /// </summary>
    public static void AfterRewardShown(PhaseReward reward, string itemId)
    {
        CoinCurrencyAnalytics(true, reward.Coin, ItemType, itemId);
        TicketCurrencyAnalytics(true, reward.Ticket, ItemType, itemId);
        PowerupCurrencyAnalytics(true, reward.Powerup, ItemType, itemId);
        SMCCurrencyAnalytics(true, reward.SMC, ItemType, itemId);
    }

    public static void SendAnalyticsEventForSlotMachineRewards(SpinSlotMachineResult spinResult)
    {
        // An item, or no reward, is not a currency and leaves this null, so just the design event
        // is sent.
        Action<bool, int, string, string>? report = spinResult.RewardType switch
        {
            SeasonalEventResourceType.SMC => SMCCurrencyAnalytics,
            SeasonalEventResourceType.Coin => CoinCurrencyAnalytics,
            SeasonalEventResourceType.Gem => GemCurrencyAnalytics,
            SeasonalEventResourceType.Ticket => TicketCurrencyAnalytics,
            SeasonalEventResourceType.Powerup => PowerupCurrencyAnalytics,
            _ => null,
        };
        report?.Invoke(true, spinResult.RewardAmount, ItemType, SlotMachine);
        // Rewards without an amount count as 1. Winning 50 coins sends 50 under Rewards:Coin,
        // while an item sends 1 under Rewards:Item.
        var hasAmount = spinResult.RewardType is not (SeasonalEventResourceType.Null or SeasonalEventResourceType.Item);
        AfterGotSlotMachineRreward(spinResult.RewardType.ToString(), hasAmount ? spinResult.RewardAmount : 1);
    }

    static void AfterGotSlotMachineRreward(string rewardType, int amount) =>
        Service.Design($"SeasonalEvents:SlotMachine:Rewards:{rewardType}", amount);
}
