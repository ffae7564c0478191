/*
 * Plays the balloons event through the game's own screens against a test server: the tutorial, the
 * darts and their shop, the removal of empty balloons, lost and refused replies, and the end of
 * the event. A test launches a game with a player set up to suit, opens the scene and taps
 * elements by name. Whole asks the server's record which balloons of a prize are left, so the taps
 * find them wherever the card has put them. The screen's numbers are then held against that record
 * through Books. On a first visit the help has to be closed and the first dart thrown at a cupcake
 * before other balloons are tapped.
 */
using Zelkora.Journeys.Shop;
using static Zelkora.Journeys.Collections.CollectionSteps;
using static Zelkora.Models.BalloonsEventBalloonRewardType;

namespace Zelkora.Journeys.Collections;

public sealed class BalloonJourneys : Journey
{
    static readonly int Opened = Calendar.BalloonsEvent.OpensAfterMatches;

    const string Darts = "BalloonsEventHeaderManager/Currency";
    /// <summary>
    /// The number on this button is the price of the next removal: it reads 150 after two removals
    /// and RemoverPrices[0] while none was made.
    /// </summary>
    const string Remover = "NullBalloonRemoverButtonManager/button";

    [Theory, BothLanguages]
    public void Balloons_are_popped_from_the_tutorial_to_the_next_card(Language language)
    {
        var game = Server.Install(language).WithAccount(player => (player.Matches, player.Coins) = (Opened, 1_000))
            .Start().WaitForMenu();
        game.WaitForAnnouncement("BalloonsEvent");
        game.Shot("collections/balloons-start");
        game.DismissPopups().OpenBalloons();
        game.Shot("collections/balloons-help");
        game.Tap("HelpPopup/Ok");
        game.Shot("collections/balloons-tutorial");
        // The pointer has to stand at the height of the balloon that the server counts as a
        // cupcake; only the vertical place is checked.
        var hand = game.Find("BalloonsGridManager/pointer").Children[0];
        var target = game.Find($"Balloon{Whole(game, Cupcake)[0]}");
        Assert.InRange(hand.CanvasBounds.MidY, target.CanvasBounds.Top, target.CanvasBounds.Bottom);
        // Until the tutorial's dart is thrown, a coin balloon takes no tap.
        Assert.False(game.CanTap($"Balloon{Whole(game, Coin)[0]}"));
        game.Tap($"Balloon{Whole(game, Cupcake)[0]}");
        game.Shot("collections/balloons-dart", settle: 0);
        game.Shot("collections/balloons-burst", settle: 0.27);

        // The tutorial used up the only dart, so this tap brings the offer of the shop instead of
        // a burst.
        game.Tap($"Balloon{Whole(game, Coin)[0]}");
        game.Shot("collections/balloons-no-darts");
        game.AnswerDialog("dialog_popup_not_enough_dart", "OpenShop");
        game.Shot("collections/balloons-shop", settle: 2);
        game.Tap("BalloonsEventMiniShop/Watch");
        game.WatchAd();
        game.ClaimReward();
        game.Tap("DartPack1/Buy");
        game.Pay();
        game.Shot("collections/balloons-pack-bought");
        game.ClaimReward();
        Assert.Equal(17, game.Number(Darts));
        for (var left = 2; left > 0; left--)
        {
            game.Tap("DartPack2/Buy");
            game.Pay();
            game.ClaimReward();
        }

        Assert.False(game.Has("DartPack2/Buy"));
        game.Shot("collections/balloons-sold-out");
        game.Back();

        game.Tap(Remover);
        game.Tap(Remover);
        game.Shot("collections/balloons-remover", settle: 0.2);
        game.Wait(0.5);
        Assert.Equal(150, game.Number(Remover));
        // One pop and two removals leave 17 of 20 balloons; on the next card one removal leaves
        // 19.
        Assert.Equal(17, game.FindAll("balloonImage").Count);
        game.Tap("CardHelp");
        game.Shot("collections/balloons-card-help");
        game.Tap("HelpPopup/Ok");

        // Both lists are complete before the first tap, so the pops do not change what the loop
        // goes through.
        foreach (var index in Whole(game, Coin).Concat(Whole(game, Cupcake)))
            game.Tap($"Balloon{index}");

        game.WaitForText("dialog_popup_balloons_event_skip");
        game.Shot("collections/balloons-skip");
        // No keeps the card, so that the skip button below can ask the same question again.
        game.AnswerDialog("dialog_popup_balloons_event_skip", "No");
        game.WaitForText("balloons_event_milestone_reward");
        game.Shot("collections/balloons-milestone");
        game.ClaimReward();
        game.Shot("collections/balloons-played");
        game.Tap("BalloonsEventSkipButtonManager");
        game.AnswerDialog("dialog_popup_balloons_event_skip", "Ok");

        // A removal in the middle of the swipe belongs to the new card.
        game.Until(() => Game.Read<bool>(game.Find("BalloonsGridManager"), "IsChangingCard"));
        game.Tap(Remover);
        game.Wait(1);
        Assert.Equal(("2", 19), (game.Text("NumberBalloon"), game.FindAll("balloonImage").Count));
        Assert.Equal(game.Books(player => player.Darts), game.Number(Darts));
        game.Back();
        game.WaitGone(BalloonScene);
    }

    /// <summary>
    /// The scene is left right after a dart, and again while a reply is held back; once it is open
    /// again the screen has to agree with the server.
    /// </summary>
    [Fact]
    public void Leaving_in_the_middle_of_a_show_loses_nothing()
    {
        var game = Server.Launch(setUp: player => (player.Matches, player.Darts) = (Opened, 20));
        game.OpenBalloons();
        game.Tap("HelpPopup/Ok");
        var cupcakes = Whole(game, Cupcake);
        game.Tap($"Balloon{cupcakes[0]}");
        Reopen();
        Assert.Equal(game.Books(player => ProgressOf(player).Cupcakes), game.Number("SliderWithNormalMilestones/Score"));

        // A refused dart, such as a second one at the same balloon, passes in silence.
        var darts = game.Number(Darts);
        using (Server.Interceptor.Refuse<PopBalloonsEventCardBalloonRequest>())
            game.Tap($"Balloon{Whole(game, Coin)[0]}");
        var refusal = Server.Replies<PopBalloonsEventCardBalloonResponse>()[^1];
        Assert.Equal(RequestValidityState.Invalid, refusal.RequestValidityState);
        // The darts were read before the refused tap, so an equal number shows that the refusal
        // cost none.
        Assert.Equal((false, darts), (game.Has("DialogView"), game.Number(Darts)));

        // One reply comes after the scene has gone.
        using (Server.Interceptor.Hold<PopBalloonsEventCardBalloonRequest>())
        {
            game.Tap($"Balloon{Whole(game, Coin)[0]}");
            game.Back();
            game.WaitGone(BalloonScene);
        }

        game.OpenBalloons();
        // Cupcakes go last because popping the last of them raises the skip question, which would
        // stand in the way of the other taps.
        foreach (var index in new[] { Null, Coin, Ticket, Powerup, SMC, Gem, Cupcake }.SelectMany(type => Whole(game, type)))
            game.Tap($"Balloon{index}");

        Reopen();
        game.Until(() => game.Text("NumberBalloon") == "2");
        Assert.Equal(game.Books(player => player.Coins), game.Number("BalloonsEventHeaderManager/Coins"));

        game.Tap($"{BalloonScene}/Shop");
        game.Tap("DartPack0/Buy");
        game.Pay();
        game.Back();
        game.WaitGone("BalloonsEventMiniShop");
        Reopen();
        // The 20 darts went on the card's 20 balloons, the refused one not counted, so these 5 are
        // those of the pack.
        Assert.Equal(5, game.Number(Darts));

        void Reopen()
        {
            game.Back();
            game.WaitGone(BalloonScene);
            game.OpenBalloons();
        }
    }

    [Fact]
    public void Darts_whose_replies_are_lost_with_the_link_count_once()
    {
        var game = Server.Launch(setUp: player => (player.Matches, player.Darts) = (Opened, 20));
        game.OpenBalloons();
        game.Tap("HelpPopup/Ok");
        game.Tap($"Balloon{Whole(game, Cupcake)[0]}");
        game.Wait(1.2);
        // The index is kept because the same balloon is to be hit twice; asking again after a pop
        // could name another one.
        var coin = Whole(game, Coin)[0];
        using (Server.Interceptor.LoseReply<PopBalloonsEventCardBalloonRequest>())
        {
            foreach (var index in Whole(game, Cupcake).Concat([coin, coin]))
                game.Tap($"Balloon{index}");

            Server.CutLink();
            game.WaitFor("ReconnectPanel");
        }

        Server.RestoreLink();
        game.AnswerDialog("dialog_popup_balloons_event_skip", "No");
        game.ClaimReward();
        game.Wait(1);
        // One dart went before the loss, four on the other cupcakes and one on the coin: 20 - 6 =
        // 14. Had the second dart at the coin counted, 13 would be left.
        Assert.Equal((14, 14), (game.Number(Darts), game.Books(player => player.Darts)));
        Assert.Equal(45, game.Number("SliderWithNormalMilestones/Score"));
        Assert.Equal(game.Books(player => player.Coins), game.Number("BalloonsEventHeaderManager/Coins"));
    }

    // The next card comes with the rules again, and markers drawn before tell what they were drawn with, whatever came since.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_marker_shows_its_own_prize_after_the_next_card_brought_fewer_milestones(int kept)
    {
        var game = Server.Launch(setUp: player => (player.Matches, player.Darts) = (Opened, 20));
        game.OpenBalloons();
        game.Tap("HelpPopup/Ok");
        foreach (var index in Whole(game, Cupcake))
            game.Tap($"Balloon{index}");

        game.AnswerDialog("dialog_popup_balloons_event_skip", "No");
        game.WaitForText("balloons_event_milestone_reward");
        game.ClaimReward();
        game.Wait(1);
        // The reply is rewritten until the second card is in place. RemoveRange leaves the first
        // milestones only: none for a kept of 0, one for 1.
        using (Server.Interceptor.Rewrite<GetBalloonsEventDataResponse>(reply =>
            reply.BalloonsEvent!.BalloonsEventConfig!.Milestones!.RemoveRange(kept, BalloonsContent.Milestones.Count - kept)))
        {
            game.Tap("BalloonsEventSkipButtonManager");
            game.AnswerDialog("dialog_popup_balloons_event_skip", "Ok");
            game.Until(() => game.Text("NumberBalloon") == "2");
        }

        // This marker's index lies past the end of the shortened list, so its prize cannot be
        // looked up there.
        game.Tap($"SliderWithNormalMilestones/Milestone{BalloonsContent.Milestones.Count - 1}");
        Assert.Equal(BalloonsContent.Milestones[^1].Prize.Gem, game.Number("Callout/Gem/Label"));
    }

    [Theory, BothLanguages]
    public void The_wand_takes_nothing_once_every_empty_balloon_is_gone(Language language)
    {
        // With 30 darts and 2,000 coins neither runs short, so the dialog that comes can only be
        // about the empty balloons.
        var game = Server.Launch(language, player => (player.Matches, player.Darts, player.Coins) = (Opened, 30, 2_000));
        game.OpenBalloons();
        game.Tap("HelpPopup/Ok");
        game.Tap($"Balloon{Whole(game, Cupcake)[0]}");
        foreach (var index in Whole(game, Null))
            game.Tap($"Balloon{index}");

        game.Tap(Remover);
        game.WaitForText("dialog_popup_no_null_balloon_left");
        game.Shot("collections/balloons-no-empty-left");
        game.AnswerDialog("dialog_popup_no_null_balloon_left", "Close");
        Assert.Equal((2_000, 2_000), (game.Number("BalloonsEventHeaderManager/Coins"), game.Books(player => player.Coins)));
        Assert.Equal(BalloonsContent.RemoverPrices[0], game.Number(Remover));
    }

    [Theory, BothLanguages]
    public void The_end_closes_the_booth_and_the_next_start_pays_the_winner_once(Language language)
    {
        var now = Server.Clock.GetUtcNow().UtcDateTime;
        // Lands five minutes before the end: with ten hours to go it skips 9 h 55 min. The 300
        // seconds allowed below are those five minutes.
        Server.Skip(Calendar.BalloonsEvent.At(now).End - now - TimeSpan.FromMinutes(5));
        var game = Server.Launch(language, player => player.Matches = Opened);
        game.OpenBalloons();
        game.Tap("HelpPopup/Ok");
        // Setting the last milestone's score in the server's record makes the player a winner
        // without playing for it.
        game.Edit(player => ProgressOf(player).Cupcakes = BalloonsContent.Milestones[^1].Cupcakes);
        game.WaitGone(BalloonScene, seconds: 300);

        game.Restart().WaitForMenu().DismissPopups(until: "MedalWinView");
        game.Shot("collections/balloons-winner");
        game.DismissPopups();
        Assert.Equal(game.Books(player => player.Coins), game.Number("Header/Coins"));
        // The first restart paid the prize; a second one must leave the medals at 1.
        game.Restart().EnterMenu();
        Assert.Equal(1, game.Books(player => player.Medals[Medal.BalloonsEvent]));
    }

    static BalloonsProgress ProgressOf(Player player) => player.State<BalloonsProgress>(Calendar.BalloonsEvent.For(player)!);

    /// <summary>
    /// Gives the indices that end the balloons' names, from the server's record and not the screen.
    /// Taking [0] fails when none of that prize is left.
    /// </summary>
    static List<int> Whole(Game game, BalloonsEventBalloonRewardType type) =>
        game.Books(player => ProgressOf(player).Whole(type));
}
