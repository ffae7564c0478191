namespace Zelkora.Models;

/// <summary>Reports the match just ended and asks for its rewards.</summary>
public sealed class GetEndMatchRewardsRequest : Message, IRequest<GetEndMatchRewardsResponse>
{
    public bool IsWatchedAdBeforeMatch { get; set; }
    public int CollectedEggs { get; set; }
    public int PlacedDaubs { get; set; }
    public int BingoedCardCount { get; set; }
}

public sealed class GetEndMatchRewardsResponse : ResponseMessage
{
    /// <summary>The XP earned, whether a level was gained, and that level's coins and tickets.</summary>
    public EndMatchFinalReward? LevelUpRewards { get; set; }

    public List<EndMatchFinalReward>? NormalChestEggRewards { get; set; }
    public List<EndMatchFinalReward>? SuperbChestEggRewards { get; set; }
    public EndMatchFinalReward? InviteCodeLateReward { get; set; }
    public EndMatchFinalReward? TotalFinalRewards { get; set; }
}

/// <summary>Changes to the player's totals.</summary>
public sealed class EndMatchFinalReward
{
    public int TrophyChange { get; set; }
    public int CoinChange { get; set; }
    public int TicketChange { get; set; }
    public int PowerupChange { get; set; }
    public int XPChange { get; set; }
    public int LevelChange { get; set; }
    public int PuzzlePieceChange { get; set; }
    public int ChocolateChange { get; set; }
    public int SMCChange { get; set; }
    public int DartChange { get; set; }
    public int NegativeChange { get; set; }
}
