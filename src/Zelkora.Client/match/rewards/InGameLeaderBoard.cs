namespace Zelkora.Client.Match;

/// <summary>The room's bingos in order, and which of them were the player's.</summary>
sealed class InGameLeaderBoard(WinnersView view) : Manager<InGameLeaderBoard>
{
    public List<ZelkoraPlayerInfo> Winners { get; } = [];

    /// <summary>The places, from 1, that the player's bingos were about to take when he called them.</summary>
    public List<int> PlayerRank { get; } = [];

    public void ShowInGameLeaderBoard()
    {
        view.Show(Winners, OwnPlayer.Id);
        if (PlayerRank.Count > 0)
            return;

        if (GameManager.IsClassic)
            AnalyticsManager.Instance.PlayerNotBingoed();
        else
            AnalyticsManager.Instance.PlayerNotBingoedInPlayWithFriends();
    }
}
