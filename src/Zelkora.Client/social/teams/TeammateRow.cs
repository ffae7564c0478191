/*
 * Fills a leaderboard row from a team member and opens that member's profile when tapped, unless a
 * derived row overrides OnTeamMemberClick.
 */
namespace Zelkora.Client.Social;

/// <summary>A teammate in a ranking. A tap offers his profile.</summary>
class TeammateRow : LeaderboardRow
{
    public TeammateRow(TeamMemberInfo member, int rank, Sprite scoreIcon, int score)
        : base(rank, new AvatarView(96).Show(member), member.Username, scoreIcon, Skin.Number(score), IsOwn(member))
    {
        (Member, Name) = (member, member.Username ?? "");
        // A member who has scored nothing gets the plain rank, even in first place.
        if (score == 0)
            ShowPlainRank(rank);
        Clicked += OnTeamMemberClick;
    }

    protected TeamMemberInfo Member { get; }

    protected static bool IsOwn(TeamMemberInfo member) => member.PlayerID == OwnPlayer.Id;

    protected virtual void OnTeamMemberClick() =>
        ViewProfilePopup.Instance.ShowPlayerProfile(Member.PlayerID, Picture.CanvasCenter);
}
