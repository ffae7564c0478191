namespace Zelkora.Models;

/// <summary>Fetches the mini league and the player's division.</summary>
public sealed class GetMiniLeagueDataRequest : Message, IRequest<GetMiniLeagueDataResponse>;

public sealed class GetMiniLeagueDataResponse : ResponseMessage
{
    public MiniLeague? MiniLeague { get; set; }
    public int CurrentTierNumber { get; set; }

    /// <summary>The player's division; empty while they are in none.</summary>
    public List<LeaderboardPlayer>? Players { get; set; }

    public MiniLeagueTierRewards? LastDivisionWonRewards { get; set; }
    public Medal LastDivisionWonMedal { get; set; }
    public List<PlayerShopBundle>? PlayerShopBundles { get; set; }
}

/// <summary>Short trophy races among a few players, tier after tier.</summary>
public sealed class MiniLeague : Event
{
    public List<MiniLeagueTier>? Tiers { get; set; }
}

/// <summary>One tier's finish line and prize.</summary>
public sealed class MiniLeagueTier
{
    public int TierNumber { get; set; }
    public int RequiredTrophyToWin { get; set; }
    public MiniLeagueTierRewards? Rewards { get; set; }
}

/// <summary>What the winner of a division gets.</summary>
public sealed class MiniLeagueTierRewards
{
    public int Coin { get; set; }
    public int Ticket { get; set; }
    public int Powerup { get; set; }
    public int SMC { get; set; }
    public int Gem { get; set; }
}
