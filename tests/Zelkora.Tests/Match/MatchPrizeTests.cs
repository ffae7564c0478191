/*
 * Holds the shared prize rules to the sums worked out here by hand, and checks the friends' prize
 * and the rank thresholds. ShownBefore lists the steps of the end screen and PaidBefore the totals
 * of the payout; the large test runs both against MatchPrizeRules for every match type and room
 * with a range of places, bingos and ad multipliers. The two helpers are the yardstick, so they
 * must not be rewritten in terms of the rules that they check.
 */
using Zelkora.Client.Menu;
using Zelkora.LocalServer;
using Zelkora.Models;

namespace Zelkora.Tests.Match;

public sealed class MatchPrizeTests
{
    /// <summary>
    /// No place, places on the podium, and the places 4 and 5 beyond it, which earn no podium
    /// prize.
    /// </summary>
    static readonly List<int>[] PlaceSets = [[], [1], [2], [3], [1, 3], [1, 2, 3], [2, 5], [4]];

    // The sums that the end screen and the payout made apart before they shared one rule, written out as they were.
    static List<(int Place, int Coin, int Trophy, int PaidCoin)> ShownBefore(
        BingoRewardsProperties rewards, List<int> places, int bingos, float coinX, float trophyX, int ad)
    {
        List<(int, int, int, int)> shown = [];
        BingoReward[] podium = [rewards.FirstBingo, rewards.SecondBingo, rewards.ThirdBingo];
        // Goes by the podium's order and not by that of the list, so the steps come out as first,
        // second, third.
        foreach (var place in Enumerable.Range(1, 3).Where(places.Contains))
            Add(place, podium[place - 1], 1);

        // Without a bingo there is a consolation step, marked -1, which neither the room nor the
        // ad multiplies. Otherwise the reward for each bingo follows the podium as place 0.
        if (bingos == 0)
            shown.Add((-1, rewards.NoBingo.Coin, rewards.NoBingo.Trophy, rewards.NoBingo.Coin));
        else
            Add(0, rewards.EachBingo, bingos);

        return shown;

        void Add(int place, BingoReward reward, int times)
        {
            // The fraction is cut off before multiplying by the count: 15 coins at 1.5 give 22, so
            // two bingos give 44 and not 45. The ad raises the paid coins but not the trophies.
            var (coin, trophy) = ((int)(reward.Coin * coinX) * times, (int)(reward.Trophy * trophyX) * times);
            shown.Add((place, coin, trophy, ad > 1 ? coin * ad : coin));
        }
    }

    static (int Coin, int Trophy) PaidBefore(BingoRewardsProperties rewards, List<int> places, int bingos, Room room, int ad)
    {
        if (bingos == 0)
            return (rewards.NoBingo.Coin, rewards.NoBingo.Trophy);

        BingoReward[] podium = [rewards.FirstBingo, rewards.SecondBingo, rewards.ThirdBingo];
        // The reward for each bingo comes on top of the podium: one bingo in first place earns
        // both FirstBingo and EachBingo.
        List<BingoReward> won =
            [.. podium.Where((_, index) => places.Contains(index + 1)), .. Enumerable.Repeat(rewards.EachBingo, bingos)];
        // Adds up first and multiplies afterwards, in whole numbers. This agrees with the
        // step-by-step sums as long as the room's multipliers are whole.
        return (
            won.Sum(reward => reward.Coin) * room.FinalRewardMultiplier * ad,
            won.Sum(reward => reward.Trophy) * room.MatchTrophyRewardMultiplier);
    }

    static List<(int, int, int, int)> Shown(IEnumerable<MatchPrizeStep> steps) =>
        [.. steps.Select(step => (step.Place, step.Won.Coin, step.Won.Trophy, step.Paid.Coin))];

    [Fact]
    public void Every_step_of_the_end_screen_and_the_payout_of_every_room_are_what_they_were()
    {
        // The steps take their multipliers from this filled map and PaidBefore takes them from
        // MapContent, so the test also notices if the two differ.
        var map = new MapAssets();
        map.Fill(MapContent.Map, []);
        // Cases with more podium places than bingos are left out as impossible: places 1 and 3
        // need at least two bingos, while 2 and 5 pass with one, since 5 is off the podium.
        var cases =
            from type in Enum.GetValues<MatchType>()
            from area in Enumerable.Range(0, MapContent.Areas)
            from index in Enumerable.Range(0, MapContent.RoomsPerArea)
            from places in PlaceSets
            from bingos in new[] { 0, 1, 3, 8 }
            where bingos >= places.Count(place => place <= MatchPrizeRules.PodiumPlaces)
            from ad in new[] { 1, 2, 3 }
            select (type, area, index, places, bingos, ad);

        var count = 0;
        foreach (var (type, area, index, places, bingos, ad) in cases)
        {
            var (rewards, room, asset) = (MatchContent.Rewards(type), MapContent.RoomAt(area, index), map.FindRoom(area, index)!);
            var (coinX, trophyX) = (asset.FinalCoinRewardMultiplier, asset.MatchTrophyRewardMultiplier);
            var steps = MatchPrizeRules.Steps(rewards, places, bingos, coinX, trophyX, ad).ToList();
            var total = MatchPrizeRules.Total(steps);

            Assert.Equal(ShownBefore(rewards, places, bingos, coinX, trophyX, ad), Shown(steps));
            Assert.Equal(PaidBefore(rewards, places, bingos, room, ad), (total.Coin, total.Trophy));
            // With coins and trophies set to zero nothing may remain, so no other kind of reward
            // has crept into the total.
            Assert.Equal(default, total with { Coin = 0, Trophy = 0 });
            count++;
        }

        // Guards against a filter that leaves hardly any cases, with which the loop would pass
        // without proving much.
        Assert.True(count > 1000, $"{count} cases");
    }

    [Theory]
    [InlineData(1.5f, 2.5f)]
    [InlineData(0.7f, 1.1f)]
    [InlineData(3, 0)]
    public void A_multiplier_that_is_not_whole_is_truncated_at_each_step_as_the_end_screen_did(float coinX, float trophyX)
    {
        var rewards = MatchContent.Rewards(MatchType.Normal);
        foreach (var places in PlaceSets)
            foreach (var ad in new[] { 1, 2 })
            {
                // At least one bingo even for the empty set, because the consolation step would
                // bypass the multipliers under test.
                var bingos = Math.Max(1, places.Count);
                Assert.Equal(
                    ShownBefore(rewards, places, bingos, coinX, trophyX, ad),
                    Shown(MatchPrizeRules.Steps(rewards, places, bingos, coinX, trophyX, ad)));
            }
    }

    /// <summary>
    /// The position of 1 among the places does not matter, and the second ticket amount goes
    /// unused. An empty ticket list still gives a prize for first place, worth 0 tickets, rather
    /// than null.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, new[] { 4, 2 }, 4)]
    [InlineData(new[] { 2, 1 }, new[] { 7 }, 7)]
    [InlineData(new[] { 1 }, new int[0], 0)]
    public void The_friends_first_place_wins_the_first_ticket_amount(int[] places, int[] tickets, int won)
    {
        var prize = MatchPrizeRules.FriendsPrize(tickets, places);
        Assert.Equal((1, new Rewards(Ticket: won)), (prize?.Place, prize?.Paid));
    }

    [Theory]
    [InlineData(new[] { 2, 3 })]
    [InlineData(new int[0])]
    public void Any_other_place_of_the_friends_match_wins_nothing(int[] places) =>
        Assert.Null(MatchPrizeRules.FriendsPrize([4], places));

    /// <summary>
    /// A threshold belongs to the rank that it opens: 59 trophies are still rank 0 and 60 are rank
    /// 1. Beyond the last threshold the rank stays at 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(59, 0)]
    [InlineData(60, 1)]
    [InlineData(6499, 8)]
    [InlineData(6500, 9)]
    [InlineData(100_000, 9)]
    public void A_rank_begins_at_its_threshold(int trophies, int rank) =>
        Assert.Equal(rank, RankRules.IndexOf(Ranks.Thresholds, trophies));

}
