using Zelkora.Journeys.Shell;

namespace Zelkora.Journeys.Match;

public sealed class MatchJourneys : Journey
{
    [Fact]
    public void A_win_and_a_loss_lead_back_to_a_menu_that_shows_the_new_totals()
    {
        var game = Server.Launch(setUp: player => player.Level = 3);
        game.PlayMatch(cards: 2, win: true).DismissPopups();
        var trophies = game.Books(player => player.Trophies);
        Assert.Equal([0, 1], Server.Requests<BingoRequest>().Select(claim => claim.BingoIndex));
        Assert.Equal(game.Books(player => (player.Coins, player.Tickets, player.Powerups)), game.Wallet);

        game.PlayMatch(cards: 1, win: false).DismissPopups();
        Assert.Equal([2, 0], Server.Requests<GetEndMatchRewardsRequest>().Select(report => report.BingoedCardCount));
        Assert.InRange(game.Prefs.GetInt("Trophy"), 1, trophies - 1);
        Assert.Equal(3, game.Prefs.GetInt("numberOfMatches"));
    }

    [Theory, BothLanguages]
    public void Four_cards_are_played_with_swipes_power_ups_and_eggs_and_the_reveal_adds_up(Language language)
    {
        var game = Server.Launch(language, player => (player.Level, player.Xp, player.Powerups) = (4, 250, 1));
        game.OpenCardChoice();
        game.Shot("match/card-choice");
        game.Tap("Pack8/Picture");
        game.WaitForText("dialog_popup_required_level", "12");
        game.Tap("DialogView/Close");
        game.ChooseCards(4);
        game.Shot("match/match-making", settle: 3.8);
        game.StartMatch((room, seat) =>
        {
            // Rows of four lack one cell each, so that no line is complete until the player wants it.
            room.CallFirst(seat.Cards.SelectMany(card => card.Where(number => number != 0)));
            room.BallSeconds = 0.1f;
            room.BotsCallOn();
            room.BotChat = [new() { DelaySeconds = 1 }, new() { BotIndex = 1, InGameChatMessageIndex = 15, DelaySeconds = 1 }];
        });
        game.Shot("match/get-ready", settle: 1.5);
        game.Shot("match/playing", settle: 3);
        game.Wait(10);
        game.Shot("match/end");
    }
}
