namespace Zelkora.Journeys.Menu;

/// <summary>Steps on the map that many journeys need.</summary>
static class MapSteps
{
    /// <summary>Opens that many rooms, each before the last with its first puzzle done, and puts pieces into the last.</summary>
    public static void Reach(this Player player, int rooms, int pieces = 0)
    {
        var progress = player.State<ProgressionState>().Rooms;
        progress.Clear();
        progress.AddRange(Enumerable.Range(1, rooms - 1).Select(_ => new RoomProgress { Puzzles = 1 }));
        progress.Add(new RoomProgress { Pieces = pieces });
    }

    public static void EnterArea(this Game game, int area)
    {
        game.Tap("AreaSelectionBtn");
        game.WaitFor("PoolingSystemManager");
        game.Wheel("PoolingSystemManager", -20);
        game.Wait(1);
        for (var passed = 0; passed <= area; passed++)
            game.ScrollTo($"PoolingSystemManager/Area{passed}");
        game.Tap($"PoolingSystemManager/Area{area}");
        game.WaitGone("PoolingSystemManager");
    }
}
