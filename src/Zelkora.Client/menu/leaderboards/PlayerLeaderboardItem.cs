namespace Zelkora.Client.Menu;

/// <summary>A player's row in a leaderboard.</summary>
class PlayerLeaderboardItem : Node
{
    /// <summary>Fills and shows the row.</summary>
    public void Initialize(ZelkoraPlayerInfo player, int rank, int score) =>
        Initialize(player, rank.ToString(), score.ToString());

    /// <summary>Fills and shows the row with ready texts.</summary>
    public void Initialize(ZelkoraPlayerInfo player, string rank, string score) => Visible = true;

    /// <summary>Hides the row.</summary>
    public void DisableObject() => Visible = false;
}
