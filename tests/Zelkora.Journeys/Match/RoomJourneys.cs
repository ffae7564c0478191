/*
 * Drives matches through cut links, lost replies, refusals and a room shared by two games,
 * comparing what the game shows with what the server has booked. A fault set through the
 * interceptor lasts as long as its using scope, so the steps that must meet it stand inside and
 * the recovery mostly follows after it. Rooms are planned while the match is being started, which
 * makes the balls, and so the moment of each claim, predictable.
 */
using Zelkora.Journeys.Shell;

namespace Zelkora.Journeys.Match;

/// <summary>Matches that are shared, interrupted or refused.</summary>
public sealed class RoomJourneys : Journey
{
    /// <summary>
    /// With true the server gets the claim and only its reply is lost; with false the claim itself
    /// is held back. Both cases must end with the same count.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_claim_that_meets_a_broken_link_counts_once_and_the_missed_balls_follow(bool reachedServer)
    {
        var game = Server.Launch(setUp: player => player.Level = 3);
        game.OpenCardChoice();
        game.ChooseCards(2);
        game.StartMatch((room, seat) =>
        {
            MatchSteps.PlanWin(room, seat);
            room.BallSeconds = 1;
        });
        var cards = game.DealtCards;
        game.Until(() => game.NewestBall == cards[0][MatchSteps.MiddleRow[^1]]);
        foreach (var cell in MatchSteps.MiddleRow)
            game.Daub(0, cards[0][cell]);

        using (reachedServer ? Server.Interceptor.LoseReply<BingoRequest>() : Server.Interceptor.Hold<BingoRequest>())
        {
            game.Tap("MatchView/Bingo");
            game.Wait(0.2);
            Server.CutLink();
            game.WaitFor("ReconnectPanel");
        }

        // At one ball a second, six seconds would bring about six new balls, so an unchanged ball
        // shows that the game stood still while the link was down.
        var lastSeen = game.NewestBall;
        game.Wait(6);
        Assert.Equal(lastSeen, game.NewestBall);
        Server.RestoreLink();
        game.WaitGone("ReconnectPanel");
        game.Until(() => Server.Requests<ReconnectToMatchRequest>().Count == 1);
        game.Minimise(TimeSpan.FromSeconds(1));
        game.Wait(1);
        // The claim may have been sent again after the reconnect, and a second count would show
        // here as a lower number.
        Assert.Equal(9, game.Number("BingosLeft"));

        foreach (var cell in MatchSteps.MiddleRow)
            game.Daub(1, cards[1][cell]);

        game.Tap("MatchView/Bingo");
        // Trophies on the books prove that the server has paid while the game has not heard of it.
        // Cutting the link earlier would not test a repeated request for a reward already paid.
        using (Server.Interceptor.LoseReply<GetEndMatchRewardsRequest>())
        {
            game.Until(() => game.Books(player => player.Trophies) > 0);
            Server.CutLink();
            game.WaitFor("ReconnectPanel");
        }

        var trophies = game.Books(player => player.Trophies);
        Server.RestoreLink();
        game.WaitFor("EndScreenView");
        game.Wait(2);
        Assert.False(game.Has("MatchView"));
        Assert.Equal(trophies, game.Prefs.GetInt("Trophy"));
        game.FinishMatch().DismissPopups();
        // The balance must equal the one read before the link came back, so asking again for the
        // rewards has not paid them twice.
        Assert.Equal((trophies, 2), (game.Books(player => player.Trophies), game.Prefs.GetInt("numberOfMatches")));
        Assert.All(Server.Requests<GetEndMatchRewardsRequest>(), report => Assert.Equal(2, report.BingoedCardCount));
    }

    [Fact]
    public void A_wait_outlasts_a_broken_link_and_the_reveal_shows_every_currency_and_a_loss()
    {
        var game = Server.Launch();
        game.OpenCardChoice();
        game.ChooseCards(1);
        Server.CutLink();
        game.WaitFor("ReconnectPanel/TryAgain");
        // The link has to be back before TryAgain is tapped, or the new attempt would meet the
        // same broken link.
        Server.RestoreLink();
        game.Tap("ReconnectPanel/TryAgain");
        game.WaitFor("MatchView");

        var egg = new EndMatchFinalReward { CoinChange = 1200, TicketChange = 2, TrophyChange = -5, PowerupChange = 3 };
        (egg.PuzzlePieceChange, egg.ChocolateChange, egg.SMCChange, egg.DartChange, egg.NegativeChange) = (6, 4, 5, 1, 2);
        // Two eggs give two reveal pages: the first takes 5 trophies and the second gives 5, which
        // is why "-5" is expected first and "0 +5" after Next.
        using var paid = Server.Interceptor.Rewrite<GetEndMatchRewardsResponse>(reply =>
            (reply.SuperbChestEggRewards, reply.NormalChestEggRewards, reply.LevelUpRewards) =
                ([egg, new() { TrophyChange = 5 }], null, null));
        // The menu is opened on purpose just before the match ends, so that the later check can
        // show that the end screen does not leave it standing.
        game.Tap("MenuButton");
        game.Call("GameManager", "AddChestEgg");
        game.Call("GameManager", "EndGame");
        game.WaitFor("EndScreenView/Next");
        game.Shot("match/reveal-every-currency", settle: 1.5);
        Assert.False(game.Has("InGameMenu"));
        Assert.Equal("-5", game.Text("TrophyTotal/Added"));
        game.Tap("EndScreenView/Next");
        game.WaitFor("EndScreenView/Next");
        game.Wait(1);
        Assert.Equal("0 +5", game.Text("TrophyTotal"));
        game.Tap("EndScreenView/Next");
        game.Shot("match/summary-every-currency", settle: 1);
        Assert.Equal(3, game.FindAll("WinnersView/OpenSeat").Count);
    }

    [Fact]
    public void Two_who_wait_together_see_each_others_phrases_and_bingos()
    {
        var (ann, bob) = (Server.Launch(), Server.Launch(Language.Farsi));
        var name = ann.Username;
        ann.OpenCardChoice();
        bob.OpenCardChoice();
        ann.ChooseCards(1);
        bob.ChooseCards(1);
        Assert.Equal(RoomOf(ann), RoomOf(bob));
        ann.StartMatch((room, seat) =>
        {
            MatchSteps.PlanWin(room, seat);
            // Without bot chat, the bubble that bob waits for can only come from ann's phrase.
            room.BotChat = [];
        });
        ann.Tap("ChatButton");
        ann.Wait(0.3);
        ann.Tap("Phrase1");
        // The phrase is expected in Farsi, the language of bob's game, who reads it.
        Assert.Equal($"{name} {ChatPhrases.All[1].Farsi}", Game.TextOf(bob.WaitFor("InGameChatBubble")));

        ann.PlayAttentively();
        Assert.Equal(name, Game.TextOf(bob.WaitFor("OtherPlayerBingoPopUp/Username")));
        Assert.Equal(9, bob.Number("BingosLeft"));
    }

    [Fact]
    public void Refusals_and_a_broken_match_always_leave_a_way_out()
    {
        var game = Server.Launch(setUp: player => (player.Level, player.Tickets) = (3, 2));
        game.OpenCardChoice();
        game.Tap("Pack3/Select");
        game.AnswerDialog("dialog_popup_not_enough_tickets", "OpenShop");
        game.WaitForMenu().Until(() => game.CanTap("TicketPack0/Buy"));
        game.Tap("MapTab");

        game.OpenCardChoice();
        using (Server.Interceptor.Refuse<MatchMakingRequest>())
        {
            game.Tap("Pack1/Select");
            game.Tap("DialogView/ReturnToMenu");
        }

        game.EnterMenu().OpenCardChoice();
        game.ChooseCards(1);
        // The bag is cut down to three entries, so the match soon runs out of balls and asks for
        // its rewards, which the next step refuses.
        game.StartMatch((room, _) => room.Bag = [0, 5, 76]);
        game.Until(() => game.NewestBall == 5);
        using (Server.Interceptor.Refuse<GetEndMatchRewardsRequest>())
            game.Tap("DialogView/Close");

        game.Tap("MenuButton");
        game.Tap("InGameMenu/Leave");
        game.Tap("DialogView/Ok");
        game.EnterMenu().OpenCardChoice();

        // A server that has forgotten the match during the offer of extra balls.
        game.ChooseCards(1);
        game.StartMatch(MatchSteps.PlanLoss);
        game.WaitFor("PayToContinueUIManager");
        using (Server.Interceptor.Refuse<ReconnectToMatchRequest>())
        {
            // Coming back from the background makes the game ask to rejoin its match, and that
            // request is the one refused here.
            game.Minimise(TimeSpan.FromSeconds(1));
            game.Tap("DialogView/EndMatch");
        }

        game.WaitGone("PayToContinueUIManager");
        game.Call("GameManager", "EndGame");
        game.FinishMatch().DismissPopups();
        // Just one reply in the whole run may carry final rewards. Replies without them are
        // allowed and not counted.
        Assert.Single(Server.Replies<GetEndMatchRewardsResponse>(), reply => reply.TotalFinalRewards is not null);
    }

    /// <summary>
    /// Value throws if the player sits in no room, so call this only after cards have been chosen.
    /// </summary>
    static int RoomOf(Game game) =>
        game.Books(player => player.World.Get<MatchFeature>().Rooms.Find(player)!.Value.Room.Id);
}
