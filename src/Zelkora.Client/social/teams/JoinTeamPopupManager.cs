/*
 * Shows a team's profile and takes the player through joining it. Initialize stores the team,
 * fills the figures and opens the popup. The join button checks for a team and for rank, then asks
 * for consent to the policy unless it was given before. Both ways lead to SendJoinRequest, and
 * OnJoined closes the popup and passes the team to TeamManager, or explains the refusal.
 */
namespace Zelkora.Client.Social;

/// <summary>Any team's profile, from which a player without a team joins it.</summary>
sealed class JoinTeamPopupManager : Popup
{
    /// <summary>
    /// Preference key that remembers consent; only the exact value in Accepted counts, so an unset
    /// key opens the policy.
    /// </summary>
    const string PolicyKey = "TeamChatPrivacyAndPolicyAccepted";
    const string Accepted = "true";
    /// <summary>
    /// Used both when the request fails and when the reply holds a result without its own text.
    /// </summary>
    const string FailedKey = "dialog_popup_team_join_5";

    readonly Image icon = new(null, 270);
    readonly Label teamName = new(Styles.Ink(64)) { OwnDirection = true };
    readonly Label score = new(Styles.Ink(46));
    readonly Label memberCount = new(Styles.Ink(46));
    readonly Label minTrophies = new(Styles.Ink(46));
    readonly TeamMotto motto = new();
    readonly TeamHonours honours = new();
    readonly Popup policy = new("team_policy_title", titleHue: Hue.Blue);
    readonly SendOnce sender = new();
    /// <summary>
    /// Blank until Initialize sets it; the join button reads its rank and ID from here.
    /// </summary>
    TeamInfo teamToJoin = new();

    public JoinTeamPopupManager() : base("team_profile_title")
    {
        Body.Gap = 22;
        Body.Add(
            Skin.Hero(icon, 250),
            teamName,
            motto,
            new Row(gap: 18) { Align = Align.FillWidth }.With(
                Figure(Art.Star, score, "team_score_label"),
                Figure(Art.Friends, memberCount, "team_members_label"),
                Figure(Art.Trophy, minTrophies, "team_min_trophies_label")),
            honours,
            Skin.Button("team_join_button", Hue.Green, OnJoinButtonClick).Named("Join"));
        policy.Body.Add(
            Skin.Hero(Art.Icon("handshake"), 240),
            Skin.Text("team_policy_text"),
            Skin.Button("team_policy_accept_button", Hue.Green, OnTeamPrivacyAndPolicyAaccepted).Named("Accept"));
        // Added to the popup itself and not to Body, so the policy is no part of the profile's
        // column.
        Add(policy);
    }

    public void Initialize(TeamInfo team)
    {
        teamToJoin = team;
        icon.Sprite = TeamManager.GetSpriteByIndex(team.IconIndex);
        teamName.Text = team.TeamName ?? "";
        score.Text = Skin.Number(team.TeamScore);
        memberCount.Text = TeamManager.MemberCountText(team.MemberCount);
        // MinRank is a rank index, so it is turned into the trophies that the rank needs before it
        // is shown.
        minTrophies.Text = Skin.Number(RankingSystem.GetMinTrophyThreshold(team.MinRank));
        motto.Show(team.Description);
        honours.Show(team);
        Open();
    }

    static Node Figure(Sprite picture, Label value, string key) =>
        new Column { Grow = 1, Background = Skin.Tile, Padding = new Insets(10, 16, 10, 16) }.With(
            new Image(picture, 72), value, new Localize(key, Styles.Note));

    void OnJoinButtonClick()
    {
        // The tests run from the firmest refusal to the one the player can settle at once. With a
        // MinRank of 3, a player at index 2 is refused and one at index 3 goes on to the policy
        // check.
        if (TeamManager.PlayerTeam is not null)
            SocialDialogs.Tell("dialog_popup_team_join_4");
        else if (RankingSystem.PlayerRank_index < teamToJoin.MinRank)
            SocialDialogs.Tell("dialog_popup_team_join_3");
        else if (App.Prefs.GetString(PolicyKey) == Accepted)
            SendJoinRequest();
        else
            policy.Open();
    }

    void OnTeamPrivacyAndPolicyAaccepted()
    {
        // Consent is saved before the request goes out, so it holds even if joining fails, and the
        // next attempt skips the policy.
        App.Prefs.SetString(PolicyKey, Accepted);
        policy.Visible = false;
        SendJoinRequest();
    }

    void SendJoinRequest() =>
        sender.Send(new JoinTeamRequest { TeamID = teamToJoin.TeamID }, OnJoined, () => SocialDialogs.Tell(FailedKey));

    void OnJoined(JoinTeamResponse reply)
    {
        if (reply.Result == JoinTeamResponseResult.OK)
        {
            Close();
            // The reply brings only the members; the team's details are those the profile was
            // opened with.
            TeamManager.Current?.AfterJoinTeamSuccessfully(new() { TeamInfo = teamToJoin, TeamMembers = reply.TeamMembers });
            return;
        }

        SocialDialogs.Tell(reply.Result switch
        {
            JoinTeamResponseResult.TeamIsFull => "dialog_popup_team_join_1",
            JoinTeamResponseResult.IsBanned => "dialog_popup_team_join_2",
            _ => FailedKey,
        });
    }
}
