/*
 * Runs the event from chocolate to treasure. StartDrops takes the chocolate and notes the pack in
 * Drops; FinishDrops checks the reported scores against it, adds them to the standings and pays a
 * milestone, which brings keys; Unlock spends the keys on chests, and ClaimTreasure pays once all
 * are open. Progress is kept for each round, while Drops is kept once for each player and carries
 * the id of its round. Prizes go through Pay, so that the reply shows what was credited.
 */
using static Zelkora.LocalServer.FreeFallContent;

namespace Zelkora.LocalServer;

/// <summary>Free fall: balls for chocolate, keys for their scores, and the treasure map that the keys open.</summary>
sealed class FreeFallFeature : MinigameFeature<FreeFallFeature.Progress>
{
    readonly BundleShelf bundles;
    readonly Ladder ladder;

    public FreeFallFeature(World world) : base(world, Calendar.FreeFallMinigame, Bots, Medal.FreeFall1st)
    {
        bundles = World.Catalogue.Offer(GoldenBundles);
        ladder = World.Get<LadderFeature>()
            .Offer(ProgressiveShopPlacement.FreeFallMinigame, Calendar.FreeFallMinigame, FreeFallContent.Ladder);
        On<GetFreeFallMinigameDataRequest, GetFreeFallMinigameDataResponse>((player, _) => GetData(player));
        OnOnce<StartFreeFallMinigameRequest, StartFreeFallMinigameResponse>(StartDrops);
        OnOnce<FinishFreeFallMinigameRoundRequest, FinishFreeFallMinigameRoundResponse>(FinishDrops);
        On<GetFreeFallMinigameLeaderboardRequest, GetFreeFallMinigameLeaderboardResponse>((player, _) => GetLeaderboard(player));
        OnOnce<UnlockTreasureMapChestRequest, UnlockTreasureMapChestResponse>(Unlock);
        OnOnce<ClaimTreasureMapCompletionRewardRequest, ClaimTreasureMapCompletionRewardResponse>(
            (player, _) => ClaimTreasure(player));
    }

    static FreeFallMinigameRewards Pay(Player player, Rewards reward)
    {
        player.Credit(reward);
        return RecordOf(reward);
    }

    GetFreeFallMinigameDataResponse GetData(Player player)
    {
        var rank = TakeFinalRank(player);
        // Null when no round is open for the player, and then the reply has no event and no
        // chests. Progress must be looked for before the reply is built, because State below
        // brings it into being; that is how the chocolates are set only once in a round.
        var round = Calendar.FreeFallMinigame.For(player);

        // The client announces the event only to a player who holds exactly the first pack's price.
        if (round is not null && player.FindState<Progress>(round) is null)
            player.FreeFallChocolates = Packs[0].RequiredChocolate;

        // Rank 1 takes the first prize. A rank of 0 or one past the list is out of range and gives
        // the default reward, which pays nothing.
        return new()
        {
            FreeFallMinigame =
                round?.Stamp(new FreeFallMinigame { FreeFallMinigameConfig = Config, ProgressiveShop = ladder.Record }),
            LastMinigameLeaderboardRank = rank,
            LastMinigameLeaderboardReward = Pay(player, RankPrizes.ElementAtOrDefault(rank - 1)),
            LastMinigameMedal = AwardMedal(player, rank, Medal.FreeFall1st),
            RemainedChocolates = player.FreeFallChocolates,
            RemainedKeys = player.Keys,
            UnlockedTreasureMapChests = round is null ? [] : [.. player.State<Progress>(round).Chests],
            LastAcquiredProgressiveShopItemIndex = ladder.LastAcquired(player),
            PlayerShopBundles = bundles.During(round, player),
        };
    }

    StartFreeFallMinigameResponse StartDrops(Player player, StartFreeFallMinigameRequest request)
    {
        // An unknown id gives a default pack with no balls, which is turned down before any
        // chocolate is taken.
        var pack = Packs.FirstOrDefault(each => each.Id == request.ChocolateToBallPackId);
        Require.That(pack.Balls > 0);
        player.Charge(new Rewards(FreeFallChocolate: pack.RequiredChocolate));
        // There is one slot for each player, so a new pack takes the place of one whose scores
        // were not reported.
        var drops = player.State<Drops>();
        (drops.RoundId, drops.Balls) = (RoundOf(player).Id, pack.Balls);
        return new();
    }

    FinishFreeFallMinigameRoundResponse FinishDrops(Player player, FinishFreeFallMinigameRoundRequest request)
    {
        var (drops, scores, extras) = (player.State<Drops>(), Require.Present(request.Scores), request.ExtraBallCount);
        // Every ball must have its score: a pack of 6 with 2 extra balls needs 8. With no pack
        // waiting, Balls is 0 and the report is refused.
        Require.That(drops.Balls > 0 && extras >= 0 && scores.Count - extras == drops.Balls);
        Require.That(scores.TrueForAll(score => score is >= 0 and <= MostPerBall));
        // Charged only after the scores have passed, so a refused report costs no coins.
        for (var i = 0; i < extras; i++)
            player.Charge(new Rewards(Coin: ExtraBallPrices[Math.Min(i, ExtraBallPrices.Count - 1)]));

        // Taken from the pack and not from the calendar's present round, so balls bought just
        // before a round ends still count for that round.
        var round = Calendar.FreeFallMinigame.Round(drops.RoundId);
        // Closes the pack, so a second report of it fails the check above.
        drops.Balls = 0;
        player.State<Progress>(round).Balls += scores.Count;
        // A pack that scored nothing leaves the standings as they are.
        if (scores.Sum() > 0)
            SetScore(round, player, ScoreOf(round, player) + scores.Sum());

        // Below 200 points no milestone matches, and the default reward pays nothing.
        var prize = Milestones.LastOrDefault(milestone => milestone.Score <= scores.Sum()).Reward;
        return new() { MilestoneRewards = Pay(player, prize) };
    }

    GetFreeFallMinigameLeaderboardResponse GetLeaderboard(Player player)
    {
        var round = RoundOf(player);
        return new()
        {
            Players =
            [
                .. Standings(round).Select((entry, i) => new FreeFallMinigameLeaderboardPlayer
                {
                    Rank = i + 1,
                    PlayerInfo = entry.Player.Info,
                    TotalScore = entry.Score,
                    TotalPlayedBalls = entry.Player.IsBot ? entry.Score / TypicalBallScore : BallsOf(entry.Player),
                }),
            ],
            SelfRank = RankOf(player, round),
            SelfTotalPlayedBalls = BallsOf(player),
            SelfTotalScore = ScoreOf(round, player),
        };

        // Looks without creating anything, since GetData takes missing progress for a first visit
        // and gives chocolates on it.
        int BallsOf(Player person) => person.FindState<Progress>(round)?.Balls ?? 0;
    }

    UnlockTreasureMapChestResponse Unlock(Player player, UnlockTreasureMapChestRequest request)
    {
        var opened = player.State<Progress>(RoundOf(player)).Chests;
        var (type, after, reward) = Require.At(Chests, request.ChestId - 1);
        // The order matters: the chest is added only if those before it are open, and the add
        // fails if it was open already. Chest 7, for one, needs both 5 and 6.
        Require.That(opened.IsSupersetOf(after) && opened.Add(request.ChestId));
        player.Charge(new Rewards(Key: KeyPrices[type - 1]));
        return new() { ChestRewards = Pay(player, reward) };
    }

    ClaimTreasureMapCompletionRewardResponse ClaimTreasure(Player player)
    {
        var opened = player.State<Progress>(RoundOf(player)).Chests;
        Require.That(opened.Count == Chests.Count);
        // The id 9 belongs to no chest. It lifts the count above 8, so a second claim fails the
        // check above.
        opened.Add(Chests.Count + 1);
        player.Award(Medal.TreasureHunt);
        return new() { MapCompletionReward = Pay(player, Treasure), WonMedal = Medal.TreasureHunt };
    }

    /// <summary>What a player has done in one round of the event.</summary>
    public sealed class Progress
    {
        /// <summary>
        /// Counts the extra balls too, and is shown on the leaderboard.
        /// </summary>
        public int Balls { get; set; }

        /// <summary>The ids of the open chests, and one more once the treasure is claimed.</summary>
        public SortedSet<int> Chests { get; } = [];
    }

    /// <summary>The last pack that a player bought, which has no balls once its scores are reported.</summary>
    sealed class Drops
    {
        /// <summary>
        /// Fixed when the pack is bought, and read again when its scores come in.
        /// </summary>
        public int RoundId { get; set; }

        public int Balls { get; set; }
    }
}
