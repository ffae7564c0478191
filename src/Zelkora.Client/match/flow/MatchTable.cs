namespace Zelkora.Client.Match;

/// <summary>What it takes to play cards, in a real match or in the tutorial, in start order.</summary>
sealed class MatchTable : Node
{
    public MatchTable(MatchView view)
    {
        Align = Align.Fill;
        Add(new GameManager(view), new AnnounceNumber(view), new BingoLogic(view));
        Add(new SwipeManager(view), new PowerUpSystem(view.PowerUp));
    }
}
