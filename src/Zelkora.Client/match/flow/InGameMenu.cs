namespace Zelkora.Client.Match;

/// <summary>The match's own menu: the sound and chat switches, and the way out. The match goes on behind it.</summary>
sealed class InGameMenu : Popup
{
    public InGameMenu(Action onLeave)
        : base("match_menu_title") => Body.Add(
            new SettingToggles(),
            new Row(gap: 28).With(
                Skin.Button("match_leave", Hue.Red, onLeave).Named("Leave"),
                Skin.Button("continue_button", Hue.Green, Close).Named("Resume")));
}
