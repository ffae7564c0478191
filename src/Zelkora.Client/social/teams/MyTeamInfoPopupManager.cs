/*
 * Shows the player's own team and sends the requests to edit, delete or leave it. Initialize
 * decides by IsAdmin whether the form can be edited and whether the save and delete buttons
 * appear. Deleting and leaving ask for confirmation first, then meet in OnTeamGone, which resets
 * the team data or tells why not. An edit goes through EditTeamInfo and OnEdited, and TeamManager
 * is updated only after the server agrees.
 */
namespace Zelkora.Client.Social;

/// <summary>The details of the player's team. Any member leaves from here; the admin also edits and deletes.</summary>
sealed class MyTeamInfoPopupManager : Popup
{
    const string EditFailedKey = "dialog_popup_team_edit";
    const string DeleteFailedKey = "dialog_popup_team_delete_2";
    const string LeaveFailedKey = "dialog_popup_team_leave_2";

    readonly TeamHonours honours = new();
    /// <summary>
    /// Kept as fields, along with delete, because Initialize shows or hides them; the leave button
    /// is there for everyone and needs none.
    /// </summary>
    readonly SkinButton save;
    readonly SkinButton delete;
    readonly SendOnce sender = new();

    public MyTeamInfoPopupManager() : base("team_info_title", width: 1000)
    {
        save = Skin.Button("team_save_button", Hue.Green, OnSaveButtonClick);
        delete = Skin.SmallButton(
            "team_delete_button", Hue.Red, () => SocialDialogs.Confirm("dialog_popup_team_manager_1", DeleteTeam));
        var leave = Skin.SmallButton(
            "team_leave_button", Hue.Blue, () => SocialDialogs.Confirm("dialog_popup_team_manager_2", LeaveTeam));
        Body.Add(Form, honours, save, new Row(gap: 28) { leave.Named("Leave").Sized(400, 100), delete.Sized(400, 100) });
    }

    public TeamForm Form { get; } = new(iconSide: 250);

    /// <summary>
    /// Gives a blank team when the player has none, so callers need no null check.
    /// </summary>
    static TeamInfo MyTeamInfo => TeamManager.PlayerTeam?.TeamInfo ?? new();

    static bool IsAdmin => TeamManager.IsAdmin(OwnPlayer.Id);

    public void Initialize()
    {
        Form.Show(MyTeamInfo, IsAdmin);
        honours.Show(MyTeamInfo);
        save.Visible = delete.Visible = IsAdmin;
        Open();
    }

    /// <summary>
    /// Shrinks the frame on less elongated screens and never enlarges it. A ratio of 1.6 gives 0.72
    /// + 0.1 = 0.82, and from a ratio of 2 upwards the scale stays at 1.
    /// </summary>
    protected override void OnStart() => Frame.Scale = Math.Min(1, (App.ScreenRatio * 0.45f) + 0.1f);

    /// <summary>
    /// The refusal text comes from the caller, since deleting and leaving are refused for different
    /// reasons.
    /// </summary>
    static void OnTeamGone(bool isDone, string refusalKey)
    {
        if (isDone)
            TeamManager.Current?.ResetTeamRelatedData();
        else
            SocialDialogs.Tell(refusalKey);
    }

    void OnSaveButtonClick()
    {
        // The admin role is checked again at the click, as it may have changed since the popup
        // opened. An unchanged form sends nothing and leaves the popup open.
        if (IsAdmin && Form.DiffersFrom(MyTeamInfo))
            EditTeamInfo();
    }

    void EditTeamInfo()
    {
        var request = new EditTeamInfoRequest();
        (request.TeamName, request.Description, request.IconIndex, request.MinRank) = Form.Choices;
        sender.Send(request, reply => OnEdited(request, reply.Result), () => SocialDialogs.Tell(EditFailedKey));
    }

    void OnEdited(EditTeamInfoRequest request, EditTeamInfoResponseResult result)
    {
        if (result == EditTeamInfoResponseResult.OK)
        {
            Close();
            // Passes on the values that were sent, not the form's present ones, so the local team
            // matches what the server accepted.
            TeamManager.Current?.AfterEditTeamSuccessfully(
                request.TeamName!, request.Description!, request.IconIndex, request.MinRank);
            return;
        }

        SocialDialogs.Tell(result switch
        {
            EditTeamInfoResponseResult.TeamNameHasBadWord => "dialog_popup_bad_word_team_name",
            EditTeamInfoResponseResult.TeamNameIsRepetitive => "dialog_popup_bad_word_team_name",
            EditTeamInfoResponseResult.DescriptionHasBadWord => "dialog_popup_bad_word_team_description",
            _ => EditFailedKey,
        });
    }

    /// <summary>
    /// A refusal by the server and a request that fails have separate texts here.
    /// </summary>
    void DeleteTeam() => sender.Send(
        new DeleteTeamRequest(),
        reply => OnTeamGone(reply.Result == DeleteTeamResponseResult.OK, "dialog_popup_team_delete_1"),
        () => SocialDialogs.Tell(DeleteFailedKey));

    /// <summary>
    /// An admin may have to name a successor first, and that result gets its own text. Other
    /// refusals share the text for a failed request.
    /// </summary>
    void LeaveTeam() => sender.Send(
        new LeaveTeamRequest(),
        reply => OnTeamGone(
            reply.Result == LeaveTeamResponseResult.OK,
            reply.Result == LeaveTeamResponseResult.ChooseAnotherAdmin ? "dialog_popup_team_leave_1" : LeaveFailedKey),
        () => SocialDialogs.Tell(LeaveFailedKey));
}
