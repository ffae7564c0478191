using SkiaSharp;
using Zelkora.Journeys.Match;

namespace Zelkora.Journeys.Shell;

/// <summary>The window may change the canvas's height at any time, between the two limits.</summary>
public sealed class CanvasJourneys : Journey
{
    [Theory, BothLanguages]
    public void A_window_that_grows_and_shrinks_lays_out_the_menu_and_a_match_again(Language language)
    {
        // An old hand, whose menu has every dock of badges and who may play eight cards.
        var game = Server.Launch(language, player => (player.Matches, player.Level) = (60, 12));
        Resize(game, Stage.MaxHeight);
        game.Shot("shell/menu-grown");
        MenuFrameJourneys.AssertBadgesStandClear(game);
        AssertInside(game, "HomeBottom", "HomeTop", "LeftBadges", "RightBadges");

        game.OpenCardChoice();
        game.ChooseCards(8);
        game.StartMatch((room, seat) => room.CallFirst(seat.Cards[0].Take(2)));
        game.Wait(2);
        game.Shot("match/eight-cards-grown");
        AssertMatchLaidOut(game, "NumbersBoard");

        // The short canvas has no room for the board, only a button that opens it over the selectors.
        Resize(game, Stage.MinHeight);
        game.Shot("match/eight-cards-shrunk");
        Assert.False(game.Has("NumbersBoard"));
        AssertMatchLaidOut(game);
    }

    static void Resize(Game game, float height)
    {
        game.Stage.Height = height;
        game.Step(2);
    }

    static void AssertInside(Game game, params string[] paths)
    {
        var canvas = SKRect.Create(Stage.Width, game.Stage.Height);
        Assert.Empty(
            from path in paths
            let bounds = game.Find(path).CanvasBounds
            where !canvas.Contains(bounds)
            select $"{path} at {bounds} leaves the canvas of height {game.Stage.Height}");
    }

    /// <summary>The balls, the card, its controls and every card's selector, apart and shown whole.</summary>
    static void AssertMatchLaidOut(Game game, params string[] more)
    {
        string[] parts = ["BallRow", "MakeBingoCard", "PowerUpView", "MatchView/Bingo", .. more];
        AssertInside(game, parts);
        var laidOut = parts.Select(game.Find).Concat(game.FindAll("CardSelector")).ToList();
        Assert.Equal(parts.Length + 8, laidOut.Count);
        Assert.Empty(
            from first in laidOut
            from second in laidOut.TakeWhile(node => node != first)
            where first.CanvasBounds.IntersectsWith(second.CanvasBounds)
            select $"{first} overlaps {second} at height {game.Stage.Height}");
    }
}
