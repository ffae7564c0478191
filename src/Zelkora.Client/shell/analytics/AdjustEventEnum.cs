namespace Zelkora.Client.Shell;

/// <summary>The events reported to the first attribution service.</summary>
enum AdjustEventEnum
{
    OnVideoAdReward,
    Progression,
    PurchaseCoinPack1,
    PurchaseCoinPack2,
    PurchaseHintPack1,
    PurchasePermaBundle2,
    PurchaseStarterPack,
}
