using Zelkora.Journeys.Match;

namespace Zelkora.Benchmarks;

/// <summary>Whether anything piles up over many trips from the menu to a match and back.</summary>
static class LeakBenchmarks
{
    const int EarlyTrips = 5;
    const int AllTrips = 50;
    const double GrowthBudget = 10;
    const double MedalSeconds = 4;

    /// <summary>One frame in this many is drawn: enough to bake what is seen, and much quicker than all.</summary>
    const int DrawEvery = 15;

    public static async Task MeasureAsync(Report report)
    {
        report.Heading($"Growth after {AllTrips} trips menu, match, menu, against after {EarlyTrips}");
        using var meter = new FrameMeter();
        await using var server = await TestServer.StartAsync();
        var game = Veteran.Install(server);
        game.RunFrame = stage =>
        {
            stage.Step();
            if (stage.Frame % DrawEvery == 0)
                meter.Draw(stage);
        };
        game.Start().EnterMenu();
        var early = Travel(server, game, EarlyTrips);
        var late = Travel(server, game, AllTrips - EarlyTrips);
        var heaps = $"{early.Megabytes:0.0} to {late.Megabytes:0.0} MB, the server's included";
        report.Figure("Managed heap", Growth(early.Megabytes, late.Megabytes), GrowthBudget, "%", heaps);
        report.Figure("Live nodes", Growth(early.Nodes, late.Nodes), GrowthBudget, "%", $"{early.Nodes} to {late.Nodes}");
    }

    static double Growth(double from, double to) => 100 * (to - from) / from;

    static (double Megabytes, int Nodes) Travel(TestServer server, Game game, int trips)
    {
        for (var trip = 0; trip < trips; trip++)
        {
            game.PlayMatch(cards: 2, win: trip % 2 == 0).DismissPopups();

            // A medal is announced some seconds after the other popups.
            game.Wait(MedalSeconds);
            game.DismissPopups();
        }

        // What the harness has noted down is not the game's.
        server.ForgetExchanges();
        game.ForgetHistory();
        return (GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20), game.Stage.Root.Descendants().Count());
    }
}
