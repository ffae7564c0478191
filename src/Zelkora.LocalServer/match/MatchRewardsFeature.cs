/*
 * Turns a finished match into a stored reply and a credit to the player. Classic and friends'
 * matches have a handler each: the first combines bingo prizes, eggs, puzzle pieces and
 * experience, the second pays tickets by place. Both keep the reply in the seat's Payout, so a
 * repeated request gets the same answer and pays nothing more, and both end in Finish, which
 * credits the reward and announces the result.
 */
namespace Zelkora.LocalServer;

/// <summary>Pays a match out, once, by the rules whose steps the end screen shows, and tells the other features.</summary>
sealed class MatchRewardsFeature : Feature
{
    readonly MatchRooms rooms;

    public MatchRewardsFeature(World world) : base(world)
    {
        rooms = new MatchRooms(world);
        On<GetEndMatchRewardsRequest, GetEndMatchRewardsResponse>(PayClassic);
        On<PWF_GetEndMatchRewardsArgs, PWF_GetEndMatchRewardsRes>(PayFriends);
    }

    /// <summary>
    /// The ad factor goes in here only, so a watched ad raises the bingo prize and leaves the eggs
    /// as they are.
    /// </summary>
    static Rewards BingoPrize(MatchEntry entry, List<int> places, int bingos, int adFactor)
    {
        var room = MapContent.RoomAt(entry.Area, entry.Room);
        var steps = MatchPrizeRules.Steps(
            MatchContent.Rewards(entry.Type), places, bingos, room.FinalRewardMultiplier, room.MatchTrophyRewardMultiplier,
            adFactor);
        return MatchPrizeRules.Total(steps);
    }

    static EndMatchFinalReward Describe(Rewards reward, int pieces = 0) => new()
    {
        CoinChange = reward.Coin,
        TicketChange = reward.Ticket,
        PowerupChange = reward.Powerup,
        TrophyChange = reward.Trophy,
        PuzzlePieceChange = pieces,
        ChocolateChange = reward.Chocolate,
        SMCChange = reward.SMC,
        DartChange = reward.Dart,
        NegativeChange = reward.Negative,
    };

    /// <summary>
    /// Credits the level-up reward itself, apart from the match total. GainXp runs first, so the
    /// reward is that of the new level: reaching 15 pays 60 + 75 = 135 coins and 5 + 1 = 6 tickets.
    /// </summary>
    static EndMatchFinalReward GainExperience(Player player, int xp)
    {
        var isLevelUp = player.GainXp(xp);
        var reward = isLevelUp ? MatchContent.LevelUp(player.Level) : default;
        player.Credit(reward);
        return new() { XPChange = xp, LevelChange = isLevelUp ? 1 : 0, CoinChange = reward.Coin, TicketChange = reward.Ticket };
    }

    GetEndMatchRewardsResponse PayClassic(Player player, GetEndMatchRewardsRequest request)
    {
        var (room, seat) = rooms.Started(player);
        Require.That(room.Mode == MatchMode.Classic);
        // Must come before the ad is redeemed and the eggs are drawn, or a repeated request would
        // do both again.
        if (seat.Payout is not null)
            return seat.Payout;

        var entry = seat.Entry;
        // A claim's Index counts from 0 and a place from 1, so claims 0 and 4 give places 1 and 5.
        List<int> places = [.. room.Claims.Where(claim => claim.PlayerId == player.Id).Select(claim => claim.Index + 1)];
        // A bingo on an extra ball is never claimed.
        var bingos = Math.Clamp(request.BingoedCardCount, 0, seat.ExtraBallStepsPaid > 0 ? entry.Cards : places.Count);
        var daubs = Math.Clamp(request.PlacedDaubs, 0, entry.Cards * BingoRules.Cells);
        var eggs = Math.Clamp(request.CollectedEggs, 0, entry.Cards * (BingoRules.Cells - 1));
        // The ad is redeemed only if the request says that one was watched.
        var isDoubled = request.IsWatchedAdBeforeMatch && World.Ads.Redeem(player, AdPlacement.BeforeMatch);

        var nest = new ChestEggs(entry, player.Drops, Random);
        // Each full group of eggs becomes one golden egg, and the remainder is paid as normal
        // eggs.
        List<Rewards> golden = [.. Enumerable.Range(0, eggs / BingoRules.EggsPerGoldenEgg).Select(_ => nest.Golden())];
        List<Rewards> normal = [.. Enumerable.Range(0, eggs % BingoRules.EggsPerGoldenEgg).Select(_ => nest.Normal())];
        // The returned count, not the one asked for, is what the reply reports as the total. If it
        // is zero, the single eggs show no pieces either.
        var pieces = World.Get<ProgressionFeature>().AddPieces(player, entry.Area, entry.Room, eggs * nest.PiecesPerEgg);
        var piecesPerEgg = pieces > 0 ? nest.PiecesPerEgg : 0;
        var prize = BingoPrize(entry, places, bingos, isDoubled ? MatchContent.AdFactor : 1);
        var total = golden.Concat(normal).Aggregate(prize, (sum, egg) => sum + egg);

        // Building the reply also grants the experience. Payout is set before Finish, so the match
        // already counts as paid when other features hear of it.
        seat.Payout = new()
        {
            LevelUpRewards = GainExperience(player, MatchContent.Xp(daubs, bingos)),
            SuperbChestEggRewards = golden.ConvertAll(egg => Describe(egg, piecesPerEgg * BingoRules.EggsPerGoldenEgg)),
            NormalChestEggRewards = normal.ConvertAll(egg => Describe(egg, piecesPerEgg)),
            InviteCodeLateReward = new(),
            TotalFinalRewards = Describe(total, pieces),
        };
        Finish(player, new MatchResult(entry) { Daubs = daubs, Eggs = eggs, Bingos = bingos, Places = places, Reward = total });
        return seat.Payout;
    }

    // The places are the room's own, not those that the request reports.
    PWF_GetEndMatchRewardsRes PayFriends(Player player, PWF_GetEndMatchRewardsArgs request)
    {
        if (rooms.Find(player) is not ({ Mode: MatchMode.Friends } room, var seat))
            return new() { Result = false };

        if (seat.Payout is null)
        {
            // Award gives each claim of a friends' match a Position of its own, so no two players
            // share a place.
            List<int> places = [.. room.Claims.Where(claim => claim.PlayerId == player.Id).Select(claim => claim.Position + 1)];
            // Without a prize the reward is empty, but it is still stored and the result still
            // announced, once.
            var prize = MatchPrizeRules.FriendsPrize(SocialContent.FriendsMatches.TopRanksRewardTicket, places)?.Paid ?? default;
            seat.Payout = new() { TotalFinalRewards = Describe(prize) };
            Finish(player, new MatchResult(seat.Entry) { Bingos = places.Count, Places = places, Reward = prize });
        }

        return new() { Result = true, TotalFinalRewards = seat.Payout.TotalFinalRewards };
    }

    /// <summary>
    /// Credits first, since a MatchResult promises its listeners that the reward is already
    /// credited.
    /// </summary>
    void Finish(Player player, MatchResult result)
    {
        player.Credit(result.Reward);
        World.Announce(feature => feature.MatchFinished(player, result));
    }
}
