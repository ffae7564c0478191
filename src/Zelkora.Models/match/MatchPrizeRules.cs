namespace Zelkora.Models;

/// <summary>
/// What a match pays for its places and bingos, besides its eggs and experience. The end screen shows the prize in these steps
/// and the server pays their sum.
/// </summary>
public static class MatchPrizeRules
{
    /// <summary>The places that pay on top of the bingos.</summary>
    public const int PodiumPlaces = 3;

    /// <summary>The place of the friends' match that wins its prize.</summary>
    public const int FriendsPrizePlace = 1;

    /// <summary>
    /// The prize of a classic match, step by step: each podium place that the player took, then his bingos together; or, with no
    /// bingo, the prize for none, which no room multiplies and no ad doubles. A room's multipliers are worked out in floats and
    /// truncated at each step. A watched ad multiplies the coins by <paramref name="adFactor"/>, never the trophies.
    /// </summary>
    public static IEnumerable<MatchPrizeStep> Steps(
        BingoRewardsProperties rewards, IEnumerable<int> places, int bingos, float coinMultiplier, float trophyMultiplier,
        int adFactor)
    {
        if (bingos == 0)
        {
            var none = new Rewards(Coin: rewards.NoBingo.Coin, Trophy: rewards.NoBingo.Trophy);
            yield return new(MatchPrizeStep.NoBingo, none);
            yield break;
        }

        BingoReward[] podium = [rewards.FirstBingo, rewards.SecondBingo, rewards.ThirdBingo];
        foreach (var place in Enumerable.Range(1, PodiumPlaces).Where(places.Contains))
            yield return InRoom(place, podium[place - 1], times: 1);

        yield return InRoom(MatchPrizeStep.Bingos, rewards.EachBingo, bingos);

        MatchPrizeStep InRoom(int place, BingoReward reward, int times)
        {
            var won = new Rewards(
                Coin: (int)(reward.Coin * coinMultiplier) * times,
                Trophy: (int)(reward.Trophy * trophyMultiplier) * times);
            return new(place, won, adFactor > 1 ? won with { Coin = won.Coin * adFactor } : won);
        }
    }

    /// <summary>What the steps of a prize pay together.</summary>
    public static Rewards Total(IEnumerable<MatchPrizeStep> steps) =>
        steps.Aggregate(default(Rewards), (sum, step) => sum + step.Paid);

    /// <summary>The friends' match pays its first place the first of the top ranks' ticket amounts, and nobody else.</summary>
    public static MatchPrizeStep? FriendsPrize(IReadOnlyList<int>? topRanksTickets, IEnumerable<int> places) =>
        places.Contains(FriendsPrizePlace)
            ? new MatchPrizeStep(FriendsPrizePlace, new(Ticket: topRanksTickets?.FirstOrDefault() ?? 0))
            : null;
}

/// <summary>
/// One step of a match's prize: a place of the podium, from 1, or <see cref="Bingos"/>, or <see cref="NoBingo"/>. What was won
/// in the room comes first, then what is paid once a watched ad has doubled it.
/// </summary>
public readonly record struct MatchPrizeStep(int Place, Rewards Won, Rewards Paid)
{
    public const int Bingos = 0;
    public const int NoBingo = -1;

    /// <summary>A prize that no ad doubles.</summary>
    public MatchPrizeStep(int place, Rewards won)
        : this(place, won, won)
    {
    }
}
