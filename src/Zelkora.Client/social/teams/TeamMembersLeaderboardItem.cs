namespace Zelkora.Client.Social;

/// <summary>
/// A member on the team's page. The admin wears a crown in place of his rank, and his tap administers the member.
/// </summary>
sealed class TeamMembersLeaderboardItem : TeammateRow
{
    public TeamMembersLeaderboardItem(TeamMemberInfo teamMember, int rank, bool isAdmin)
        : base(teamMember, rank, Art.Trophy, teamMember.Trophy)
    {
        if (isAdmin)
            RankSlot.Replace(new Image(Art.Icon("crown"), 76).Named("Admin"));
        else
            ShowPlainRank(rank);
    }

    protected override void OnTeamMemberClick()
    {
        if (IsOwn(Member))
            return;

        if (TeamManager.IsAdmin(OwnPlayer.Id))
            TeamManager.Instance.EditTeamMember(Member);
        else
            base.OnTeamMemberClick();
    }
}
