namespace Zelkora.Client.Shop;

/// <summary>The video that doubles a match's rewards.</summary>
sealed class BeforeMatchAdManager : Manager<BeforeMatchAdManager>
{
    public static RewardedAdConfig BeforeMatchAdConfig { get; set; } = new();
    public static DateTime NextAvailableAdDateTime { get; set; }

    /// <summary>Makes the offer when it is due; if so, the offer starts match-making itself.</summary>
    public bool CheckToShowTwoXPopup(GameModeType gameMode) => false;
}
