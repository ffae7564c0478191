/*
 * OpenPopup is the way in: it stores the battle and the team count, fills both rankings, selects
 * the first tab, sets the countdown and only then opens the popup. The battle has to be stored
 * before the team rows are built, because they read their prizes from it. The countdown and the
 * finished label take turns in the banner, and InitializeTimer picks one of them, then hands
 * itself to the timer so that the choice is made again when a phase ends.
 */
namespace ZelkoraTeamBattle;

/// <summary>The battle's countdown over two rankings: the teams with their prizes, and the player's teammates.</summary>
sealed class TeamBattlePopup : Popup
{
    const int RulesHelp = 8;
    const int AbsenceHelp = 9;

    readonly Localize countdownTitle = new(Styles.Gold(56));
    readonly Timer countdown = new();
    readonly Node notFinished;
    readonly Localize finished = new("teamBattle_finished", Styles.Gold(56));
    readonly Tabs tabs = new("teamBattle_teams_tab", "teamBattle_members_tab");
    readonly LeaderboardList teamsList = new() { Align = Align.Fill };
    readonly LeaderboardList membersList = new() { Align = Align.Fill, Visible = false };
    TeamBattle battle = new();
    int teamCount;

    public TeamBattlePopup() : base("teamBattle_title", width: 1000)
    {
        notFinished = new Column(gap: 8) { countdownTitle, countdown };
        // Both lists fill the same node, so just one may be visible: index 0 shows the teams,
        // index 1 the members.
        tabs.Selected += index => (teamsList.Visible, membersList.Visible) = (index == 0, index == 1);
        AddHelp(OnHelpButtonClick);
        Body.Padding = 26;
        Body.Add(
            new RankingBanner(new Image(Art.Icon("crossed-swords"), RankingBanner.EmblemSide), notFinished, finished),
            tabs,
            new Node { Height = 940, Align = Align.FillWidth }.With(teamsList, membersList));
    }

    /// <summary>
    /// A battle without prizes gives an empty list, so each team row falls back to its plain rank
    /// and the help text gets no prize lines.
    /// </summary>
    List<int> Prizes => battle.WinnersRewardCoinAmount ?? [];

    public void OpenPopup(TeamBattle shown, List<LeaderboardTeam> teams, List<TeamEventParticipantInfo> participants)
    {
        (battle, teamCount) = (shown, teams.Count);
        ShowMembers(participants);
        ShowTeams(teams);
        tabs.Select(0);
        InitializeTimer();
        Open();
    }

    void ShowMembers(List<TeamEventParticipantInfo> participants)
    {
        var help =
            Skin.RoundButton(Art.Help, Hue.Blue, () => HelpController.Instance.SetupHelpText(AbsenceHelp), 64).Named("WhyAbsent");
        // The split relies on scorers coming first. Scores of 50, 20, 0, 0 put two players above
        // the divider and two below it; the cut falls at the first zero.
        var ranking = new MemberRanking(Art.Trophy)
            .Add(participants.TakeWhile(each => each.Score != 0))
            .Add(participants.SkipWhile(each => each.Score != 0), MemberRanking.Divider("team_event_not_scored"))
            .AddAbsent(participants, MemberRanking.Divider("teamBattle_not_participated", help));
        membersList.Show(ranking.Lines);
    }

    void ShowTeams(List<LeaderboardTeam> teams)
    {
        List<Node> rows = [.. Enumerable.Range(0, teams.Count).Select(Row)];
        // The index is -1 when the player's team is not in the list; both the row looked up and
        // the extra one are then null.
        var own = teams.FindIndex(team => TeamManager.IsOwnTeam(team.TeamID));
        teamsList.Show(rows, rows.ElementAtOrDefault(own), own < 0 ? null : Row(own));

        Node Row(int index) => new TeamBattleTeamsLeaderboardItem(teams[index], index + 1, Prizes);
    }

    void InitializeTimer()
    {
        // With a start at 10:00 and an end at 12:00, 9:00 counts down to the start, 10:00 to the
        // end, and 12:00 itself already counts as finished.
        finished.Visible = App.Now >= battle.EndDateTime;
        notFinished.Visible = !finished.Visible;
        if (finished.Visible)
            return;

        var isAnnounced = App.Now < battle.StartDateTime;
        countdownTitle.SetKey(isAnnounced ? "teamBattle_starts_in" : "teamBattle_ends_in");
        countdown.Initialize(isAnnounced ? battle.StartDateTime : battle.EndDateTime, InitializeTimer);
    }

    void OnHelpButtonClick()
    {
        var prizes =
            Prizes.Select((coins, i) => LocalizationManager.Format("teamBattle_place_prize", $"{i + 1}", Skin.Number(coins)));
        HelpController.Instance.SetupHelpText(RulesHelp, $"{teamCount}", string.Join('\n', prizes));
    }
}
