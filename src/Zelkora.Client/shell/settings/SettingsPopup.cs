namespace Zelkora.Client.Shell;

/// <summary>The main menu's settings: the switches, the language, and the ways to the account, to help and to support.</summary>
sealed class SettingsPopup : Popup
{
    public SettingsPopup()
        : base("settings_title")
    {
        var links = new Grid(columns: 2, gap: 26) { Align = Align.FillWidth, CenterLastRow = true };
        links.Add(
            Link("Account", "settings_account", "identification-card", Hue.Blue, OpenAccountPage),
            Link("Tutorial", "settings_tutorial", "graduation-cap", Hue.Gold, MainMenuManger.LoadTutorialScene),
            Link("Faq", "settings_faq", "books", Hue.Violet, MainMenuManger.Instance.OnFAQButtonClick),
            Link("Support", "settings_support", "ring-buoy", Hue.Green, SupportMail.OpenProblemReport));
        if (DebugToTextFile.LoggerIsActive)
            links.Add(Link("ShareLog", "settings_share_log", "envelope", Hue.Pink, DebugToTextFile.ShareLog));

        Body.Gap = 34;
        Body.Add(
            new SettingToggles(),
            new Column(gap: 12) { Background = Skin.Well, Padding = (24, 24), Align = Align.FillWidth }.With(
                new Localize("settings_language", Styles.Ink(44)),
                new SelectLanguageManager()),
            links,
            new Localize("game_version_2", Styles.Note, App.Settings.Version).Named("Version"));
    }

    static SkinButton Link(string name, string key, string icon, Hue hue, Action onClick) =>
        new(hue, key, Art.Icon(icon), onClick, height: 116) { Name = name, Align = Align.FillWidth };

    void OpenAccountPage()
    {
        Close();
        MainMenuLogin.Instance.OpenAccountPage();
    }
}
