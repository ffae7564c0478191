namespace Zelkora.Models;

/// <summary>The settings of the player's A/B group.</summary>
public sealed class SplitGroup
{
    public MatchMakingConfig? MatchMakingConfig { get; set; }
    public HintRequestConfig? HintRequestConfig { get; set; }
    public ShopConfigs? ShopConfigs { get; set; }
    public WheelOfFortuneConfig? WheelOfFortuneConfig { get; set; }
    public RewardedAdConfig? InMenuAdConfig { get; set; }
    public RewardedAdConfig? BeforeMatchAdConfig { get; set; }
    public InterstitialAdConfig? InterstitialAdConfig { get; set; }
    public NativeAdConfig? NativeAdConfig { get; set; }
    public ProgressionMapConfig? ProgressionMapConfig { get; set; }
    public NewPlayersConfig? NewPlayersConfig { get; set; }
    public SocialMediaConfigs? SocialMediaConfigs { get; set; }
    public PlayWithFriendsConfig? PlayWithFriendsConfig { get; set; }
    public InviteCodeConfig? InviteCodeConfig { get; set; }
    public TrophyConfig? TrophyConfig { get; set; }

    /// <summary>Coins for the first, second and third bingo.</summary>
    public List<int>? NormalMatchBingoCoinReward { get; set; }

    public int CreateTeamRequiredCoin { get; set; }
    public bool IsPlayWithFriendsFromChatActive { get; set; }
}

/// <summary>What a new player is helped with, and spared, in the first matches.</summary>
public sealed class NewPlayersConfig
{
    public bool IsTutorialActive { get; set; }
    public bool IsTutorialOptional { get; set; }
    public int MinPlayedMatchCountToShowInterstitialAdAfterMatch { get; set; }
    public int MinPlayedMatchCountToShowHintPopupBeforeMatch { get; set; }
    public int MinPlayedMatchCountToShowAdPopupBeforeMatch { get; set; }
    public int MinPlayedMatchCountToShowNativeAd { get; set; }
    public int MinPlayedMatchCountForEvents { get; set; }
    public int NewPlayerGamesWithHint { get; set; }

    /// <summary>-1 switches the number hint off.</summary>
    public int NewPlayerHintDelayAfterNumberAnnounceSeconds { get; set; }

    /// <summary>-1 switches the bingo hint off.</summary>
    public int NewPlayerHintDelayAfterPossibleBingoSeconds { get; set; }
}
