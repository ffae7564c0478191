/*
 * Lays out one found team with its icon, name, member count and least trophies, and a button that
 * opens its profile from the TeamInfo already at hand.
 */
namespace Zelkora.Client.Social;

/// <summary>A team in the search page's list.</summary>
sealed class TeamItem : Row
{
    public TeamItem(TeamInfo team) : base(gap: 20)
    {
        (Align, Background, Height, Padding) = (Align.FillWidth, Skin.Tile, 160, new Insets(14, 0, 24, 7));
        var members = new Amount(Art.Friends, Styles.Ink(34)) { Width = 190, Gather = Align.Start };
        // The text is made once from TeamMaxMemberCount, so the limit must be set before the row
        // is built: 12 members of 50 give 12/50.
        members.Label.Text = TeamManager.MemberCountText(team.MemberCount);
        var minTrophies = new Amount(Art.Trophy, Styles.Ink(34), RankingSystem.GetMinTrophyThreshold(team.MinRank));
        Add(
            new Image(TeamManager.GetSpriteByIndex(team.IconIndex), 132),
            new Column { Grow = 1 }.With(
                new Label(team.TeamName ?? "", Styles.Ink(46)) { Name = "TeamName", Align = Align.Start, OwnDirection = true },
                new Row { Align = Align.Start }.With(members, minTrophies)),
            Skin.SmallButton("team_view_button", Hue.Green, () => TeamManager.Instance.ShowTeamInfo(team)).Named("View"));
    }
}
