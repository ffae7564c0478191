namespace Zelkora.LocalServer;

/// <summary>Bots' scores on a board, worked out from the clock when asked for: always the same, and never falling.</summary>
/// <param name="Board">Keeps boards apart, so that a bot that leads one need not lead another.</param>
/// <param name="BestFinalScore">About what the keenest bot has when a round ends; most reach far less.</param>
sealed record BotScores(string Board, int BestFinalScore)
{
    const int GamesPerRound = 60;
    const double LeastKeenness = 0.08;

    int BoardKey => Board.Aggregate(0, (key, letter) => key * 31 + letter);

    /// <summary>The bots that take part in a round, the same ones every time.</summary>
    public List<Player> Rivals(World world, EventRound round, int count) =>
        world.Players.PickBots(count, Chance.Stable(BoardKey, round.Id));

    /// <summary>The score of a bot, or of a team of bots, at that moment. After the round it is the final one.</summary>
    public int Of(int id, EventRound round, DateTime now)
    {
        var random = Chance.Stable(BoardKey, round.Id, id);
        var keenness = LeastKeenness + (1 - LeastKeenness) * Math.Pow(random.NextDouble(), 2);
        var progress = round.ProgressAt(now);
        var played = Enumerable.Range(0, GamesPerRound).Count(_ => random.NextDouble() < progress);
        return (int)(BestFinalScore * keenness * played / GamesPerRound);
    }
}
