namespace Zelkora.Models;

/// <summary>Fetches the running league and the outcome of the last one.</summary>
public sealed class GetLeagueDataRequest : Message, IRequest<GetLeagueDataResponse>;

public sealed class GetLeagueDataResponse : ResponseMessage
{
    public League? League { get; set; }
    public List<LeaderboardPlayer>? Players { get; set; }

    /// <summary>The players are the final standings of a league that has ended.</summary>
    public bool IsLeaderboardForPastEvent { get; set; }

    public int PastEventWonCoinAmount { get; set; }
    public Medal PastEventWonMedal { get; set; }
    public List<PlayerShopBundle>? PlayerShopBundles { get; set; }
}

/// <summary>A race of all players for the top places.</summary>
public sealed class League : Event
{
    /// <summary>Coins by final place, first place first.</summary>
    public List<int>? WinnersRewardCoinAmount { get; set; }
}
