namespace Zelkora.Client.Social;

/// <summary>The page of the player's team: its banner, and its members by trophies.</summary>
sealed class MyTeamPageManager : Column
{
    /// <summary>A small team's list is filled up to this many lines with its free places, so that it reads as room to
    /// grow rather than as an empty well.</summary>
    const int LinesWithFreePlaces = 10;

    readonly Image icon = new(null, 230);
    readonly Label teamName = new(Styles.On(Hue.Blue, 64)) { Align = Align.Start, OwnDirection = true };
    readonly Counter score = new(Art.Star, width: 260);
    readonly Counter memberCount = new(Art.Friends, width: 230);
    readonly Column rows = new(gap: 10);

    public MyTeamPageManager() : base(gap: 28)
    {
        Align = Align.Fill;
        var info = Skin.RoundButton(Art.Info, Hue.Gold, () => TeamManager.Instance.ShowMyTeamInfo(), 110).Named("TeamInfo");
        var banner = new Row(gap: 20) { Align = Align.FillWidth, Height = 280, Padding = new Insets(24, 0, 34, Slab.FullLip) };
        banner.Background = new Slab(Hue.Blue, 48) { Gloss = true };
        Add(
            banner.With(
                new Node { new Image(new Rays(Palette.White), 280) { Floating = true }.Spinning(24), icon },
                new Column(gap: 6) { Grow = 1 }.With(teamName, new Row(gap: 24) { Align = Align.Start }.With(score, memberCount)),
                info),
            new Node { Grow = 1, Align = Align.FillWidth, Background = Skin.Card, Padding = new Insets(22, 22, 22, 32) }.With(
                Skin.List(rows).At(Align.Fill)));
    }

    public void Initialize(TeamInfo team, List<TeamMemberInfo> members)
    {
        var free = Math.Max(0, Math.Min(TeamManager.TeamMaxMemberCount, LinesWithFreePlaces) - members.Count);
        rows.Replace(
            members.Select(Node (member, i) => new TeamMembersLeaderboardItem(member, i + 1, member.PlayerID == team.AdminID))
                .Concat(Enumerable.Range(0, free).Select(_ => FreePlace())));
        (icon.Sprite, teamName.Text) = (TeamManager.GetSpriteByIndex(team.IconIndex), team.TeamName ?? "");
        score.Value = team.TeamScore;
        memberCount.Label.Text = TeamManager.MemberCountText(members.Count);
    }

    /// <summary>An empty seat: a light outline with an open seat where a member's picture would be.</summary>
    static Node FreePlace() =>
        new Node
        {
            Name = "FreePlace",
            Height = LeaderboardRow.RowHeight,
            Align = Align.FillWidth,
            Background = new Rounded(Palette.White.Faded(0.45f), 30, Palette.Ink.Faded(0.1f), 4),
        }.With(
            new Row(gap: 16) { Align = Align.Fill, Padding = new Insets(12, 0, 18, 7) }.With(
                new Node { Width = 88 },
                new AvatarView(96).ShowEmpty(),
                new Localize("leaderboard_place_open", Styles.Note) { TextAlign = Align.Start, Grow = 1 }));
}
