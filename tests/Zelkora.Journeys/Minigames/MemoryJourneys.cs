/*
 * Plays the memory event through the game's screens and checks boards, balances and prizes against
 * the server's books. Launch prepares a player with a number of wins and chocolates, and Enter
 * also skips the help and opens the scene. The wins decide where a journey begins: inside a tier,
 * just before the last one ends, or in the infinite mode. MatchPairs and Mismatch read the hidden
 * cards from the running game, so a win or a loss can be played on purpose. Interceptor rules last
 * until they are disposed, which makes the scope of each using part of the scenario.
 */
using Zelkora.Journeys.Shop;
using static Zelkora.Journeys.Minigames.MinigameSteps;

namespace Zelkora.Journeys.Minigames;

public sealed class MemoryJourneys : Journey
{
    const string Top = "MemoryMinigameHeaderManager";
    const string Ended = "GameEndedPopup";

    /// <summary>
    /// Loses a board by a planned count of moves, buys two more to win it, and follows the tier's
    /// reward to the next, larger board.
    /// </summary>
    [Theory, BothLanguages]
    public void A_lost_game_is_saved_with_extra_moves_and_the_tier_brings_a_bigger_board(Language language)
    {
        var game = Launch(language, wins: 1, chocolates: 4);
        game.OpenMinigame(Memory);
        game.Shot("minigames/memory-help");
        game.Tap("HelpPopup/Ok");
        game.Shot("minigames/memory-progress");
        var coins = game.Number($"{Top}/Coins");
        game.Tap($"{Progress}/Play");
        game.Shot("minigames/memory-hint");
        // Read while the opening hint is still showing; the cards face up then belong to two
        // different pairs.
        var hinted = FaceUp(game);
        Assert.Equal(2, hinted.Distinct().Count());
        game.Tap("MemoryMinigameInGameUIManager/Powerup");
        // The powerup and a face-down card are both tapped during the hint. The unchanged list
        // shows that neither tap turned a card.
        game.Tap(game.FindAll("MemoryMinigameCard").First(card => !Game.Read<bool>(card, "IsFaceUp")));
        Assert.Equal(hinted, FaceUp(game));

        game.MatchPairs(1);
        game.Tap("MemoryMinigameInGameUIManager/Powerup");
        // The board has four pairs, so 8 means that the powerup shows it whole, the matched pair
        // included.
        game.Until(() => FaceUp(game).Count == 8);
        // A match costs a move as well. One match before, Moves - 2 mismatches and one match after
        // use up the allowance exactly: with 10 moves that is 1 + 8 + 1.
        for (var move = 0; move < MemoryContent.Tiers[0].Moves - 2; move++)
            game.Mismatch();

        game.MatchPairs(1);
        game.WaitFor(Ended);
        game.Shot("minigames/memory-lost");
        // Two pairs are still hidden. Each purchase gives one move, which matches one pair, so the
        // first ends in another loss and the second in the win.
        foreach (var price in MemoryContent.MovePrices.Take(2))
        {
            game.WaitFor(Ended);
            Assert.Equal(price, game.Number($"{Ended}/Price"));
            game.Tap($"{Ended}/OneMoreMove");
            game.Until(() => game.Number("Moves") == 1);
            game.MatchPairs(1);
        }

        game.WaitFor("WinPop");
        game.Shot("minigames/memory-win-pop");
        // One powerup and moves at 20 and 40 were paid for, so the powerup tapped during the hint
        // was free.
        Assert.Equal(coins - MemoryContent.PowerupPrice - 20 - 40, game.Number($"{Top}/Coins"));
        game.WaitFor(Ended);
        game.Shot("minigames/memory-won");
        game.Tap($"{Ended}/Continue");
        game.Tap($"{Progress}/Play");
        // Play was tapped while the tier's reward was due. Finding a single start request shows
        // that this tap did not begin another game.
        Assert.Single(Server.Requests<StartMemoryMinigameRequest>());
        game.WaitForText("MainMenu_reward_popup_minigame");
        game.Shot("minigames/memory-tier-reward");
        game.ClaimReward();
        game.Tap($"{Progress}/Play");
        // The finished board had 4 pairs, and the next tier brings 6.
        Assert.Equal(6, game.HiddenPairs().Count);
        game.Back();
        game.Until(() => game.IsMenuAtRest);

        // The tray that led here has slid away from the play button.
        Assert.False(Game.Read<bool>(game.Find("FooterDrawerHandler"), "IsOpen"));
        game.Until(() => game.CanTap("Play") && game.Find("Play").Opacity == 1);
    }

    /// <summary>
    /// Begins with the wins that complete the tiers, so Play opens an infinite board, then runs out
    /// of chocolate and buys more in the mini shop.
    /// </summary>
    [Theory, BothLanguages]
    public void The_infinite_mode_pays_its_pairs_ranks_the_player_and_sells_chocolate(Language language)
    {
        var game = Enter(language, MemoryContent.LastRequirement, chocolates: 2);
        game.Shot("minigames/memory-infinite");
        game.Tap($"{Progress}/Play");
        // Stops after seven pairs for a picture of a half-played board. The later call without a
        // count matches whatever is left.
        game.MatchPairs(7);
        game.Shot("minigames/memory-board", settle: 1.2);
        game.MatchPairs();
        game.WaitForText("memory_minigame_infinite_mode_level_reward");
        game.Shot("minigames/memory-level-reward");
        game.ClaimReward();
        game.Tap($"{Ended}/Continue");
        game.WaitFor("MemoryMinigameLeaderboardManager");
        game.Shot("minigames/memory-leaderboard");
        game.Back();

        game.Tap($"{Progress}/Play");
        // The two chocolates paid for the first game, so the second cannot start and the shop is
        // offered.
        game.Tap("DialogView/OpenShop");
        game.Shot("minigames/memory-shop");
        game.Tap("MemoryMinigameMiniShop/Watch");
        game.WatchAd();
        game.ClaimReward();
        game.Tap("ChocolatePack2/Buy");
        game.Pay();
        game.ClaimReward();
        game.Shot("minigames/memory-shop-after");
        // The pack just bought and the ad just watched must both lose their buttons.
        Assert.False(game.Has("ChocolatePack2/Buy") || game.Has("MemoryMinigameMiniShop/Watch"));
        game.Tap("MemoryMinigameMiniShop/SweetTooth_2/Buy");
        game.Pay();
        game.ClaimReward();

        // Leaving before bought chocolate has landed keeps it.
        game.Tap("ChocolatePack0/Buy");
        game.Pay();
        // Claim is tapped without waiting for the chocolate to land, so that the exit happens
        // while it is still on its way.
        game.Tap("RewardPopupView/Claim");
        game.Back();
        game.Tap($"{Top}/Menu");
        game.Until(() => game.IsMenuAtRest);
        game.OpenMinigame(Memory);
        Assert.Equal(game.Books(player => player.MemoryChocolates), game.Number($"{Top}/Currency"));
        game.Back();
        game.Until(() => game.IsMenuAtRest);
    }

    /// <summary>The bundle has a limit, the bars have none, and the free fall's packs are not on sale yet.</summary>
    [Fact]
    public void With_its_bundle_sold_out_the_chocolate_still_leads_to_the_shop()
    {
        const string Bundle = "SweetTooth_2";
        var game = Server.Launch(setUp: player =>
        {
            player.Matches = Calendar.MemoryMinigame.OpensAfterMatches;
            var round = Calendar.MemoryMinigame.For(player)!;
            // The limit is looked up in the content, so the journey still sells the bundle out if
            // that number changes. Single fails if the SKU is missing or listed twice.
            var limit = MemoryContent.Offers.Single(offer => offer.Bundle.SKU == Bundle).Limit!.Value;
            // The tally carries the id of the current round, so that the purchases count towards
            // this round's limit.
            player.State<BundleShelf.BundleTallies>().BySku[Bundle] = new() { RoundId = round.Id, Bought = limit };
        });
        game.Prefs.SetString("MinigameHelpSeenBefore", "true");
        game.OpenMinigame(Memory);
        game.Tap($"{Top}/Currency/Plus");
        game.WaitFor("ChocolatePack0/Buy");
        Assert.False(game.Has($"MemoryMinigameMiniShop/{Bundle}/Buy"));
    }

    /// <summary>
    /// Holds a paid game open while another event ends and the reply to its win is lost, then
    /// leaves without claiming and expects the reward once.
    /// </summary>
    [Fact]
    public void A_paid_game_outlasts_the_end_of_other_events_and_a_lost_link_and_leaving_keeps_its_reward()
    {
        var now = Server.Clock.GetUtcNow().UtcDateTime;
        var end = Calendar.BalloonsEvent.At(now).End;
        // The clock moves before the launch, leaving 60 seconds in which the other event's badge
        // can still be seen.
        Server.Skip(end - now - TimeSpan.FromSeconds(60));
        var game = Launch(Language.English, wins: 1, chocolates: 2, Calendar.BalloonsEvent.OpensAfterMatches);
        game.Prefs.SetString("MinigameHelpSeenBefore", "true");
        game.OpenMinigame(Memory);
        game.Tap($"{Progress}/Play");
        Assert.True(game.Has("BalloonsEventBadge/Timer"));
        game.WaitGone("BalloonsEventBadge/Timer", seconds: 60);

        var coins = game.Number($"{Top}/Coins");
        using (Server.Interceptor.LoseReply<WinMemoryMinigameRequest>())
        {
            game.MatchPairs();
            // The link is cut only after the server has the win, so what gets lost is the answer
            // and not the request.
            game.Until(() => Server.Requests<WinMemoryMinigameRequest>().Count == 1);
            Server.CutLink();
            game.WaitFor("ReconnectPanel");
        }

        // The rule that drops replies ended with the block above. Restoring the link earlier could
        // lose the next answer as well.
        Server.RestoreLink();
        game.WaitFor(Ended);
        game.Back();
        game.Until(() => game.IsMenuAtRest);
        game.Wait(1);
        // The second win completes the first tier. Adding its coins exactly once rules out both a
        // lost reward and one paid twice after the reconnect.
        Assert.Equal(coins + MemoryContent.Tiers[0].Reward.Coin, game.Number("Header/Coins"));
    }

    /// <summary>
    /// Refuses the start, the powerup, the extra move and the win in turn, checking the balance and
    /// the way onward after each.
    /// </summary>
    [Fact]
    public void A_refused_request_charges_nothing_and_blocks_nothing()
    {
        // Four chocolates pay for two games: one that is lost on purpose, and one whose win is
        // refused.
        var game = Enter(Language.English, wins: 1, chocolates: 4);
        using (Server.Interceptor.Refuse<StartMemoryMinigameRequest>())
        {
            game.Tap($"{Progress}/Play");
            game.Tap("DialogView/Close");
        }

        Assert.Equal(4, game.Number($"{Top}/Currency"));
        game.Tap($"{Progress}/Play");
        // Called for its wait alone: it returns once the hint is over and the powerup can be used,
        // and the pairs are not needed.
        game.HiddenPairs();
        var coins = game.Number($"{Top}/Coins");
        using (Server.Interceptor.Refuse<UsePowerupMemoryMinigameRequest>())
        {
            game.Tap("MemoryMinigameInGameUIManager/Powerup");
            game.Tap("DialogView/Close");
        }

        Assert.Equal(coins, game.Number($"{Top}/Coins"));
        game.Tap("MemoryMinigameInGameUIManager/Powerup");
        // Waits for the price to leave the header, which shows that the powerup works after its
        // refusal and is charged once.
        game.Until(() => game.Number($"{Top}/Coins") == coins - MemoryContent.PowerupPrice);
        // The remaining moves are read once from the screen, and each mismatch uses one, so the
        // loop ends on a lost board.
        for (var moves = game.Number("Moves"); moves > 0; moves--)
            game.Mismatch();

        // A refused extra move leaves the board lost, and the way out open.
        game.WaitFor(Ended);
        using (Server.Interceptor.Refuse<GetOneMoreMoveMemoryMinigameRequest>())
        {
            game.Tap($"{Ended}/OneMoreMove");
            game.Tap("DialogView/Close");
        }

        Assert.Equal(coins - MemoryContent.PowerupPrice, game.Number($"{Top}/Coins"));
        game.Tap($"{Top}/Menu");
        game.Until(() => game.IsMenuAtRest);

        // A refused win shows no win and grants nothing.
        game.OpenMinigame(Memory);
        game.Tap($"{Progress}/Play");
        using (Server.Interceptor.Refuse<WinMemoryMinigameRequest>())
        {
            game.MatchPairs();
            game.Tap("DialogView/Close");
        }

        Assert.False(game.Has(Ended) || game.Has("WinPop"));
        // The player began with one win, so a count still at 1 shows that the server did not
        // record the refused one.
        Assert.Equal(1, game.Books(player => player.State<MemoryFeature.Progress>(Calendar.MemoryMinigame.For(player)!).Wins));
        game.Back();
        game.Until(() => game.IsMenuAtRest);
        Assert.Equal(coins - MemoryContent.PowerupPrice, game.Number("Header/Coins"));
    }

    [Fact]
    public void The_win_that_ends_the_last_tier_takes_the_dot_off_the_badge()
    {
        // One win short of the end of the last tier. Chocolate for a second game remains
        // afterwards, so a missing dot cannot be put down to an empty purse.
        var game = Enter(Language.English, MemoryContent.LastRequirement - 1, chocolates: 2 * MemoryContent.GamePrice);
        game.Tap($"{Progress}/Play");
        game.MatchPairs();
        game.Tap($"{Ended}/Continue");
        game.WaitForText("MainMenu_reward_popup_minigame");
        game.ClaimReward();
        game.Tap($"{Top}/Menu");
        game.Until(() => game.IsMenuAtRest);
        Assert.True(game.Has($"{Memory}Badge/Timer"));
        Assert.False(game.Has($"{Memory}Badge/Dot"));
    }

    /// <summary>
    /// Needs no chocolate, since a player past the last tier can open the ranking without starting
    /// a game.
    /// </summary>
    [Fact]
    public void A_refused_leaderboard_stays_closed_and_opens_on_the_next_tap()
    {
        var game = Enter(Language.English, MemoryContent.LastRequirement, chocolates: 0);
        using (Server.Interceptor.Refuse<GetMemoryMinigameLeaderboardRequest>())
        {
            game.Tap($"{Progress}/Leaderboard");
            game.Tap("DialogView/Close");
        }

        Assert.False(game.Has("MemoryMinigameLeaderboardManager"));
        game.Tap($"{Progress}/Leaderboard");
        game.WaitFor("MemoryMinigameLeaderboardManager");
    }

    [Theory, BothLanguages]
    public void Without_an_infinite_mode_the_event_is_completed_and_its_end_brings_the_rank_prize(Language language)
    {
        // Set before the launch and kept for the whole method, so the infinite mode stays off
        // after both restarts too.
        using var finite = Server.Interceptor.Rewrite<GetMemoryMinigameDataResponse>(reply =>
            reply.MemoryMinigame!.MemoryMinigameConfig!.InfiniteModeConfig!.IsActive = false);
        var game = Enter(language, MemoryContent.LastRequirement, chocolates: 2);
        game.Shot("minigames/memory-completed");
        Assert.False(game.Has($"{Progress}/Play"));

        // The round is taken from the books while it is running, because both its score and its
        // end time are needed below.
        var round = game.Books(player => Calendar.MemoryMinigame.For(player)!);
        game.Edit(player => player.World.Get<MemoryFeature>().SetScore(round, player, 99));
        // Leaves 30 seconds of the event, so that the open scene can be seen to close when it
        // ends.
        game.Restart(round.End - Server.Clock.GetUtcNow().UtcDateTime - TimeSpan.FromSeconds(30)).EnterMenu()
            .OpenMinigame(Memory);
        game.WaitGone(Memory, seconds: 30);
        game.Restart().WaitForMenu().DismissPopups(until: "MedalWinPopup/Claim");
        game.Shot("minigames/memory-prize");
        game.WaitForText("memory_minigame_infinite_mode_winner_reward");
        game.DismissPopups().Restart().EnterMenu();
        // Counts the replies of the last restart as well, so the medal must not be sent again once
        // it has been claimed.
        Assert.Single(
            Server.Replies<GetMemoryMinigameDataResponse>(), reply => reply.LastInfiniteModeWonMedal == Medal.Memory1st);
    }

    /// <summary>
    /// One event arrives without tiers and the other with an end that is no date. The menu must
    /// still come to rest, with neither badge shown.
    /// </summary>
    [Fact]
    public void Malformed_events_get_no_badge()
    {
        using var noTiers = Server.Interceptor.Rewrite<GetMemoryMinigameDataResponse>(
            reply => reply.MemoryMinigame!.MemoryMinigameConfig!.Tiers = []);
        using var noEnd = Server.Interceptor.Rewrite<GetFreeFallMinigameDataResponse>(
            reply => reply.FreeFallMinigame!.EndDateTimeString = "soon");
        // This match count is high enough for both events, so a missing badge comes from the
        // broken replies and not from a player who is too new.
        var game = Server.Launch(setUp: player => player.Matches = Calendar.FreeFallMinigame.OpensAfterMatches);

        Assert.True(game.IsMenuAtRest);
        Assert.False(game.Has($"{Memory}Badge/Timer") || game.Has($"{FreeFall}Badge/Timer"));
    }

    /// <summary>
    /// Gives one DaubIndex for each card face up, so a shown pair appears as the same number twice:
    /// Count counts cards, and Distinct counts different pairs.
    /// </summary>
    static List<int> FaceUp(Game game) =>
    [
        .. game.FindAll("MemoryMinigameCard").Where(card => Game.Read<bool>(card, "IsFaceUp"))
            .Select(card => Game.Read<int>(card, "DaubIndex")),
    ];

    /// <summary>
    /// The larger match count wins, so the default of 0 still opens the memory event, while a
    /// journey that needs another event can ask for more.
    /// </summary>
    Game Launch(Language language, int wins, int chocolates, int matches = 0) => Server.Launch(language, player =>
    {
        (player.Matches, player.MemoryChocolates) = (Math.Max(matches, Calendar.MemoryMinigame.OpensAfterMatches), chocolates);
        player.State<MemoryFeature.Progress>(Calendar.MemoryMinigame.For(player)!).Wins = wins;
    });

    /// <summary>
    /// The flag is set before the scene opens, or the help popup would stand in front of the
    /// progress popup that callers tap first.
    /// </summary>
    Game Enter(Language language, int wins, int chocolates)
    {
        var game = Launch(language, wins, chocolates);
        game.Prefs.SetString("MinigameHelpSeenBefore", "true");
        game.OpenMinigame(Memory);
        return game;
    }
}
