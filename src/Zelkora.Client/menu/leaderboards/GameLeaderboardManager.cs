/*
 * Loads the leaderboards with one request and switches between them locally. The page's first
 * showing sends it; the reply is kept in leaderboardsResponse and the first tab is selected.
 * ShowBoard then picks the board for a tab, and the player or team method splits it into podium
 * steps and rows for Show to pass to the list.
 */
namespace Zelkora.Client.Menu;

/// <summary>The boards of players and of teams, fetched once when their page is first shown.</summary>
sealed class GameLeaderboardManager : Manager<GameLeaderboardManager>
{
    readonly LeaderboardPageView page = new();
    GetLeaderboardsResponse? leaderboardsResponse;

    public GameLeaderboardManager()
    {
        MenuLayout.Instance.LeaderboardPage.Add(page);
        page.Shown += GetLeaderboardsFromServer;
        page.Tabs.Selected += ShowBoard;
    }

    void GetLeaderboardsFromServer()
    {
        // Unsubscribing makes this a single fetch: later showings use the stored reply, and a
        // failed request is not repeated.
        page.Shown -= GetLeaderboardsFromServer;
        new SendOnce().Send(new GetLeaderboardsRequest(), OnBoards, () => page.Unavailable.Visible = true);
    }

    void OnBoards(GetLeaderboardsResponse reply)
    {
        if (IsDestroyed)
            return;

        leaderboardsResponse = reply;
        page.List.Visible = true;
        page.Tabs.Select(0);
    }

    void ShowBoard(int tab)
    {
        // A tab can be tapped before the reply has arrived.
        if (leaderboardsResponse is not { } boards)
            return;

        PlayersLeaderboard?[] playerBoards = [boards.AllTimeLeaderboard, boards.WeeklyLeaderboard, boards.DailyLeaderboard];
        if (tab < playerBoards.Length)
            SetPlayersLeaderboard(playerBoards[tab] ?? new());
        else
            SetTeamsLeaderboard(boards.TeamsLeaderboard ?? new());
    }

    void SetPlayersLeaderboard(PlayersLeaderboard board)
    {
        var players = board.Players?.OfType<LeaderboardPlayer>().ToList() ?? [];
        // Only an unbroken run of ranks 1, 2, 3 gets onto the podium. Ranks 1, 2, 2 give two
        // leaders, and the third player becomes the first row.
        var leaders = players.Take(Podium.Places).TakeWhile((player, i) => player.Rank == i + 1).ToList();
        Show(
            leaders.ConvertAll(player => PodiumStep.Of(player, player.Rank)),
            players.Skip(leaders.Count).Select(player => new PlayerLeaderboardItem(player)),
            new PlayerLeaderboardItem(OwnPlayer.Ranked, board.YourRank, board.YourScore),
            ofTeams: false);
    }

    void SetTeamsLeaderboard(TeamsLeaderboard board)
    {
        // A team's place is its position in the list, so nulls are dropped before counting to
        // leave no gaps.
        var teams = board.Teams?.OfType<LeaderboardTeam>().Index().ToList() ?? [];
        Show(
            [.. teams.Take(Podium.Places).Select(team => PodiumStep.Of(team.Item, team.Index + 1))],
            teams.Skip(Podium.Places).Select(team => new TeamLeaderboardItem(team.Item, team.Index + 1)),
            ownRow: null,
            ofTeams: true);
    }

    void Show(List<PodiumStep> leaders, IEnumerable<Node> rows, Node? ownRow, bool ofTeams) =>
        page.List.Show(leaders.Count > 0 ? rows.Prepend(new Podium(leaders, ofTeams)) : rows, ownCopy: ownRow);
}
