/*
 * Plays whole matches through the game's screens and checks that what the player sees agrees with
 * the server's books and with the requests it answered. A journey launches a game, picks cards,
 * and hands StartMatch a plan that fixes the order of the balls and the bots' calls, so that each
 * outcome is known beforehand. The plan can only be made once the player has a seat, which
 * ChooseCards waits for. The private helpers at the end drive the chat, the card swipes, the lock
 * for wrong guesses and the power-up purchase.
 */
using Zelkora.Journeys.Shell;
using Zelkora.Journeys.Shop;

namespace Zelkora.Journeys.Match;

public sealed class MatchJourneys : Journey
{
    [Fact]
    public void A_win_and_a_loss_lead_back_to_a_menu_that_shows_the_new_totals()
    {
        var game = Server.Launch(setUp: player => player.Level = 3);
        game.PlayMatch(cards: 2, win: true).DismissPopups();
        var trophies = game.Books(player => player.Trophies);
        // PlanWin calls the middle row of card 0 before that of card 1, so the two claims arrive
        // in that order.
        Assert.Equal([0, 1], Server.Requests<BingoRequest>().Select(claim => claim.BingoIndex));
        Assert.Equal(game.Books(player => (player.Coins, player.Tickets, player.Powerups)), game.Wallet);

        game.PlayMatch(cards: 1, win: false).DismissPopups();
        // The exchanges are not cleared between the matches, so the list holds both reports: two
        // winning cards, then none.
        Assert.Equal([2, 0], Server.Requests<GetEndMatchRewardsRequest>().Select(report => report.BingoedCardCount));
        // The loss has to cost at least one trophy, yet not take them all.
        Assert.InRange(game.Prefs.GetInt("Trophy"), 1, trophies - 1);
        // The account starts with one match played, and this journey adds two.
        Assert.Equal(3, game.Prefs.GetInt("numberOfMatches"));
    }

    [Theory, BothLanguages]
    public void Four_cards_are_played_with_all_that_a_match_has_and_the_reveal_adds_up(Language language)
    {
        // This runs after the account's own set-up, so 4 replaces its one played match. The single
        // power-up matters later: BuyRefill waits for the count to reach 0.
        var game = Server.Launch(language, player => (player.Level, player.Xp, player.Powerups, player.Matches) = (4, 245, 1, 4));
        game.OpenCardChoice();
        game.Shot("match/card-choice");
        game.Tap("Pack8/Picture");
        // Eight cards need level 12 and the player has level 4, so the pack answers with a dialog
        // that names the level.
        game.AnswerDialog("dialog_popup_required_level", "Close", "12");
        game.Tap("Pack4/Select");
        game.Tap("TwoXOfferView/Yes");
        game.WatchAd();
        game.WaitFor("MatchMakingView");
        game.Shot("match/match-making", settle: 4.4);
        game.StartMatch((room, seat) =>
        {
            // Card 0 gets its middle row and one number more, then card 1 its first ten cells,
            // which are two full columns as cards are dealt column by column. Both cards can
            // therefore win early. A number that stands in both lists is called once.
            room.CallFirst([.. MatchSteps.MiddleRow.Append(5).Select(cell => seat.Cards[0][cell]), .. seat.Cards[1].Take(10)]);
            // StartMatch sets its quick pace before it runs the plan, so this slower one holds and
            // leaves time for the steps between balls.
            room.BallSeconds = 2;
            room.BotsCallOn(5, 24, 25, 26, 27, 28, 29, 30);
            room.BotChat = [new() { DelaySeconds = 1 }, new() { BotIndex = 1, InGameChatMessageIndex = 15, DelaySeconds = 1 }];
            seat.Rules.InGamePowerupConfigs!.UsePowerupConfig =
                [new() { PowerupType = PowerupType.EggPlacer, Chance = 1, Amounts = [24] }];
        });
        var cards = game.DealtCards;
        game.Shot("match/get-ready", settle: 1.5);

        SwipeAround(game, cards);
        game.Tap("MatchView/Bingo");
        game.Shot("match/false-bingo");
        // No line is complete yet, so the press must be turned down in the game, without a request
        // to the server.
        Assert.Empty(Server.Requests<BingoRequest>());

        // The first bot calls on ball 5, so this popup also shows that play has got far enough for
        // the five numbers of card 0.
        game.WaitFor("OtherPlayerBingoPopUp");
        foreach (var cell in MatchSteps.MiddleRow.Append(5))
            game.Daub(0, cards[0][cell]);

        game.Shot("match/another-players-bingo");
        GuessUntilLocked(game, cards[0]);
        game.Shot("match/playing");
        game.Tap("Selectors[1]");
        game.Tap("PowerUp/Use");
        BuyRefill(game);
        foreach (var number in cards[1].Take(10))
            game.Daub(1, number);

        game.Tap("MatchView/Bingo");
        // Card 1 has just been claimed, so its button must be dead.
        Assert.False(game.CanTap("MatchView/Bingo"));
        // Dragging to the right leads from card 1 back to card 0, whose middle row was daubed
        // earlier and is still unclaimed.
        game.Drag("SwipeArea", new Vector2(200, 0));
        if (!game.Has("NumbersBoard"))
            game.Tap("BoardButton");

        game.Tap("MatchView/Bingo");
        game.Shot("match/bingo", settle: 0.8);
        Assert.False(game.FliesOverText("MatchView"));
        game.WaitFor("GameOver", seconds: 60);
        game.Shot("match/over");

        game.WaitFor("EggCartonView");
        game.Shot("match/reveal-carton", settle: 1.6);
        game.WaitFor("EggCartonView/Golden");
        game.Shot("match/reveal-golden-egg");
        foreach (var step in new[] { "golden-egg-open", "eggs-open", "second-place", "third-place", "bingos" })
        {
            game.WaitFor("EndScreenView/Next");
            game.Shot($"match/reveal-{step}", settle: 1.3);
            game.Tap("EndScreenView/Next");
        }

        game.Shot("match/summary", settle: 1);
        Assert.Contains(game.Stage.Layered, node => node.GetType().Name == "Airborne" && node.Children.Count > 0);
        Assert.False(game.FliesOverText("EndScreenView"));
        var total = Assert.Single(Server.Replies<GetEndMatchRewardsResponse>()).TotalFinalRewards!;
        // Both lists keep the order coin, ticket, trophy, puzzle, so the summary is compared with
        // the server's reply figure by figure.
        Assert.Equal(
            [total.CoinChange, total.TicketChange, total.TrophyChange, total.PuzzlePieceChange],
            new[] { "Coin", "Ticket", "Trophy", "Puzzle" }.Select(kind => game.Number($"Summary/{kind}")));
        game.FinishMatch().DismissPopups();
    }

    [Theory]
    [InlineData(PowerupType.Lightning)]
    [InlineData(PowerupType.DaubPlacer)]
    public void A_power_up_can_win_a_card_once(PowerupType type)
    {
        var game = Server.Launch();
        game.OpenCardChoice();
        game.ChooseCards(2);
        game.StartMatch((room, seat) =>
        {
            // The free cell is dealt as 0, which is no ball, so it is left out and the other 24
            // numbers are called in the card's order.
            room.CallFirst(seat.Cards[0].Where(number => number != 0));
            // With no turns given, every bot is put at BingoRules.Balls, out of the way of this
            // win.
            room.BotsCallOn();
            seat.Rules.InGamePowerupConfigs!.RequiredDaubToChargePowerup = 1;
            seat.Rules.InGamePowerupConfigs.UsePowerupConfig = [new() { PowerupType = type, Chance = 1, Amounts = [99] }];
        });
        var card = game.DealtCards[0];
        // The card's last number is the last of its 24 to be called, so from here on the whole
        // card has been called.
        game.Until(() => game.NewestBall == card[^1]);
        // One daub is enough, since the plan sets the charge to 1.
        game.Daub(0, card[0]);
        game.Tap("PowerUp/Use");
        if (type == PowerupType.Lightning)
            game.Tap(game.FindAll("CardTile").Single(tile => tile.Descendants().OfType<Image>().Any(IsLightning)));
        else
            game.Tap("MatchView/Bingo");

        // Tapping the place, not the button, does not wait for the button to be ready, so a second
        // claim is tried even where the first has disabled it.
        game.Tap(game.Find("MatchView/Bingo").CanvasCenter);
        game.Wait(1);
        Assert.Single(Server.Requests<BingoRequest>());
        Assert.Equal(game.Books(player => player.Powerups), game.Number("PowerUp/Count"));

        // The sprite is read only for an image that is shown. Single above then demands exactly
        // one marked tile.
        static bool IsLightning(Image image) => image.IsShown && image.Sprite!.ToString().Contains("powerup");
    }

    [Theory, BothLanguages]
    public void Extra_balls_are_sold_in_steps_and_a_loss_costs_trophies(Language language)
    {
        var game = Server.Launch(language, player => (player.Level, player.Trophies) = (3, 20));
        game.OpenCardChoice();
        game.ChooseCards(1);
        game.StartMatch((room, seat) =>
        {
            var row = MatchSteps.MiddleRow.Select(cell => seat.Cards[0][cell]).ToList();
            // Three of the row's numbers come first, then four that are not on the card, and the
            // missing one as ball 8. The bots' third bingo stops play around ball 4, and each
            // purchase brings two balls, so balls 5 to 8 take two purchases.
            room.CallFirst([.. row[..3], .. room.Bag.Except(seat.Cards[0]).Take(4), row[3]]);
            (room.RequiredBingos, room.BallSeconds) = (3, 1);
            room.BotsCallOn(2, 3, 4);
        });
        // The coins are noted before the offer, as the base for what the two purchases cost.
        var (card, coins) = (game.DealtCards[0], game.Books(player => player.Coins));
        game.PlayAttentively();
        game.WaitFor("PayToContinueUIManager");
        game.Shot("match/extra-balls-offer");
        game.Tap("PayToContinueUIManager/Pay");
        game.Shot("match/extra-balls");
        Assert.Equal("+2", game.Text("ExtraBalls"));
        Assert.False(game.Has("ChatButton"));
        game.Tap("PayToContinueUIManager/Pay");
        game.Until(() => game.NewestBall == card[MatchSteps.MiddleRow[3]]);
        game.Daub(0, game.NewestBall);
        game.Tap("MatchView/Bingo");
        // The two purchases cost 120 coins together, and the game's own copy must agree with the
        // server's books.
        Assert.Equal((coins - 120, coins - 120), (game.Books(player => player.Coins), game.Prefs.GetInt("Coin")));
        game.FinishMatch().DismissPopups();
        // The line was completed on an extra ball, and that win is not sent as a bingo claim.
        Assert.Empty(Server.Requests<BingoRequest>());
        // The win raises 20 trophies to 26. The loss that follows takes 3, which leaves the 23
        // checked below.
        Assert.Equal(26, game.Books(player => player.Trophies));

        game.OpenCardChoice();
        game.ChooseCards(1);
        game.StartMatch(MatchSteps.PlanLoss);
        // The offer is closed here and not by FinishMatch, which would press on past the summary
        // before it could be read.
        game.Tap("PayToContinueUIManager/Close");
        game.WaitFor("Summary");
        game.Shot("match/summary-lost");
        Assert.Equal("-3", game.Text("Summary/Trophy"));
        game.FinishMatch().DismissPopups();
        Assert.Equal(23, game.Prefs.GetInt("Trophy"));
        game.Tap("RankBadge");
        game.Shot("match/trophy-rules");
        Assert.Contains("-3", game.Text("TrophyRules"));
    }

    [Theory, BothLanguages]
    public void A_wait_is_cancelled_and_the_next_match_chatted_in_and_left(Language language)
    {
        var game = Server.Launch(language, player => player.Level = 12);
        var tickets = game.Wallet.Tickets;
        game.OpenCardChoice();
        game.ChooseCards(8);
        game.Tap("MatchMakingView/Cancel");
        // A cancelled wait costs nothing: the count is the one from before the cards were chosen.
        Assert.Equal(tickets, game.EnterMenu().Wallet.Tickets);

        game.OpenCardChoice();
        game.Prefs.SetInt("IsGuideEnabledValue", 1);
        game.ChooseCards(8);
        game.StartMatch((room, seat) =>
        {
            room.CallFirst(seat.Cards[0].Take(2));
            (room.BallSeconds, room.BotChat) = (4, [new() { BotIndex = 99 }, new() { InGameChatMessageIndex = 99 }]);
            room.BotsCallOn();
        });
        // At 4 seconds a ball, 8.2 seconds is just longer than two balls take.
        game.Shot("match/eight-cards-with-hint", settle: 8.2);
        game.Tap("ChatButton");
        game.Shot("match/phrases");
        game.Tap("Phrase5");
        Assert.Contains(game.Username, Game.TextOf(game.WaitFor("InGameChatBubble")));
        var name = game.Username;
        // Sending phrases one after another ends in a cool-down that takes the button away, which
        // is what ends this loop.
        while (game.Has("ChatButton"))
            Boast(game);

        game.WaitFor("ChatButton", seconds: 5.1);
        game.Until(() =>
        {
            // The bots leave one phrase in three unanswered.
            Boast(game);
            return game.FindAll("InGameChatBubble/Username").Exists(speaker => Game.TextOf(speaker) != name);
        });

        // Extra balls take the chat away, and a cool-down that ends after them must not bring it back.
        while (game.Has("ChatButton"))
            Boast(game);

        game.Call("InGameChatMessagesManager", "DisableChatButton");
        // The cool-down was over within 5.1 seconds above, so this wait outlasts it.
        game.Wait(5.5);
        Assert.False(game.Has("ChatButton"));

        game.Tap("MenuButton");
        game.Shot("match/menu");
        game.Tap("InGameMenu/Resume");
        game.WaitGone("InGameMenu");
        game.Back();
        game.AnswerDialog("dialog_popup_return_main_menu", "Ok");
        // Leaving a running match gives nothing back: eight cards have cost eight tickets.
        Assert.Equal(tickets - 8, game.EnterMenu().Wallet.Tickets);
        Assert.Single(Server.Requests<LeaveMatchRequest>());
    }

    /// <summary>
    /// Sends one phrase if the chat allows it. Both taps are conditional, since the button or the
    /// phrases may be gone by then, and callers repeat it until they see what they wait for.
    /// </summary>
    static void Boast(Game game)
    {
        if (game.Has("ChatButton"))
            game.Tap(game.Find("ChatButton").CanvasCenter);

        game.Wait(0.3);
        if (game.Has("Phrase5"))
            game.Tap("Phrase5");
    }

    /// <summary>
    /// Needs four cards with card 0 in front, and ends on card 0 again. The first drag to the right
    /// wraps from card 0 to card 3, and two to the left lead over 0 to 1. A drag of 30 is too short
    /// to turn the card, and the slanting one of (400, -250) is ignored too.
    /// </summary>
    static void SwipeAround(Game game, List<int[]> cards)
    {
        (float X, float Y, int Card)[] drags = [(200, 0, 3), (-200, 0, 0), (-200, 0, 1), (30, 0, 1), (400, -250, 1), (200, 0, 0)];
        foreach (var (x, y, card) in drags)
        {
            game.Drag("MakeBingoCard/Letters[2]", new Vector2(x, y));
            game.Wait(0.2);
            Assert.Equal(card, Game.Read<int>(game.Find("MakeBingoCard"), "CardNumber"));
            Assert.True(game.Has($"Number{cards[card][0]}"));
        }
    }

    /// <summary>
    /// The card must already be in front, as its number is looked up on the large card. The last
    /// cell is in neither the middle row nor the extra cell 5 that the plan calls for this card, so
    /// each tap is a wrong guess until the timer appears.
    /// </summary>
    static void GuessUntilLocked(Game game, int[] card)
    {
        var uncalled = game.Find($"MakeBingoCard/Number{card[^1]}");
        while (!game.Has("NoCheatTimer"))
            game.Tap(uncalled.CanvasCenter);

        game.Shot("match/locked");
        Assert.Equal("00:10", game.Text("NoCheatTimer/RemainingTime"));
        Assert.False(game.CanTap("CardTile"));
        game.WaitGone("NoCheatTimer", seconds: 10);
    }

    void BuyRefill(Game game)
    {
        // The power-up used just before must be gone from the count, or the next use would spend
        // it and no refill would be offered.
        game.Until(() => game.Number("PowerUp/Count") == 0);
        game.Tap("Selectors[2]");
        game.Tap("PowerUp/Use");
        game.Shot("match/refill");
        // The first purchase is refused while this scope lasts and ends in a dialog. The second
        // must then succeed, with coins and count on screen equal to the server's.
        using (Server.Interceptor.Refuse<UsePowerupRequest>())
        {
            game.Tap("PowerUp/Buy");
            game.Tap("DialogView/Close");
        }

        game.Tap("PowerUp/Buy");
        game.WaitFor("PowerUp/Use");
        Assert.Equal(
            game.Books(player => (player.Coins, player.Powerups)), (game.Prefs.GetInt("Coin"), game.Number("PowerUp/Count")));
    }
}
