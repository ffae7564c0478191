using static ZelkoraMinigame.Memory.MemoryMinigameManager;

namespace ZelkoraMinigame.Memory;

/// <summary>The mini shop's offer of chocolate for a watched video.</summary>
sealed class MemoryMinigameFreeChocolateFromAdManager : Row
{
    readonly VideoOfferButton video = new(AdPlacement.MemoryMinigame, OnReward) { Width = 300 };

    public MemoryMinigameFreeChocolateFromAdManager()
        : base(gap: 18)
    {
        (Align, Background, Padding) = (Align.FillWidth, Skin.Card, new Insets(26, 20, 30, 30));
        Add(
            new Image(Art.Chocolate, 110),
            new Label($"{Config.FreeChocolateFromAdConfig!.RewardAmount}x", Styles.Outlined(58)),
            Skin.Text("memory_minigame_free_chocolate", 42).Growing(),
            video);
    }

    public static bool IsEnabled =>
        Config.FreeChocolateFromAdConfig is { IsEnabled: true } && NextAvailableFreeChocolateFromAdDateTime < ServerDate.Never;

    public static bool IsAdAvailable => IsEnabled && NextAvailableFreeChocolateFromAdDateTime <= App.Now;

    protected override void OnStart() => video.Initialize(NextAvailableFreeChocolateFromAdDateTime);

    static void OnReward(DateTime nextAdAvailableDateTime)
    {
        GiveFreeChocolateFromAdRewardToPlayer(nextAdAvailableDateTime);
        RewardedAdManager.TrackReward(AdTraceEventEnum.MemoryMinigameFreeChocolateVideoAd);
    }
}
