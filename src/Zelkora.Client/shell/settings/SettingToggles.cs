/*
 * Builds a row of five round switches over the settings held by SettingMusicAndSFXControl and
 * HapticManager. A switch keeps no state of its own: it gets a function that reads the setting and
 * an action that flips it. After a click, and whenever it is shown, it reads the setting again and
 * redraws its colour and strike-through. Rows in different menus therefore agree once they are
 * shown.
 */
namespace Zelkora.Client.Shell;

/// <summary>
/// The five switches in a row, for the paper of the settings popup and of the match's menu. It wants 800 across.
/// </summary>
sealed class SettingToggles : Row
{
    static readonly Sprite Notes = Glyph("musical-note");
    static readonly Sprite Microphone = Glyph("studio-microphone");
    static readonly Sprite Speaker = Glyph("speaker-high-volume");
    static readonly Sprite Balloon = Art.Icon("speech-balloon");
    static readonly Sprite Phone = Art.Icon("vibration-mode");

    public SettingToggles()
        : base(gap: 8)
    {
        var settings = SettingMusicAndSFXControl.Instance;
        Align = Align.FillWidth;
        // The states are passed as functions, because a plain bool would freeze at its value
        // during construction.
        Add(
            new Switch("Music", "settings_music", Notes, () => settings.IsMusicOn, settings.ChangeMusicVolume),
            new Switch("Voices", "settings_voices", Microphone, () => settings.AreVoicesOn, settings.ChangeNumbersVolume),
            new Switch("Effects", "settings_effects", Speaker, () => settings.AreEffectsOn, settings.ChangeSFXVolume),
            new Switch("Chat", "settings_chat", Balloon, () => settings.IsInGameChatActive, settings.InGameChatActivationState),
            new Switch(
                "Haptics", "settings_haptics", Phone, () => HapticManager.IsHapticActive, settings.ToggleHapticActivation));
    }

    static Sprite Glyph(string icon) => Art.Inked(Sprite.Icon(icon).Tinted(Palette.White));

    /// <summary>A green button that turns grey and is struck through while its setting is off.</summary>
    sealed class Switch : Column
    {
        /// <summary>
        /// Five buttons and four gaps of 8 take 5 × 132 + 4 × 8 = 692 of the 800 across, which
        /// leaves 108 to share out.
        /// </summary>
        const float Side = 132;

        readonly SkinButton button;
        readonly Func<bool> isOn;
        /// <summary>
        /// A bar as long as the button is wide, tilted to strike it through. The offset of half a
        /// lip centres it on the button's face rather than on face and lip together.
        /// </summary>
        readonly Node offMark =
            new Node { Background = new Rounded(Hue.Red.Gradient, Slab.Round, Palette.Ink, 4), Rotation = -45 }
                .Sized(Side, 20).Pinned(Align.Center, y: -Slab.FullLip / 2);

        public Switch(string name, string captionKey, Sprite icon, Func<bool> isOn, Action toggle)
            : base(gap: 10)
        {
            (Name, Grow, this.isOn) = ($"{name}Switch", 1, isOn);
            button = Skin.RoundButton(icon, Hue.Green, toggle, Side);
            button.Icon.Square = Side * 0.6f;
            // Refresh has to run after the toggle, since it reads the state that the toggle leaves
            // behind.
            button.Clicked += Refresh;
            Add(button.With(offMark), new Localize(captionKey, Styles.Ink(34)));
        }

        /// <summary>
        /// The constructor sets neither colour nor mark by the setting, so this gives the switch
        /// its first true look. It also picks up changes made elsewhere while the row was hidden.
        /// </summary>
        protected override void OnShown() => Refresh();

        void Refresh()
        {
            button.Hue = isOn() ? Hue.Green : Hue.Grey;
            offMark.Visible = !isOn();
        }
    }
}
