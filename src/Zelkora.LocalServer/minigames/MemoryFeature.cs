/*
 * Answers the memory minigame's requests. Starting a game takes chocolate and leaves an open game
 * in the player's Seat; a win needs that game, closes it, and counts in the Progress of the round
 * in which it started. From the win that reaches LastRequirement on, the win count is also the
 * score in the base class's ranking. Fetching the data pays out the prize and medal of an ended
 * round.
 */
using static Zelkora.LocalServer.MemoryContent;

namespace Zelkora.LocalServer;

/// <summary>
/// The memory minigame: games for chocolate, a reward at each tier, and a ranking of those who play on past the last.
/// </summary>
sealed class MemoryFeature : MinigameFeature<MemoryFeature.Progress>
{
    readonly BundleShelf bundles;

    /// <summary>
    /// Bots start at LastRequirement, the lowest score with which a person enters the ranking, so
    /// both are compared on one scale.
    /// </summary>
    public MemoryFeature(World world) : base(world, Calendar.MemoryMinigame, Bots, Medal.Memory1st, botHeadStart: LastRequirement)
    {
        bundles = World.Catalogue.Offer(Offers);
        World.Ads.Offer(AdPlacement.MemoryMinigame, AdCooldown, new Rewards(Chocolate: AdChocolates));
        On<GetMemoryMinigameDataRequest, GetMemoryMinigameDataResponse>((player, _) => GetData(player));
        OnOnce<StartMemoryMinigameRequest, StartMemoryMinigameResponse>((player, _) => StartGame(player));
        OnOnce<WinMemoryMinigameRequest, WinMemoryMinigameResponse>((player, _) => Win(player));
        On<GetMemoryMinigameLeaderboardRequest, GetMemoryMinigameLeaderboardResponse>((player, _) => GetLeaderboard(player));
        OnOnce<UsePowerupMemoryMinigameRequest, UsePowerupMemoryMinigameResponse>((player, _) =>
        {
            ChargeInGame(player, PowerupPrice);
            return new();
        });
        OnOnce<GetOneMoreMoveMemoryMinigameRequest, GetOneMoreMoveMemoryMinigameResponse>((player, request) =>
        {
            ChargeInGame(player, Require.At(MovePrices, request.Step));
            return new();
        });
    }

    static void ChargeInGame(Player player, int coins)
    {
        // The check comes before the charge, so without an open game no coins are taken.
        Require.Present(player.State<Seat>().Game);
        player.Charge(new Rewards(Coin: coins));
    }

    GetMemoryMinigameDataResponse GetData(Player player)
    {
        // The place is handed out once, so keep it in this variable: a second call would give 0,
        // and the medal below would be lost.
        var rank = TakeFinalRank(player);
        // Place 1 reads index 0. Rank 0, for no place, reads index -1, which yields 0 coins
        // instead of throwing.
        var prize = RankPrizes.ElementAtOrDefault(rank - 1);
        player.Credit(new Rewards(Coin: prize));

        // The first game of a round is on the house.
        var round = Calendar.MemoryMinigame.For(player);
        // This must run before WinCount is read below, since that read creates the round's
        // Progress. Chocolates are raised to the price of one game, not added to, so a player who
        // already has more gains nothing.
        if (round is not null && player.FindState<Progress>(round) is null)
            player.MemoryChocolates = Math.Max(player.MemoryChocolates, GamePrice);

        return new()
        {
            MemoryMinigame = round?.Stamp(new MemoryMinigame { MemoryMinigameConfig = Config }),
            LastInfiniteModeWonCoinReward = prize,
            LastInfiniteModeWonMedal = AwardMedal(player, rank, Medal.Memory1st),
            RemainedChocolates = player.MemoryChocolates,
            WinCount = round is null ? 0 : player.State<Progress>(round).Wins,
            NextAvailableAdDateTimeString = World.Ads.NextDate(player, AdPlacement.MemoryMinigame),
            PlayerShopBundles = bundles.During(round, player),
        };
    }

    StartMemoryMinigameResponse StartGame(Player player)
    {
        // Both refusals, for no running round and for an inactive infinite mode, come before the
        // charge.
        var round = RoundOf(player);
        var isPastTiers = player.State<Progress>(round).Wins >= LastRequirement;
        Require.That(!isPastTiers || Config.InfiniteModeConfig!.IsActive);
        player.Charge(new Rewards(Chocolate: GamePrice));
        var resources = isPastTiers ? Random.Pick(Resources.Keys, ResourcePairs) : [];
        player.State<Seat>().Game = new OpenGame { RoundId = round.Id, Resources = resources };
        return new() { InfiniteModeResources = resources };
    }

    // A game may outlast its round, and still counts for it.
    WinMemoryMinigameResponse Win(Player player)
    {
        // A win closes the game below, so a second win without a new start is refused.
        var game = Require.Present(player.State<Seat>().Game);
        var found = game.Resources.Aggregate(default(Rewards), (sum, resource) => sum + Resources[resource]);
        var round = Calendar.MemoryMinigame.Round(game.RoundId);
        // Wins rise by one at a time, so the exact match below pays each tier at the win that
        // reaches it.
        var wins = ++player.State<Progress>(round).Wins;
        player.State<Seat>().Game = null;
        player.Credit(found + Tiers.FirstOrDefault(tier => tier.Wins == wins).Reward);
        if (wins >= LastRequirement)
            SetScore(round, player, wins);

        return new()
        {
            InfiniteModeWinLevelRewards = new()
            {
                Coin = found.Coin,
                Ticket = found.Ticket,
                Powerup = found.Powerup,
                HintMinutes = found.Hint,
                Chocolate = found.Chocolate,
            },
        };
    }

    GetMemoryMinigameLeaderboardResponse GetLeaderboard(Player player)
    {
        var round = RoundOf(player);
        // Unranked players get 0 here, shown as a dash, though their wins still appear as the
        // score.
        var rank = RankOf(player, round);
        return new()
        {
            Leaderboard = new()
            {
                Players = [.. Standings(round).Select(Line)],
                YourRank = rank > 0 ? $"{rank}" : "-",
                YourScore = $"{player.State<Progress>(round).Wins}",
            },
        };

        static LeaderboardPlayer Line((Player Player, int Score) entry, int index)
        {
            var line = entry.Player.InfoAs<LeaderboardPlayer>();
            (line.Rank, line.Score) = (index + 1, entry.Score);
            return line;
        }
    }

    /// <summary>What a player has done in one round of the event.</summary>
    public sealed class Progress
    {
        public int Wins { get; set; }
    }

    /// <summary>A lost game is never reported, so it stays open until the next one replaces it.</summary>
    sealed class Seat
    {
        public OpenGame? Game { get; set; }
    }

    sealed class OpenGame
    {
        public int RoundId { get; init; }

        /// <summary>
        /// Drawn at the start and kept, so that the win pays what the client was shown. Empty until
        /// the last tier is passed.
        /// </summary>
        public List<MemoryMinigameInfiniteModeResourceType> Resources { get; init; } = [];
    }
}
