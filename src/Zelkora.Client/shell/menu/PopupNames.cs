namespace Zelkora.Client.Shell;

/// <summary>The popups that queue up when the menu opens; the lower value opens first.</summary>
enum PopupNames
{
    Tutorial,
    WelcomeBack,
    CardCollectionEventReceivedDonation,
    WeeklyAndDailyLeaderbordMedalWinner,
    BalloonsEventWinner,
    FreeFallMinigameWinner,
    MemoryMinigameInfiniteModeWinner,
    XpAndLevelUp,
    RankUp,
    MiniLeague,
    Room,
    WheelOfFortune,
    League,
    TeamChestReward,
    TeamBattleReward,
    LimitedTimeEvent,
    News,
    EventStart,
    ReferralCode,
    PiggyBank,
    TeamSpecialPack,
    RateUs,
    ShopOff,
    ShopBundlePopup,
}
