/*
 * Plays the free fall event through the game's own screens and compares what they show with the
 * server's records. Most journeys start in Enter, which prepares a player and opens the treasure
 * map, then tap through chests, rounds, shop or leaderboard. Server.Interceptor refuses, holds or
 * rewrites chosen messages until its rule is disposed, so where a using block ends is part of the
 * scenario. OpenChest, PlayWithExtraBall and Leave are shared steps that rely on the right screen
 * being open. Taps must follow the order of the screens, because a later one often needs the popup
 * that an earlier one opened.
 */
using Zelkora.Journeys.Shell;
using Zelkora.Journeys.Shop;
using static Zelkora.Journeys.Minigames.MinigameSteps;

namespace Zelkora.Journeys.Minigames;

public sealed class FreeFallJourneys : Journey
{
    const string Top = "FreeFallMinigameHeaderManager";
    const string ChestPopup = "TreasureMapChestRewardPopup";
    const string Play = "TreasureMapManager/Play";
    /// <summary>
    /// Upper bound for the canvas Y of the bucket's centre before the bottom screenshot is taken.
    /// The comparison is strict, so a centre at exactly 1550 still waits.
    /// </summary>
    const float BucketInView = 1550;

    /// <summary>
    /// Follows one round from the first announcement to the leaderboard, checking the header, the
    /// report sent to the server and the books against each other.
    /// </summary>
    [Theory, BothLanguages]
    public void A_round_with_an_extra_ball_wins_keys(Language language)
    {
        var game = Server.Launch(language);
        Assert.False(game.Has($"{Memory}Badge/Timer") || game.Has($"{FreeFall}Badge/Timer"));
        // The fresh player has neither badge. This match count is enough for both events, and the
        // restart lets the menu announce them.
        game.Edit(player => player.Matches = Calendar.FreeFallMinigame.OpensAfterMatches);
        game.Restart().WaitForMenu();
        foreach (var (kind, shot) in ((string, string)[])[(Memory, "memory"), (FreeFall, "freefall")])
        {
            game.WaitForAnnouncement(kind);
            game.Shot($"minigames/{shot}-start");
        }

        MenuFrameJourneys.AssertBadgesStandClear(game.DismissPopups());
        game.OpenDrawer();
        game.Shot("minigames/badges");
        game.OpenMinigame(FreeFall);
        game.Shot("minigames/freefall-help");
        game.Tap("HelpPopup/Ok");
        game.Shot("minigames/freefall-map");
        game.Tap(Play);
        // Going back from the ball packs has to return to a usable map, so Play is tapped a second
        // time.
        game.Back();
        game.Tap(Play);
        game.Shot("minigames/freefall-packs");

        game.Tap("BallPack0/Buy");
        game.WaitFor("ClickToRelease");
        // The pack took the last chocolates and gave three balls: one is released by hand below,
        // and DropBalls(2) plays the other two.
        Assert.Equal((0, 3), (game.Number($"{Top}/Currency"), game.Number($"{Top}/Balls")));
        game.Shot("minigames/freefall-handle");
        game.Tap($"{Top}/Menu");
        game.Shot("minigames/freefall-exit");
        // Declining to leave must keep the round alive, or the release below would find nothing to
        // tap.
        game.Tap("DialogView/No");
        game.Tap("ClickToRelease");
        for (var frame = 1; frame <= 6; frame++)
            game.Shot($"minigames/freefall-motion-{frame}", settle: 0.35);

        game.Shot("minigames/freefall-falling", settle: 0.5);
        // The shot that follows uses a settle of 0, so this wait alone decides the moment it
        // shows.
        game.Until(() => game.Find("PegBoardView/Bucket").CanvasCenter.Y < BucketInView);
        game.Shot("minigames/freefall-bottom", settle: 0);
        game.DropBalls(2);
        game.Shot("minigames/freefall-game-over", settle: 1.2);

        // Read before the extra ball is bought, so that the difference afterwards is exactly the
        // first price.
        var coins = game.Number($"{Top}/Coins");
        game.Tap($"{GameOver}/ExtraBall");
        Assert.Equal(coins - FreeFallContent.ExtraBallPrices[0], game.Number($"{Top}/Coins"));
        game.DropBalls(1);
        // With one extra ball used, the popup has to offer the next at the second price in the
        // list.
        Assert.Equal($"x{FreeFallContent.ExtraBallPrices[1]}", game.Text($"{GameOver}/ExtraBall"));
        game.Tap($"{GameOver}/Claim");
        game.Shot("minigames/freefall-reward");
        game.ClaimReward();
        // The round is reported once, although its game-over popup appeared twice. Three balls
        // from the pack and one extra make 4 scores and an extra ball count of 1.
        var report = Assert.Single(Server.Requests<FinishFreeFallMinigameRoundRequest>());
        Assert.Single(Server.Replies<PingResponse>(), ping => ping.HasConnection);
        Assert.Equal((4, 1), (report.Scores!.Count, report.ExtraBallCount));
        Assert.InRange(game.Number($"{Top}/Keys"), 1, 6);
        // The header has to match the server's books, which rules out keys that were merely drawn
        // on the screen.
        Assert.Equal(game.Books(player => player.Keys), game.Number($"{Top}/Keys"));
        Assert.Contains(game.ServiceLines(), line => line.Contains("Minigames:FreeFallMinigame:Score:Obstacle"));

        game.Tap("OpenLeaderboard");
        game.Tap("FreeFallMinigameLeaderboardManager/Chest[2]");
        game.Shot("minigames/freefall-leaderboard");
        const string Board = "FreeFallMinigameLeaderboardManager";
        // The bubble of the tapped chest is checked against both forms of the player's own entry,
        // since FindAll gives an empty list for a form that is not shown.
        game.AssertClear(game.Find($"{Board}/Bubble"), [.. game.FindAll($"{Board}/Own"), .. game.FindAll($"{Board}/OwnRow")]);
        Assert.Equal(report.Scores.Sum(), game.Number("FreeFallMinigameLeaderboardManager/Own/Score"));
        // Nothing is tapped here: the bubble has to go away by itself within three seconds.
        game.WaitGone("FreeFallMinigameLeaderboardManager/Bubble", seconds: 3);
        game.Back();
        game.Tap($"{Top}/Menu");
        game.Until(() => game.IsMenuAtRest);
    }

    /// <summary>
    /// Opens the whole map, buying keys on the way once the two given ones are spent, and checks
    /// that the finished map survives a restart.
    /// </summary>
    [Theory, BothLanguages]
    public void The_map_is_cleared_with_keys_from_the_mini_shop(Language language)
    {
        var game = Enter(language, player => player.Keys = 2);
        OpenChest(game, 1);
        game.Shot("minigames/freefall-chest");
        // The next chest must not appear while the reward of the one before is still unclaimed.
        Assert.False(game.Has("Chest2/Picture"));
        game.ClaimReward(ChestPopup);
        OpenChest(game, 2);
        game.ClaimReward(ChestPopup);
        game.Tap("Chest3/Picture");
        game.Shot("minigames/freefall-bubble");
        game.Tap("Chest3/Open");
        // The two keys went on chests 1 and 2, so opening the third leads to an offer of the shop
        // instead.
        game.Tap("DialogView/OpenShop");
        game.Tap("GoldenBundle1/Info");
        game.Shot("minigames/freefall-shop");

        game.Tap("ProgressiveShopStepView[0]/SkinButton");
        game.ClaimReward();
        game.Wait(0.6);
        // The same index is tapped again after a short wait, and this time the step asks for an ad
        // before it gives its reward.
        game.Tap("ProgressiveShopStepView[0]/SkinButton");
        game.WatchAd();
        game.ClaimReward();
        foreach (var tile in (string[])["GoldenBundle0", "GoldenBundle1"])
        {
            game.Tap($"{tile}/Buy");
            game.Pay();
            // Tap is used instead of ClaimReward, so the journey does not stay until the reward
            // has landed, which the early exit below depends on.
            game.Tap("RewardPopupView/Claim");
        }

        // Leaving before the keys have landed keeps them, and the sold-out bundle stays away.
        game.Back();
        game.Wait(0.2);
        game.Back();
        game.WaitGone(FreeFall);
        game.Tap("ShopTab");
        Assert.Equal((true, false), (game.Has("GoldenKeys_2"), game.Has("GoldenHoard_3")));
        game.Tap("MapTab");
        // The memory game keeps its own help flag. Without it the help popup would stand over the
        // scene opened next.
        game.Prefs.SetString("MinigameHelpSeenBefore", "true");
        game.OpenMinigame(Memory);
        Assert.Equal(game.Books(player => player.MemoryChocolates), game.Number("MemoryMinigameHeaderManager/Currency"));
        game.Back();
        game.Until(() => game.IsMenuAtRest);
        game.OpenMinigame(FreeFall);
        // Keys and chocolates are compared as a pair with the books after the scene has been
        // rebuilt, so a reward lost by leaving early would show.
        Assert.Equal(
            game.Books(player => (player.Keys, player.FreeFallChocolates)),
            (game.Number($"{Top}/Keys"), game.Number($"{Top}/Currency")));
        game.Tap("TreasureMapManager/OpenShop");
        Assert.Equal((true, false), (game.Has("GoldenBundle0"), game.Has("GoldenBundle1")));
        game.Back();

        // Chest ids start at 1 and the list at 0, so id 3, the first chest still closed, reads
        // Chests[2].
        for (var id = 3; id <= FreeFallContent.Chests.Count; id++)
        {
            OpenChest(game, id);
            if (FreeFallContent.Chests[id - 1].Reward.IsEmpty)
                game.Shot("minigames/freefall-empty-chest");

            game.ClaimReward(ChestPopup);
        }

        game.Tap("FinalChest/Picture");
        game.Shot("minigames/freefall-final-chest");
        game.Tap("FinalChest/Open");
        game.Shot("minigames/freefall-medal");
        game.DismissPopups(until: "GoToGamePopup");
        game.Shot("minigames/freefall-go-to-game", settle: 1.2);
        game.Tap("GoToGamePopup/Play");
        game.WaitFor("BallPack0");
        Assert.Equal(game.Books(player => player.Coins), game.Number($"{Top}/Coins"));

        game.Restart().EnterMenu().OpenMinigame(FreeFall);
        // After a restart the final chest is still drawn but no longer reacts, so it cannot be
        // opened twice.
        Assert.True(game.Has("FinalChest/Picture") && !game.CanTap("FinalChest/Picture"));
    }

    /// <summary>
    /// Walks through refused and late replies for chests, packs and round reports, checking after
    /// each that the player can go on and that balances agree.
    /// </summary>
    [Fact]
    public void Refusals_block_nothing_and_only_unreported_extra_balls_are_refunded()
    {
        var game = Enter(Language.English, player => (player.Keys, player.FreeFallChocolates) = (2, 12));
        using (Server.Interceptor.Refuse<UnlockTreasureMapChestRequest>())
        {
            OpenChest(game, 1);
            game.Tap("DialogView/Close");
        }

        // The reply finds the map of a later visit.
        using (Server.Interceptor.Hold<UnlockTreasureMapChestRequest>())
        {
            // The refusal left the chest's bubble open, so Open is tapped directly. The answer is
            // held until the block ends, when the map has already been left and opened again.
            game.Tap("Chest1/Open");
            game.Back();
            game.WaitGone(FreeFall);
            game.OpenMinigame(FreeFall);
        }

        game.WaitFor("Chest2/Picture");
        Assert.False(game.CanTap("Chest1/Picture"));

        // Leaving before a chest's reward has landed keeps the chest open.
        OpenChest(game, 2);
        game.Tap($"{ChestPopup}/Claim");
        game.Back();
        game.WaitGone(FreeFall);
        game.OpenMinigame(FreeFall);
        // Two chests used up both keys, so a count of 0 also shows that the refused and the
        // delayed unlock cost nothing extra.
        Assert.Equal((true, 0), (game.Has("Chest3/Picture"), game.Number($"{Top}/Keys")));
        game.Tap(Play);
        using (Server.Interceptor.Refuse<StartFreeFallMinigameRequest>())
        {
            game.Tap("BallPack0/Buy");
            game.Tap("DialogView/Close");
        }

        // The reply finds the scene closed.
        using (Server.Interceptor.Hold<StartFreeFallMinigameRequest>())
        {
            game.Tap("BallPack0/Buy");
            game.Back();
            game.Back();
            game.WaitGone(FreeFall);
        }

        game.OpenMinigame(FreeFall);
        // From 12 chocolates the refused purchase took none and the held one took 3, although its
        // scene had closed before the answer came.
        Assert.Equal(9, game.Number($"{Top}/Currency"));
        PlayWithExtraBall(game);
        using (Server.Interceptor.Refuse<FinishFreeFallMinigameRoundRequest>())
        {
            game.Tap($"{GameOver}/Claim");
            game.Tap("DialogView/Close");
        }

        // The report was refused, so this round ends with its extra ball unreported. Leave then
        // checks that header and books agree on the coins.
        game.Tap($"{GameOver}/Leave");
        Leave(game);

        game.OpenMinigame(FreeFall);
        PlayWithExtraBall(game);
        // This time the report goes through before the exit, and the same check in Leave would
        // catch a refund shown for a ball already reported.
        game.Tap($"{GameOver}/Claim");
        game.WaitFor("RewardPopupView");
        game.Back();
        Leave(game);
    }

    /// <summary>
    /// Starts the event with a reduced configuration and checks that the map still opens, a round
    /// without a prize can be continued, and the shop offer leads out of the scene.
    /// </summary>
    [Theory, BothLanguages]
    public void Without_a_ladder_the_main_shop_serves_and_a_poor_round_wins_nothing(Language language)
    {
        // The rule has to exist before Enter, because the game receives this configuration while
        // it starts, and it stays until the method returns.
        using var harsh = Server.Interceptor.Rewrite<GetFreeFallMinigameDataResponse>(reply =>
        {
            var config = reply.FreeFallMinigame!.FreeFallMinigameConfig!;
            reply.FreeFallMinigame.ProgressiveShop = null;
            config.NewScores =
                [new() { Scores = [new() { Source = FreeFallMinigameScoreSource.Obstacle, Score = 1, Min = 0, Max = -1 }] }];
            config.TreasureMap!.Chests![0].RequiredChestsToUnlock = null;
            config.TreasureMap.Chests[1].ChestTypeId = 99;
        });
        var game = Enter(language);
        game.Tap(Play);
        game.Tap("BallPack0/Buy");
        game.DropBalls(3);
        game.Shot("minigames/freefall-won-nothing", settle: 1.2);
        Assert.False(game.Has($"{GameOver}/Claim"));
        game.Tap($"{GameOver}/Continue");
        game.Tap(Play);
        game.Tap("BallPack0/Buy");
        // The first pack used the 3 chocolates that Enter gives, so the second purchase ends in
        // the offer of the shop.
        game.Tap("DialogView/OpenShop");
        game.WaitFor("MinigamePacks");
        game.Shot("minigames/shop-section", settle: 1.5);
        Assert.False(game.Has(FreeFall));
    }

    /// <summary>
    /// Lets the event run out under an open game-over popup, then checks the coins and that the
    /// prize for first place comes a single time.
    /// </summary>
    [Theory, BothLanguages]
    public void The_end_of_the_event_closes_a_round_refunds_it_and_pays_the_rank_once(Language language)
    {
        var game = Enter(language, player =>
        {
            player.FreeFallChocolates = 6;
            player.World.Get<FreeFallFeature>().SetScore(Calendar.FreeFallMinigame.For(player)!, player, 50_000);
        });
        var end = game.Books(player => Calendar.FreeFallMinigame.For(player)!.End);
        // Moves the clock so that 90 seconds of the event remain, enough to play the round but
        // short enough to wait out.
        game.Restart(end - Server.Clock.GetUtcNow().UtcDateTime - TimeSpan.FromSeconds(90)).EnterMenu().OpenMinigame(FreeFall);
        PlayWithExtraBall(game);
        game.WaitGone(FreeFall, seconds: 90);
        game.Wait(1);
        Assert.Equal(game.Books(player => player.Coins), game.Number("Header/Coins"));

        game.Restart().WaitForMenu().DismissPopups(until: "MedalWinPopup/Claim");
        game.WaitForText("MainMenu_reward_popup_freefall_minigame", "1");
        game.Shot("minigames/freefall-prize");
        game.DismissPopups().Restart().EnterMenu();
        // Replies from the restart after the claim are counted too, so a medal sent again would
        // make this fail.
        Assert.Single(Server.Replies<GetFreeFallMinigameDataResponse>(), reply => reply.LastMinigameMedal == Medal.FreeFall1st);
    }

    [Fact]
    public void A_place_without_a_medal_is_paid_in_the_plain_popup_without_the_keys_of_the_closed_map()
    {
        // The server's reply is given a prize for rank 4 without a medal. Coins and tickets must
        // appear in the popup, while the 4 keys in the reply must not.
        using var prize = Server.Interceptor.Rewrite<GetFreeFallMinigameDataResponse>(reply =>
            (reply.LastMinigameLeaderboardReward, reply.LastMinigameLeaderboardRank, reply.LastMinigameMedal) =
            (new() { Coin = 200, Ticket = 3, Key = 4 }, 4, Medal.None));
        var game = Server.Install().WithAccount(player => player.Matches = Calendar.FreeFallMinigame.OpensAfterMatches)
            .Start().WaitForMenu();

        game.DismissPopups(until: "RewardPopupView/Coin");
        game.WaitForText("MainMenu_reward_popup_freefall_minigame", "4");
        Assert.Equal((200, 3), (game.Number("RewardPopupView/Coin"), game.Number("RewardPopupView/Ticket")));
        Assert.False(game.Has("RewardPopupView/Key"));
    }

    /// <summary>
    /// Sends the unlock without waiting for its outcome, so that callers can refuse, hold or claim
    /// it. The caller needs a visible, closed chest.
    /// </summary>
    static void OpenChest(Game game, int id)
    {
        game.Tap($"Chest{id}/Picture");
        game.Tap($"Chest{id}/Open");
    }

    /// <summary>
    /// Starts on the map with chocolates for a pack. It ends with the game-over popup open and a
    /// paid extra ball played but not yet reported.
    /// </summary>
    static void PlayWithExtraBall(Game game)
    {
        game.Tap(Play);
        game.Tap("BallPack0/Buy");
        game.DropBalls(3);
        game.Tap($"{GameOver}/ExtraBall");
        game.DropBalls(1);
    }

    /// <summary>
    /// Expects the exit dialog to be open already, and compares coins only once the scene has gone
    /// and the menu header shows them.
    /// </summary>
    static void Leave(Game game)
    {
        game.Tap("DialogView/Ok");
        game.WaitGone(FreeFall);
        Assert.Equal(game.Books(player => player.Coins), game.Number("Header/Coins"));
    }

    /// <summary>Opens the scene for a player who has met the event and its help before.</summary>
    Game Enter(Language language, Action<Player>? setUp = null)
    {
        var game = Server.Launch(language, player =>
        {
            (player.Matches, player.FreeFallChocolates) = (Calendar.FreeFallMinigame.OpensAfterMatches, 3);
            // Asking for the progress is enough to store it for this round, so the result is not
            // needed.
            player.State<FreeFallFeature.Progress>(Calendar.FreeFallMinigame.For(player)!);
            // Runs after the defaults, so a journey can replace the 3 chocolates, as the one that
            // sets 12 does.
            setUp?.Invoke(player);
        });
        game.Prefs.SetString("FreeFallMinigameHelpSeenBefore", "true");
        game.OpenMinigame(FreeFall);
        return game;
    }
}
