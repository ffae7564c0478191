/*
 * Shows one of two pairs of tabs, depending on whether the player has a team, and one page at a
 * time below them. The pages come from TeamManager and TeamChatManager and are only placed here.
 * OnShown picks the pair when the screen appears, and TeamManager calls the same setup methods
 * when the team is gained or lost; each offers its tabs, then opens the first page.
 */
namespace Zelkora.Client.Social;

/// <summary>The team screen: search and create for a player without a team, his team and its chat for one who has.</summary>
sealed class TeamTabManager : Manager<TeamTabManager>
{
    readonly TeamTab createTab;
    readonly TeamTab searchTab;
    readonly TeamTab myTeamTab;
    readonly TeamTab chatTab;
    readonly TeamTab[] tabs;

    public TeamTabManager()
    {
        var teams = TeamManager.Instance;
        searchTab = new("team_tab_search", "magnifying-glass-tilted-left", teams.SearchPage, OpenSearchTeamPage);
        createTab = new("team_tab_create", "triangular-flag", teams.CreatePage, OpenCreateTeamPage);
        myTeamTab = new("team_tab_my_team", "shield", teams.MyTeamPage, OpenMyTeamPage);
        chatTab = new("team_tab_chat", "speech-balloon", TeamChatManager.Instance.Page, OpenTeamChatPage);
        tabs = [searchTab, createTab, myTeamTab, chatTab];
        chatTab.Button.Add(TeamChatManager.Instance.TabNotify);
        Add(new Column(gap: 28) { Align = Align.Fill, Padding = new Insets(30, 44, 30, 44) }.With(
            new Row(gap: 22) { Align = Align.FillWidth }.With([.. tabs.Select(tab => tab.Button)]),
            new Node { Grow = 1, Align = Align.FillWidth }.With([.. tabs.Select(tab => tab.Page)])));
    }

    public static bool IsInChatPage => Current?.chatTab.Page.IsShown == true;

    public void SetupPlayerHasTeamTabs()
    {
        Offer(myTeamTab, chatTab);
        OpenMyTeamPage();
    }

    public void SetupPlayerHasNoTeamTabs()
    {
        Offer(searchTab, createTab);
        OpenSearchTeamPage();
        // The notice comes last, once the search page is set up.
        TeamManager.CheckIfPlayerWasRemovedFromTeam();
    }

    public void OpenMyTeamPage()
    {
        // The page is refilled from PlayerTeam at each opening, which is how an edit of the team
        // reaches it.
        TeamManager.Instance.InitializeMyTeamPage();
        Select(myTeamTab);
    }

    protected override void OnShown()
    {
        if (TeamManager.PlayerTeam is null)
            SetupPlayerHasNoTeamTabs();
        else
            SetupPlayerHasTeamTabs();
    }

    void OpenSearchTeamPage()
    {
        TeamManager.Instance.SearchPage.Initialize();
        Select(searchTab);
    }

    void OpenCreateTeamPage()
    {
        TeamManager.Instance.CreatePage.Initialize();
        Select(createTab);
    }

    void OpenTeamChatPage()
    {
        // A second tap on the open chat does not run its opening again.
        if (IsInChatPage)
            return;

        Select(chatTab);
        TeamChatManager.Instance.OnTeamChatTabOpen();
    }

    /// <summary>
    /// Only buttons change here; the old page stays until Select, so a page must be opened next.
    /// </summary>
    void Offer(params TeamTab[] offered) => Array.ForEach(tabs, tab => tab.Button.Visible = offered.Contains(tab));

    void Select(TeamTab selected) => Array.ForEach(tabs, tab => tab.IsSelected = tab == selected);
}
