/*
 * Covers the leaderboards, the league and the medals in a player's profile, including what the
 * menu shows when their data is refused or incomplete. Standings are not played for: WinTrophies
 * books a made-up match result, and InLeague gives the player enough matches for the league to
 * open. A league is ended by restarting the game one league's length later, after which its prize
 * and ending appear among the first popups. Expected names and ranks are taken from the server's
 * recorded replies.
 */
namespace Zelkora.Journeys.Menu;

public sealed class BoardJourneys : Journey
{
    [Theory, BothLanguages]
    public void Boards_lead_to_a_profile_its_medals_and_its_team(Language language)
    {
        var game = Server.Launch(language, player => WinTrophies(player, 45));
        game.Tap("LeaderboardTab");
        game.WaitFor("Podium");
        game.Shot("menu/board-all-time", settle: 1);
        Assert.False(game.Has("WholeBoard"));
        // Single also proves that one reply brought all the boards; it throws on none or on
        // several.
        var boards = Server.Replies<GetLeaderboardsResponse>().Single();
        Assert.Equal(boards.AllTimeLeaderboard!.YourRank, game.Text("OwnRow/Rank"));

        game.Tap("leaderboard_daily");
        Assert.Equal("45", game.Text("OwnRow/Score"));
        Assert.Equal(boards.DailyLeaderboard!.Players![0].Username, game.Text("Place1/Username"));
        game.Shot("menu/board-daily", settle: 1);
        game.Tap("leaderboard_teams");
        game.Shot("menu/board-teams", settle: 1);
        game.Tap("Place2");
        game.Tap("ViewProfilePopup/View");
        game.WaitForText("team_profile_title");
        game.DismissPopups();

        game.Tap("leaderboard_weekly");
        // The first three stand on the podium, so the search begins with the fourth. It needs a
        // player with a team and more than two medals, for the steps below to have something to
        // open, and First throws if there is none.
        var member = boards.WeeklyLeaderboard!.Players!.Skip(3).Select(row => row.Username!)
            .First(name => game.Books(player => player.World.Players.FindByName(name) is { TeamId: > 0, Medals.Count: > 2 }));
        var row = game.FindAll("PlayerLeaderboardItem").First(each => Game.TextOf(each).Contains(member));
        ((ScrollView)game.Find("LeaderboardList/Scroll")).CenterOn(row);
        game.Tap(row);
        game.Shot("menu/board-bubble");
        var rows = row.Parent!.Children.ToList();
        // Picks the rows directly above and below: for row 5 these are 4 and 6, for row 0 only 1.
        // The bubble must leave their ranks and pictures uncovered.
        var neighbours = rows.Where((_, i) => Math.Abs(i - rows.IndexOf(row)) == 1);
        var ranksAndFaces = neighbours.SelectMany(
            each => new[] { game.FindAll("Rank").First(rank => rank.IsWithin(each)), Game.Read<Node>(each, "Picture") });
        game.AssertClear(game.Find("ViewProfilePopup/Bubble"), ranksAndFaces);
        game.Tap("ViewProfilePopup/View");
        game.WaitFor("PlayerProfileView");
        Assert.Equal(member, game.Text("PlayerProfileView/Username"));
        game.Shot("menu/profile");
        game.Tap("PlayerProfileView/League1st");
        game.WaitForText("medal_League1st_description");
        game.Tap("MedalDescriptionPopup/Ok");
        game.Tap("TeamLink");
        game.WaitForText("team_profile_title");
        game.DismissPopups();

        game.Tap("MapTab");
        game.Tap("LeaderboardTab");
        // The second visit to the tab must use the boards already fetched.
        Assert.Single(Server.Requests<GetLeaderboardsRequest>());
    }

    [Theory, BothLanguages]
    public void A_won_league_pays_its_coins_and_medal_at_the_next_start(Language language)
    {
        var game = Server.Launch(language, InLeague);
        game.Tap("LeagueBadge");
        game.Shot("menu/league");
        Assert.Contains(game.Username, game.Text("LeaguePopup/OwnRow"));
        // The last reply is the one on screen, and its index 1 has to match the index of the row
        // tapped next.
        var rival = Server.Replies<GetLeagueDataResponse>()[^1].Players![1];
        game.Tap(game.FindAll("LeagueLeaderboardItem")[1]);
        game.Tap("ViewProfilePopup/View");
        game.WaitFor("PlayerProfileView");
        Assert.Equal(rival.Username, game.Text("PlayerProfileView/Username"));
        game.Tap("PlayerProfileView/Close");
        game.WaitGone("PlayerProfileView");
        Assert.True(game.CanTap("LeaguePopup/Close"));
        game.Wheel("LeaguePopup/Scroll", -40);
        Assert.False(game.Has("LeaguePopup/OwnRow"));

        game.Edit(player => WinTrophies(player, 2_000));
        // The restart skips ahead by a whole league, so the old one is over and its result is due.
        // Other popups are cleared, but the league's own is left open.
        game.Restart(Calendar.League.Length).WaitForMenu().DismissPopups(until: "LeaguePopup");
        game.WaitForText("MainMenu_reward_popup_league");
        Assert.Equal(BoardContent.LeaguePrizes[0], game.Number("MedalWinView/Coin"));
        game.Shot("menu/league-medal");
        game.Tap("MedalWinView/Claim");
        game.WaitForText("league_FirstPlace_headline");
        game.Shot("menu/league-won", settle: 3);
        game.DismissPopups();
        game.Tap("LeagueBadge");
        game.AnswerDialog("dialog_popup_league_no_data");

        game.Tap("Header/Avatar");
        game.Tap("ProfilePage/Medals");
        game.WaitFor("PlayerProfileView");
        Assert.Equal("x1", game.Text("PlayerProfileView/League1st"));
        Assert.False(game.CanTap("TeamLink"));
        game.Shot("menu/profile-own");
        game.Tap("PlayerProfileView/Close");
        game.Tap("ProfilePage/Medals");
        game.WaitFor("PlayerProfileView");
        // The own profile was opened twice but may be fetched only once. The rival's request is
        // filtered out because it is expected as well.
        Assert.Single(Server.Requests<GetPlayerProfileRequest>(), request => request.PlayerID != rival.PlayerID);

        // A single trophy is not enough for a prize place in the next league, which leads to the
        // ending for those who did not win.
        game.Edit(player => WinTrophies(player, 1));
        game.Restart(Calendar.League.Length).WaitForMenu().DismissPopups(until: "LeaguePopup");
        game.WaitForText("league_NotWon_headline");
        game.Shot("menu/league-lost", settle: 1.5);
        game.DismissPopups();
    }

    [Theory]
    [InlineData(Language.English, 1, "SecondPlace")]
    [InlineData(Language.Farsi, 2, "ThirdPlace")]
    public void Each_place_has_its_own_ending_and_a_prize_needs_no_medal(Language language, int position, string ending)
    {
        var game = Server.Launch(language, player =>
        {
            InLeague(player);
            WinTrophies(player, 2_000);
        });
        using var moved = Server.Interceptor.Rewrite<GetLeagueDataResponse>(reply =>
        {
            // The 2,000 trophies put the player at index 0. Rank and score are exchanged first,
            // then the two entries, so the list stays in order: with position 1 the player ends at
            // index 1 and sees the second place's ending.
            var (own, rival) = (reply.Players![0], reply.Players[position]);
            (own.Rank, own.Score, rival.Rank, rival.Score) = (rival.Rank, rival.Score, own.Rank, own.Score);
            (reply.Players[0], reply.Players[position]) = (rival, own);
            // Without a medal the coins come in the plain reward popup. Their amount is still the
            // first prize, since this rewrite changes the places but not the coins.
            reply.PastEventWonMedal = Medal.None;
        });
        game.Restart(Calendar.League.Length).WaitForMenu().DismissPopups(until: "LeaguePopup");
        Assert.Equal(BoardContent.LeaguePrizes[0], game.Number("RewardPopupView/Coin"));
        game.Tap("RewardPopupView/Claim");
        game.WaitForText($"league_{ending}_headline");
        game.Shot($"menu/league-place{position + 1}", settle: 3);
        game.DismissPopups();
    }

    [Fact]
    public void A_seasons_medals_show_only_while_it_runs_or_once_they_are_won()
    {
        var game = Server.Launch(setUp: player => player.Award(Medal.PersiaBonus));
        Assert.Equal([Medal.PersiaBonus], SeasonMedals());

        game.Edit(player => player.Matches = Calendar.CardCollectionEvent.OpensAfterMatches);
        game.Restart().EnterMenu();
        // The event's scene name is also the name of its medal; Parse throws if no such medal
        // exists.
        var season = Enum.Parse<Medal>(Server.Replies<GetSeasonalEventDataResponse>()[^1].SeasonalEvent!.SceneToLoadName!);
        // The album's number is an offset from PersiaBonus: number 2 would give the medal two
        // places after it.
        var album = Server.Replies<GetCardCollectionEventDataResponse>()[^1].CardCollectionEvent!.ID;
        Assert.Equal([season, season + 1, Medal.PersiaBonus, Medal.PersiaBonus + album], SeasonMedals());

        HashSet<Medal> SeasonMedals()
        {
            game.Tap("Header/Avatar");
            game.Tap("ProfilePage/Medals");
            game.WaitFor("PlayerProfileView");
            // Medals below AnimalVillage are left out here, so the sets compared hold only those
            // from that value on.
            return [.. Enum.GetValues<Medal>().Where(medal => medal >= Medal.AnimalVillage && game.Has($"medals/{medal}"))];
        }
    }

    [Theory, BothLanguages]
    public void Refused_and_threadbare_replies_leave_the_menu_usable(Language language)
    {
        var league = Server.Interceptor.Rewrite<GetLeagueDataResponse>(reply =>
        {
            // A player without trophies is the last entry, so removing it takes away the own row,
            // whose absence is checked below.
            reply.Players!.RemoveAt(reply.Players.Count - 1);
            (reply.League!.WinnersRewardCoinAmount, reply.PlayerShopBundles) = (null, null);
        });
        var game = Server.Launch(language, InLeague);
        // The game keeps the damaged league data it got at launch, so the rewrite can end before
        // the popup is opened.
        league.Dispose();
        game.Tap("LeagueBadge");
        game.WaitFor("LeagueLeaderboardItem");
        Assert.False(game.Has("LeaguePopup/OwnRow"));
        game.DismissPopups();

        using (Server.Interceptor.Refuse<GetLeaderboardsRequest>())
            game.Tap("LeaderboardTab");
        game.AnswerDialog("dialog_popup_server_error");
        game.Tap("leaderboard_weekly");
        game.WaitForText("leaderboard_unavailable");
        game.Shot("menu/board-unavailable");

        using var boards = Server.Interceptor.Rewrite<GetLeaderboardsResponse>(reply =>
        {
            // The one row left has no name and picture numbers out of the ordinary, and it fills
            // only the first place. The third must therefore show the text for an open place.
            reply.AllTimeLeaderboard!.Players = [new() { Rank = 1, IconIndex = 999, RankIndex = 99 }];
            (reply.DailyLeaderboard, reply.TeamsLeaderboard!.Teams) = (null, null);
        });
        // The refusal covers the restart, when the league is fetched, so the badge later has no
        // data to show.
        using (Server.Interceptor.Refuse<GetLeagueDataRequest>())
            game.Restart().WaitForMenu().AnswerDialog("dialog_popup_server_error");
        game.DismissPopups().Tap("LeagueBadge");
        game.AnswerDialog("dialog_popup_league_no_data");
        game.Tap("LeaderboardTab");
        game.WaitFor("Podium");
        game.Shot("menu/board-unknown-picture");
        Assert.Equal(game.Localized("leaderboard_place_open"), game.Text("Place3/Username"));
        Assert.True(game.Has("WholeBoard"));
        game.Tap("leaderboard_daily");
        game.Tap("leaderboard_teams");
        game.WaitForText("leaderboard_empty");
    }

    static void InLeague(Player player) => player.Matches = Calendar.League.OpensAfterMatches;

    /// <summary>
    /// Credits the player and reports the same result to the leaderboards and the league. All three
    /// steps are needed, or the balance and the tables would disagree; 45 trophies here are the 45
    /// expected on the daily board.
    /// </summary>
    static void WinTrophies(Player player, int trophies)
    {
        var result = new MatchResult(new MatchEntry(MatchMode.Classic, Cards: 1)) { Reward = new Rewards(Trophy: trophies) };
        player.Credit(result.Reward);
        player.World.Get<LeaderboardFeature>().MatchFinished(player, result);
        player.World.Get<LeagueFeature>().MatchFinished(player, result);
    }
}
