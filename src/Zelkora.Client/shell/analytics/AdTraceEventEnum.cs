namespace Zelkora.Client.Shell;

/// <summary>The events reported to the second attribution service.</summary>
enum AdTraceEventEnum
{
    InMenuVideoAd,
    BeforeMatchVideoAd,
    SeasonalEventFreeGemVideoAd,
    BalloonsEventFreeDartVideoAd,
    MemoryMinigameFreeChocolateVideoAd,
    ProgressiveShopVideoAd,
    WheelOfFortuneVideoAd,
    Purchase,
}
