/*
 * Keeps the player's team in the static PlayerTeam and moves the screens along with it. The team
 * arrives through SetTeam, changes through the After methods once a request has succeeded or
 * through OnMemberAction when the server pushes a member's action, and goes through
 * ResetTeamRelatedData. Data is changed first and the pages are refilled after, since they are
 * filled from PlayerTeam and Members. Two preference keys outlast a run: one says that a team was
 * held, the other that its loss is still to be told.
 */
namespace Zelkora.Client.Social;

/// <summary>Holds the player's team, keeps it current, and leads from one of the team's pages and popups to the next.</summary>
sealed class TeamManager : Manager<TeamManager>
{
    /// <summary>
    /// Present in the preferences while the player has a team, so that the next run can tell a lost
    /// team from never having had one.
    /// </summary>
    const string StatusKey = "LastPlayerTeamStatus";
    const string RemovedKey = "Team_You_Are_Removed";

    /// <summary>Set from finding that the team is gone until the player is told, which may be in a later run.</summary>
    const string UntoldRemovalKey = "IsTeamRemovalUntold";

    readonly JoinTeamPopupManager joinPopup = new();
    readonly MyTeamInfoPopupManager infoPopup = new();
    readonly TeamMemberInfoPopupManager memberPopup = new();
    readonly SelectTeamIconPopupManager iconPopup = new();
    readonly SendOnce profileRequest = new();

    public TeamManager() => Add(joinPopup, infoPopup, memberPopup, iconPopup);

    public static int TeamMaxMemberCount { get; set; }

    /// <summary>Null while the player has no team.</summary>
    public static TeamAndMembersInfo? PlayerTeam
    {
        get;
        private set
        {
            field = value;
            if (value is null)
                App.Prefs.DeleteKey(StatusKey);
            else
                App.Prefs.SetString(StatusKey, "HasTeam");
        }
    }

    /// <summary>The members of the player's team, he among them; empty without a team.</summary>
    public static List<TeamMemberInfo> Members => PlayerTeam?.TeamMembers ?? [];

    public SearchTeamPageManager SearchPage { get; } = new();

    public CreateTeamPageManager CreatePage { get; } = new();

    public MyTeamPageManager MyTeamPage { get; } = new();

    public static Sprite GetSpriteByIndex(int index) => TeamIconsAsset.GetIconSprite(index);

    /// <summary>
    /// Without a team the left side is null, which equals no number, so the answer is false;
    /// IsAdmin works alike.
    /// </summary>
    public static bool IsOwnTeam(int teamID) => PlayerTeam?.TeamInfo?.TeamID == teamID;

    public static bool IsAdmin(int playerID) => PlayerTeam?.TeamInfo?.AdminID == playerID;

    public static TeamMemberInfo? FindMember(int playerID) => Members.Find(member => member.PlayerID == playerID);

    public static string MemberCountText(int count) => $"{count}/{TeamMaxMemberCount}";

    /// <summary>Tells a player who lost his team while he was elsewhere, once.</summary>
    public static void CheckIfPlayerWasRemovedFromTeam()
    {
        if (App.Prefs.HasKey(UntoldRemovalKey))
            SocialDialogs.Tell(RemovedKey);
        App.Prefs.DeleteKey(UntoldRemovalKey);
    }

    public static void ResetTeamRelatedDataOnLogout()
    {
        // The setter also deletes StatusKey, which keeps a later SetTeam(null) from taking a
        // logout or a leave for a removal.
        PlayerTeam = null;
        App.Prefs.DeleteKey(UntoldRemovalKey);
        TeamChatManager.ForgetMessages();
    }

    /// <summary>Makes a team the player's own, or takes note that he has none.</summary>
    public void SetTeam(TeamAndMembersInfo? team)
    {
        if (team?.TeamInfo is not { } info)
        {
            // This must be asked before PlayerTeam is set to null, because the setter deletes
            // StatusKey.
            if (App.Prefs.HasKey(StatusKey))
                App.Prefs.SetInt(UntoldRemovalKey, 1);
            PlayerTeam = null;
            return;
        }

        // The list is made non-null and free of nulls, so that Members hands out the team's own
        // list, and adding to it or removing from it changes the team.
        team.TeamMembers = [.. team.TeamMembers?.OfType<TeamMemberInfo>() ?? []];
        PlayerTeam = team;
        App.Prefs.DeleteKey(UntoldRemovalKey);
        App.Prefs.SetInt("TeamID", info.TeamID);
        App.Prefs.SetString("TeamName", info.TeamName);
    }

    public void ListenToTeamMembersActions()
    {
        Debugger.Log("Called listening to Team Members Actions.");
        ServerManager.Connection.Subscribe<TeamMemberActionEvent>(OnMemberAction);
    }

    public void InitializeMyTeamPage()
    {
        if (PlayerTeam is not { TeamInfo: { } info } team)
            return;

        // Sorting makes a new list, so one taken from Members earlier no longer follows the team.
        team.TeamMembers = [.. Members.OrderByDescending(member => member.Trophy)];
        MyTeamPage.Initialize(info, team.TeamMembers);
    }

    /// <summary>Fetches another team's profile and opens it.</summary>
    public void ShowTeamInfo(int teamID)
    {
        // Ids from 0 down are taken as no team, and the player's own team is not opened as
        // another's.
        if (teamID <= 0 || IsOwnTeam(teamID))
            return;

        profileRequest.Send(new GetTeamProfileRequest { TeamID = teamID }, reply =>
        {
            if (reply.TeamAndMembersInfo?.TeamInfo is { } team)
                ShowTeamInfo(team);
            else
                DialogPopUpSystem.Current?.ShowServerError();
        });
    }

    public void ShowTeamInfo(TeamInfo team) => joinPopup.Initialize(team);

    public void ShowMyTeamInfo() => infoPopup.Initialize();

    public void EditTeamMember(TeamMemberInfo teamMember) => memberPopup.Initialize(teamMember);

    public void OpenSelectTeamIconPopup() => iconPopup.Open();

    public void SelectTeamIcon(TeamIconInfo teamIcon)
    {
        // The picker does not record which form opened it, so both get the icon.
        CreatePage.Form.UpdateIcon(teamIcon);
        infoPopup.Form.UpdateIcon(teamIcon);
        iconPopup.Close();
    }

    public void AfterCreateTeamSuccessfully(TeamInfo team)
    {
        var price = CreateTeamPageManager.Price;
        AnalyticsManager.Current?.CoinCurrencyAnalytics(isSource: false, price, "Team", "CreateTeam");
        // The cost is a negative change: a price of 100 is reported as 100 and applied as -100.
        DataSync.Current?.ApplyChangesToCurrencies(-price);
        AfterJoinTeamSuccessfully(new() { TeamInfo = team, TeamMembers = [OwnPlayer.Info] });
    }

    public void AfterJoinTeamSuccessfully(TeamAndMembersInfo myTeamInfo)
    {
        // The team must be set first: the tabs open the team's page, and InitializeMyTeamPage does
        // nothing while PlayerTeam is null.
        SetTeam(myTeamInfo);
        InitializeTeamRelatedData();
        Effects.Confetti();
    }

    public void AfterEditTeamSuccessfully(string teamName, string description, int iconIndex, int minRank)
    {
        if (PlayerTeam?.TeamInfo is not { } info)
            return;

        (info.TeamName, info.Description, info.IconIndex, info.MinRank) = (teamName, description, iconIndex, minRank);
        TeamTabManager.Current?.OpenMyTeamPage();
    }

    public void AfterChangeAdminSuccessfully(int newAdminID)
    {
        // The new admin is stored before the page and the chat are refreshed; without a team
        // nothing is stored.
        PlayerTeam?.TeamInfo?.AdminID = newAdminID;
        InitializeMyTeamPage();
        TeamChatManager.Current?.ShowAdmin();
    }

    /// <summary>After a member was removed or banned, or left.</summary>
    public void AfterRemoveMemberSuccessfully(int memberID)
    {
        // If a reply and a push both report the same member, the second finds nobody to remove.
        RemovePlayerFromTeamMembers(memberID);
        InitializeMyTeamPage();
    }

    /// <summary>After the player left or deleted his team, or was thrown out of it.</summary>
    public void ResetTeamRelatedData()
    {
        // This also drops UntoldRemovalKey, so the check made when the tabs are switched below
        // shows no notice; a player thrown out is told by OnMemberAction instead.
        ResetTeamRelatedDataOnLogout();
        infoPopup.Visible = memberPopup.Visible = iconPopup.Visible = false;
        TeamChatManager.Current?.TeamPageNotify.Visible = false;
        TeamTabManager.Current?.SetupPlayerHasNoTeamTabs();
        if (!StoredRules.AreEventsOpen)
            return;

        TeamChestManager.Current?.ResetTeamChestData();
        TeamBattleManager.Current?.ResetTeamBattleData();
    }

    protected override void OnStart() => ListenToTeamMembersActions();

    static void RemovePlayerFromTeamMembers(int memberID) => Members.RemoveAll(member => member.PlayerID == memberID);

    static void InitializeTeamRelatedData()
    {
        TeamTabManager.Current?.SetupPlayerHasTeamTabs();
        if (!StoredRules.AreEventsOpen)
            return;

        TeamChestManager.Current?.GetTeamChestData();
        TeamBattleManager.Current?.GetTeamBattleData();
    }

    void OnMemberAction(TeamMemberActionEvent push)
    {
        // An instance that is no longer current ignores the pushes that still reach it.
        if (this != Current)
            return;

        Debugger.Log($"Team_MemberActionMessage Message >>>  A team member action message recieved: {push.Action}");
        if (push.TeamMemberInfo is not { } member || PlayerTeam is null)
            return;

        var isOwn = member.PlayerID == OwnPlayer.Id;
        // A guard covers its whole case. The player's own Joined and Left match none and are
        // ignored; his joining is dealt with by AfterJoinTeamSuccessfully.
        switch (push.Action)
        {
            case TeamMemberAction.BecameAdmin:
                AfterChangeAdminSuccessfully(member.PlayerID);
                break;
            case TeamMemberAction.Removed or TeamMemberAction.Banned when isOwn:
                ResetTeamRelatedData();
                SocialDialogs.Tell(RemovedKey);
                break;
            case TeamMemberAction.Joined when !isOwn:
                // Removing first keeps a repeated push from listing the member twice.
                RemovePlayerFromTeamMembers(member.PlayerID);
                Members.Add(member);
                InitializeMyTeamPage();
                break;
            case TeamMemberAction.Left or TeamMemberAction.Removed or TeamMemberAction.Banned when !isOwn:
                AfterRemoveMemberSuccessfully(member.PlayerID);
                break;
        }
    }
}
