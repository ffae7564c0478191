namespace Zelkora.LocalServer;

/// <summary>The trophy ranks.</summary>
static class Ranks
{
    /// <summary>The fewest trophies of each rank.</summary>
    public static readonly IReadOnlyList<int> Thresholds = [0, 60, 180, 400, 750, 1250, 2000, 3000, 4500, 6500];
}
