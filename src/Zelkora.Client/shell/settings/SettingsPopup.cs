/*
 * Lays out the settings popup once, in its constructor: switches, language choice, a grid of links
 * and the version. The links lead straight to the menu, support or log actions, except the account
 * link, which goes through OpenAccountPage to close this popup first.
 */
namespace Zelkora.Client.Shell;

/// <summary>The main menu's settings: the switches, the language, and the ways to the account, to help and to support.</summary>
sealed class SettingsPopup : Popup
{
    public SettingsPopup()
        : base("settings_title")
    {
        var links = new Grid(columns: 2, gap: 26) { Align = Align.FillWidth, CenterLastRow = true };
        // The help link binds to the menu instance that exists now, while OpenAccountPage looks up
        // its target at the click.
        links.Add(
            Link("Account", "settings_account", "identification-card", OpenAccountPage),
            Link("Tutorial", "settings_tutorial", "graduation-cap", MainMenuManger.LoadTutorialScene),
            Link("Faq", "settings_faq", "books", MainMenuManger.Instance.OnFAQButtonClick),
            Link("Support", "settings_support", "ring-buoy", SupportMail.OpenProblemReport));
        // Checked only during construction. This fifth link stands alone in the third row of two
        // columns, which is why the grid centres its last row.
        if (DebugToTextFile.LoggerIsActive)
            links.Add(Link("ShareLog", "settings_share_log", "envelope", DebugToTextFile.ShareLog));

        Body.Gap = 34;
        Body.Add(
            new SettingToggles(),
            new Column(gap: 12) { Background = Skin.Well, Padding = (24, 24), Align = Align.FillWidth }.With(
                new Localize("settings_language", Styles.Ink(44)),
                new SelectLanguageManager()),
            links,
            new Localize("game_version_2", Styles.Note, App.Settings.Version).Named("Version"));
    }

    static SkinButton Link(string name, string key, string icon, Action onClick) =>
        new(Hue.Blue, key, Art.Icon(icon), onClick, height: 116) { Name = name, Align = Align.FillWidth };

    void OpenAccountPage()
    {
        // Closed first, so that the settings do not stay open along with the account page.
        Close();
        MainMenuLogin.Instance.OpenAccountPage();
    }
}
