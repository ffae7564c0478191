using SkiaSharp;
using Zelkora.Journeys.Events;

namespace Zelkora.Journeys.Shell;

/// <summary>The window keeps its pixels and has only what changed drawn again; it must show what a whole drawing shows.</summary>
public sealed class RedrawJourneys : Journey
{
    const float Scale = 0.5f;
    const string Newcomer = "newcomer";
    const string WithEvents = "with the first events open";

    /// <summary>
    /// The menu and the shop of a player who has played once and has no event yet, and of one whose first events have
    /// opened and stand as badges beside the map.
    /// </summary>
    [Theory]
    [InlineData(Language.English, Newcomer)]
    [InlineData(Language.Farsi, Newcomer)]
    [InlineData(Language.English, WithEvents)]
    [InlineData(Language.Farsi, WithEvents)]
    public void The_screens_drawn_in_parts_look_as_drawn_whole(Language language, string player)
    {
        var matches = player == Newcomer ? 1 : Calendar.LimitedTimeEvent.OpensAfterMatches;
        var game = Server.Launch(language, account => account.Matches = matches);
        AssertDrawnInPartsAsWhole(game, () =>
        {
            game.Wait(2);
            game.Tap("Header/Settings");
            game.Wait(1);
            game.Back();
            game.Wait(1);
            game.Drag("RoomManager", new Vector2(0, 600));
            game.Wait(1);
            game.Tap("ShopTab");
            game.Wait(1);
            game.Drag("ShopPageView", new Vector2(0, -700));
            game.Wait(1);
            game.Tap("MapTab");
            game.Wait(1);
        });
    }

    /// <summary>The season's map is kept as one picture while it holds still, and popups spring in over it.</summary>
    [Fact]
    public void The_season_drawn_in_parts_looks_as_drawn_whole()
    {
        Server.SkipToSeason("Persia");
        var game = Server.LaunchInSeason(setUp: player => player.Smc = 500);
        AssertDrawnInPartsAsWhole(game, () =>
        {
            game.OpenSeason();
            game.Wait(1);
            game.Drag("SeasonalEventZoomManager", new Vector2(0, 400));
            game.Wait(1);
            game.Tap("SeasonFooter/SlotMachine");
            game.Tap("Spin10X");
            game.WaitFor("SlotMachineMultipleSpinReward");
            game.Tap("SlotMachineMultipleSpinReward/Claim");
            game.Wait(1);
        });
    }

    static void AssertDrawnInPartsAsWhole(Game game, Action play)
    {
        var stage = game.Stage;
        var size = new SKImageInfo((int)MathF.Round(Stage.Width * Scale), (int)MathF.Round(stage.Height * Scale));
        using var kept = SKSurface.Create(size);
        List<string> wrong = [];
        stage.Redraw(kept.Canvas, Scale, whole: true);
        game.RunFrame = _ =>
        {
            stage.Step();
            if (!stage.NeedsDraw)
                return;

            stage.Redraw(kept.Canvas, Scale);

            // The whole drawing bakes every picture at once; the next part then paints over what stood in for one.
            using var whole = SKBitmap.Decode(stage.Capture(Scale));
            stage.Redraw(kept.Canvas, Scale);
            using var pixels = kept.PeekPixels();
            if (!pixels.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()))
                wrong.Add($"frame {stage.Frame} of {game.Scene}");
        };

        try
        {
            play();
        }
        finally
        {
            // The game goes on stepping as it closes, when the kept canvas is gone.
            game.RunFrame = _ => stage.Step();
        }

        Assert.Empty(wrong);
    }
}
