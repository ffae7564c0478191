/*
 * Asks the server for the ranking on a click, then builds a row for each player and a separate
 * copy of the player's own row.
 */
namespace ZelkoraMinigame.Memory;

/// <summary>The ranking of the infinite mode, by games won.</summary>
sealed class MemoryMinigameLeaderboardManager() : MinigameLeaderboard("memory_minigame_leaderboard_description")
{
    static readonly Sprite Wins = Art.Icon("brain");

    public void OnLeaderboardButtonClick() =>
        Request.Send(new GetMemoryMinigameLeaderboardRequest(), reply => InitializeLeaderboard(reply.Leaderboard ?? new()));

    /// <summary>
    /// An index past the list gives 0, and so no prize: with prizes [100, 50] the third row has
    /// none.
    /// </summary>
    static Amount? PrizeOf(int index) =>
        MemoryMinigameManager.TopPlayersCoinReward.ElementAtOrDefault(index) is > 0 and var coins
            ? new Amount(Art.Coin, Styles.Ink(36), coins)
            : null;

    void InitializeLeaderboard(PlayersLeaderboard leaderboard)
    {
        // The reply may come after this has been destroyed.
        if (IsDestroyed)
            return;

        var players = leaderboard.Players?.FindAll(player => player is not null) ?? [];
        // This is -1 when the player is not listed; then no row is marked and none is passed as
        // the own one.
        var own = players.FindIndex(player => player.PlayerID == StoredAccount.PlayerID);
        var rows = players.Select((player, i) => RowFor(i + 1, player, Wins, $"{player.Score}", i == own, PrizeOf(i))).ToList();
        var ownCopy = RowFor(0, OwnPlayer.Ranked, Wins, leaderboard.YourScore ?? "", isOwn: true, prize: null);
        // Replaces the placeholder rank 0 with the server's.
        ownCopy.Descendants().OfType<Label>().First(label => label.Name == "Rank").Text = leaderboard.YourRank ?? "";
        List.Show(rows, rows.ElementAtOrDefault(own), ownCopy);
        Open();
    }
}
