namespace Zelkora.Models;

/// <summary>Fetches the player's totals whenever the menu opens.</summary>
public sealed class GetPlayerDataRequest : Message, IRequest<GetPlayerDataResponse>;

public sealed class GetPlayerDataResponse : ResponseMessage
{
    public PlayerData? PlayerData { get; set; }
}

/// <summary>The player's totals, team and offers.</summary>
public sealed class PlayerData
{
    public int Level { get; set; }
    public int XP { get; set; }
    public int Coin { get; set; }
    public int Ticket { get; set; }
    public int Powerup { get; set; }
    public int Trophy { get; set; }

    /// <summary>A past date when no hint time is left.</summary>
    public string? HintEndDateTimeString { get; set; }

    /// <summary>Null when the player has no team.</summary>
    public TeamAndMembersInfo? MyTeamInfo { get; set; }

    public List<PlayerShopBundle>? ShopBundles { get; set; }
    public PlayerShopDiscount? ShopDiscount { get; set; }
    public List<Medal>? UnclaimedLeaderboardMedals { get; set; }
}

/// <summary>The whole account, as a login or a registration brings it.</summary>
public sealed class PlayerDataAfterLoading
{
    public int PlayerID { get; set; }
    public string? Username { get; set; }
    public string? Password { get; set; }
    public string? Email { get; set; }
    public bool IsConnectedToFacebook { get; set; }

    /// <summary>The player's own invite code, as "name#code".</summary>
    public string? ReferralCode { get; set; }

    public int AvatarID { get; set; }
    public int TokenID { get; set; }
    public int Level { get; set; }
    public int XP { get; set; }
    public int Coin { get; set; }
    public int Ticket { get; set; }
    public int Powerup { get; set; }
    public int Trophy { get; set; }
    public int NumberOfMatches { get; set; }
    public bool IsBoughtAnyPack { get; set; }
    public bool IsFollowedInstagram { get; set; }
    public bool IsFollowedTelegram { get; set; }

    /// <summary>Ids joined by commas; never empty.</summary>
    public string? BoughtAvatars { get; set; }

    /// <summary>Ids joined by commas; never empty.</summary>
    public string? BoughtTokens { get; set; }

    public string? SplitGroupName { get; set; }
    public SplitGroup? SplitGroup { get; set; }
    public string? NextFreeWheelOfFortuneSpinDateTimeString { get; set; }
    public string? NextVideoAdWheelOfFortuneSpinDateTimeString { get; set; }

    /// <summary>Positions of the purchase wheels that hold a bought spin.</summary>
    public List<int>? WheelOfFortuneUnclaimedPurchaseSpinIndexes { get; set; }

    public WheelOfFortuneType NextWheelOfFortuneType { get; set; }
    public int WheelOfFortuneUnclaimedPurchaseSpinCount { get; set; }
    public string? NextAvailableInMenuAdDateTimeString { get; set; }
    public string? NextAvailableBeforeMatchAdDateTimeString { get; set; }
}
