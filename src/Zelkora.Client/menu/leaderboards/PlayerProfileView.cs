/*
 * Builds the profile popup once and refills it for each player shown. The constructor arranges the
 * card, the stat tiles and the medal cabinet around label and image fields, which Show later
 * overwrites. PlayerProfilePopup calls Show before Open, decides whether the team is linked, and
 * handles the taps on TeamLink.
 */
namespace Zelkora.Client.Menu;

/// <summary>A player's card, his numbers and the cabinet of his medals.</summary>
sealed class PlayerProfileView : Popup
{
    /// <summary>
    /// None is left out because the cabinet gets one view for each entry here, won or not.
    /// </summary>
    static readonly Medal[] AllMedals = [.. Enum.GetValues<Medal>().Where(medal => medal != Medal.None)];

    readonly AvatarView avatar = new(230);
    readonly Image token = new Image(null, 96).Pinned(Align.BottomEnd, 22, 12);
    readonly Label username = new(Styles.On(Hue.Blue, 60)) { Align = Align.Start, OwnDirection = true };
    readonly Label teamName = new(Styles.White(38));
    readonly Localize firstLoginDate = new(Styles.On(Hue.Blue, 34)) { Align = Align.Start };
    readonly Label level = new(Styles.Ink(48));
    readonly Label trophies = new(Styles.Ink(48));
    readonly Label matches = new(Styles.Ink(48));
    readonly Grid medals = new(columns: 5, gap: 14) { Align = Align.FillWidth };
    readonly ScrollView cabinet;

    public PlayerProfileView() : base("player_profile_title", width: 1020)
    {
        TeamLink.Add(new Row(gap: 12) { Background = Skin.DarkPill, Height = 72, Padding = new Insets(Start: 18, End: 28) }.With(
            new Image(Art.Icon("shield"), 48),
            teamName.Set(label => label.MaxWidth = 440)));
        var card = new Row(gap: 48) { Align = Align.FillWidth, Padding = new Insets(30, 24, 24, 40) }.With(
            new Node { avatar, token },
            new Column(gap: 12) { Grow = 1 }.With(username, TeamLink, firstLoginDate));
        card.Background = new Slab(Hue.Blue, 40) { Gloss = true, Outline = 0 };
        // The fixed height makes a long set of medals scroll inside the cabinet rather than
        // stretch the popup.
        cabinet = Skin.List(medals).Sized(null, 730);
        (Body.Padding, Body.Gap) = (26, 20);
        Body.Add(
            card,
            new Row(gap: 18) { Align = Align.FillWidth }.With(
                Stat(Art.Star, "player_profile_level", level),
                Stat(Art.Trophy, "player_profile_trophies", trophies),
                Stat(Art.Ticket, "player_profile_matches", matches)),
            new Localize("profile_medals_button", Styles.Ink(48)),
            cabinet);
    }

    public TapArea TeamLink { get; } = new() { Align = Align.Start, TouchSlack = 10 };

    public void Show(PlayerProfile profile, bool isTeamLinked)
    {
        avatar.Show(profile.AvatarID, profile.RankIndex);
        token.Sprite = ProfileStaticData.GetTokenSpriteByIndex(profile.TokenID);
        username.Text = profile.Username ?? "";
        // A TeamID of 0 means no team and shows a translated text instead of a name, which is why
        // OwnDirection is set only for a real team.
        teamName.Text = profile.TeamID == 0 ? LocalizationManager.Format("player_profile_no_team") : profile.TeamName ?? "";
        teamName.OwnDirection = profile.TeamID != 0;
        // The underline and the tap follow the same flag, so a name never looks tappable when it
        // is not. PlayerProfilePopup passes false for no team and for the player's own.
        teamName.Style = teamName.Style with { Underline = isTeamLinked };
        TeamLink.Enabled = isTeamLinked;
        // An empty date hides the whole line, since its caption would otherwise stand without a
        // value.
        var joined = ServerTimeManager.GetProperDateFormat(profile.FirstLoginDateString);
        firstLoginDate.SetKey("player_profile_first_login", joined);
        firstLoginDate.Visible = joined != "";
        level.Text = Skin.Number(profile.Level);
        trophies.Text = Skin.Number(profile.Trophy);
        matches.Text = Skin.Number(profile.NumberOfMatches);
        // The views are rebuilt on each call. A medal missing from the profile, or a profile with
        // no list, counts 0: with one entry of Count 2, that medal's view gets 2 and the others 0.
        medals.Replace(AllMedals.Select(medal => new MedalView(158).Set(view => view.Initialize(
            medal, profile.PlayerMedals?.Find(won => won?.Medal == medal)?.Count ?? 0, isForTeam: false))));
        // The popup is reused, so without this it would open where the last player's medals were
        // scrolled to.
        cabinet.Offset = Vector2.Zero;
    }

    /// <summary>
    /// Wraps a label that the caller keeps as a field, so Show can change the number without
    /// rebuilding the tile.
    /// </summary>
    static Row Stat(Sprite icon, string captionKey, Label value) =>
        new Row(gap: 14) { Grow = 1, Height = 140, Background = Skin.Tile, Padding = new Insets(18, 0, 12, 7) }.With(
            new Image(icon, 84),
            new Column(gap: -10) { Grow = 1 }.With(value, new Localize(captionKey, Styles.Note)));
}
