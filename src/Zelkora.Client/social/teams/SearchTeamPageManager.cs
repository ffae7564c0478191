/*
 * Fills one list of teams from two requests: Initialize asks for random teams, and a search asks
 * for teams by the typed text. Both go through one SendOnce and end in ShowTeams, which replaces
 * the rows, or in OnFailed, which shows a dialog.
 */
namespace Zelkora.Client.Social;

/// <summary>The page that suggests teams and finds them by name.</summary>
sealed class SearchTeamPageManager : Column
{
    const int RowCount = 12;
    const int LongestSearch = 20;

    readonly TextField searchInputField = Skin.Field("team_search_placeholder", LongestSearch);
    readonly Column teamItems = new(gap: 12);
    readonly ScrollView list;
    readonly Node nothingFound =
        new Column(gap: 20) { new Image(Art.Sticker("tutor/think"), 380), Skin.Text("team_search_empty") };
    readonly SendOnce sender = new();

    public SearchTeamPageManager() : base(gap: 22)
    {
        (Align, Background, Padding) = (Align.Fill, Skin.Card, new Insets(26, 26, 26, 36));
        list = Skin.List(teamItems).At(Align.Fill);
        searchInputField.Submitted += _ => OnSearchButtonclick();
        var search = Skin.RoundButton(Art.Sticker("ui/search"), Hue.Blue, OnSearchButtonclick).Named("Search");
        Add(
            Skin.Text("team_search_intro", 36),
            new Row(gap: 20) { Align = Align.FillWidth }.With(searchInputField.Growing(), search),
            new Node { Grow = 1, Align = Align.FillWidth }.With(list, nothingFound.Hidden()));
    }

    public void Initialize()
    {
        searchInputField.Text = "";
        sender.Send(new GetRandomTeamsRequest(), reply => ShowTeams(reply.Teams), OnFailed);
    }

    static void OnFailed() => SocialDialogs.Tell("dialog_popup_team_search_1");

    void OnSearchButtonclick()
    {
        // An empty field sends nothing, so the teams already listed stay.
        if (searchInputField.Text == "")
            return;

        // The old rows go before the request leaves, so they are not taken for results while the
        // reply is awaited.
        teamItems.Clear();
        var request = new SearchTeamRequest { SearchedString = searchInputField.Text.ToLowerInvariant() };
        sender.Send(request, reply => ShowTeams(reply.Teams), OnFailed);
    }

    void ShowTeams(List<TeamInfo>? teams)
    {
        // A null list counts as empty, and null entries are dropped before the cut: of 15 entries
        // with 2 nulls, 13 remain and 12 are shown.
        teamItems.Replace((teams ?? []).OfType<TeamInfo>().Take(RowCount).Select(team => new TeamItem(team)));
        nothingFound.Visible = teamItems.Children.Count == 0;
        list.Offset = Vector2.Zero;
    }
}
