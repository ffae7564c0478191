/*
 * Runs the admin's actions on one member, whose id Initialize stores for the buttons to read when
 * clicked. The profile opens at once; the other three actions ask for confirmation, send a request
 * through one shared SendOnce and, on success, close the popup and let TeamManager update the
 * team. Initialize must therefore be the way the popup is opened.
 */
namespace Zelkora.Client.Social;

/// <summary>What the admin can do with a member: look at him, hand him the team, remove him or ban him.</summary>
sealed class TeamMemberInfoPopupManager : Popup
{
    const string RemoveFailedKey = "dialog_popup_team_remove_member";
    const string BanFailedKey = "dialog_popup_team_ban_2";

    readonly AvatarView avatar = new(240);
    readonly Label username = new(Styles.Ink(60));
    readonly SendOnce sender = new();
    int memberID;

    public TeamMemberInfoPopupManager() : base("team_member_title", width: 820) => Body.Add(
        Skin.Hero(avatar, 240),
        username,
        Choice("Profile", "team_member_profile_button", "identification-card", Hue.Blue, OnViewPlayerProfileButtonClick),
        Choice("MakeAdmin", "team_member_admin_button", "crown", Hue.Green, Asking("dialog_popup_team_manager_5", ChangeAdmin)),
        Choice("Remove", "team_member_remove_button", "door", Hue.Gold, Asking("dialog_popup_team_manager_4", RemoveTeamMember)),
        Choice("Ban", "team_member_ban_button", "no-entry", Hue.Red, Asking("dialog_popup_team_manager_3", BanTeamMember)));

    public void Initialize(TeamMemberInfo memberInfo)
    {
        (memberID, username.Text) = (memberInfo.PlayerID, memberInfo.Username ?? "");
        avatar.Show(memberInfo);
        Open();
    }

    /// <summary>
    /// Returns an action that only asks; the request is sent if the player says yes.
    /// </summary>
    static Action Asking(string questionKey, Action onYes) => () => SocialDialogs.Confirm(questionKey, onYes);

    static SkinButton Choice(string name, string key, string icon, Hue hue, Action onClick) =>
        new(hue, key, Art.Icon(icon), onClick, height: 116) { Name = name, Width = 600 };

    void OnViewPlayerProfileButtonClick() => PlayerProfilePopup.Instance.ShowPlayerProfile(memberID);

    /// <summary>
    /// The content of the reply is not read: its coming counts as success, and failure arrives
    /// through the last callback.
    /// </summary>
    void ChangeAdmin() => sender.Send(
        new ChangeTeamAdminRequest { NewAdminID = memberID },
        _ =>
        {
            Close();
            TeamManager.Current?.AfterChangeAdminSuccessfully(memberID);
        },
        () => SocialDialogs.Tell("dialog_popup_team_change_admin"));

    void RemoveTeamMember() => sender.Send(
        new RemoveTeamMemberRequest { MemberID = memberID },
        reply => OnMemberGone(reply.Result == RemoveTeamMemberResponseResult.OK, RemoveFailedKey),
        () => SocialDialogs.Tell(RemoveFailedKey));

    /// <summary>
    /// A refusal with NoMoreBan has a message of its own; another refusal and a failed request
    /// share BanFailedKey.
    /// </summary>
    void BanTeamMember() => sender.Send(
        new BanTeamMemberRequest { MemberID = memberID },
        reply => OnMemberGone(
            reply.Result == BanTeamMemberResponseResult.OK,
            reply.Result == BanTeamMemberResponseResult.NoMoreBan ? "dialog_popup_team_ban_1" : BanFailedKey),
        () => SocialDialogs.Tell(BanFailedKey));

    /// <summary>
    /// A refusal leaves the popup open, so the admin can choose something else; success closes it
    /// and takes the member off the list.
    /// </summary>
    void OnMemberGone(bool isDone, string refusalKey)
    {
        if (!isDone)
        {
            SocialDialogs.Tell(refusalKey);
            return;
        }

        Close();
        TeamManager.Current?.AfterRemoveMemberSuccessfully(memberID);
    }
}
