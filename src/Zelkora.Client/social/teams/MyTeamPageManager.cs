namespace Zelkora.Client.Social;

/// <summary>The page of the player's team: its banner, and its members by trophies.</summary>
sealed class MyTeamPageManager : Column
{
    readonly Image icon = new(null, 230);
    readonly Label teamName = new(Styles.On(Hue.Blue, 64)) { Align = Align.Start };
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
        rows.Replace(
            members.Select((member, i) => new TeamMembersLeaderboardItem(member, i + 1, member.PlayerID == team.AdminID)));
        (icon.Sprite, teamName.Text) = (TeamManager.GetSpriteByIndex(team.IconIndex), team.TeamName ?? "");
        score.Value = team.TeamScore;
        memberCount.Label.Text = TeamManager.MemberCountText(members.Count);
    }
}
