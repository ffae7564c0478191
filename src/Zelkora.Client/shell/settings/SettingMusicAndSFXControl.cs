/*
 * Restores the stored sound, chat and haptic settings when constructed, then switches them on
 * request. For music, voices and effects the live volume is itself the state: above zero is on,
 * and no separate flag is kept. Each volume switch works out the opposite value, passes it through
 * Store to be saved and reported, and then applies it. Chat keeps a flag of its own, and haptics
 * are left to HapticManager.
 */
namespace Zelkora.Client.Shell;

/// <summary>The switches for music, voices, effects, match chat and haptics. Each main scene takes up the stored ones.</summary>
sealed class SettingMusicAndSFXControl : Manager<SettingMusicAndSFXControl>
{
    const string MusicKey = "MusicVolume";
    const string VoicesKey = "NumbersVolume";
    const string EffectsKey = "SFXVolume";
    const string ChatKey = "ChatActivationState";
    const float VoicesVolume = 0.7f;
    const float EffectsVolume = 0.6f;

    readonly MusicController music = MusicController.Instance;
    readonly SoundManager sounds = SoundManager.Instance;
    SettingsPopup? popup;

    public SettingMusicAndSFXControl()
    {
        // With nothing stored yet, each volume starts at its default, so the sounds begin switched
        // on.
        music.MusicAudioSource.Volume = App.Prefs.GetFloat(MusicKey, music.DefaultVolume);
        sounds.VoiceVolume = App.Prefs.GetFloat(VoicesKey, VoicesVolume);
        App.Audio.MasterVolume = App.Prefs.GetFloat(EffectsKey, EffectsVolume);
        // A missing entry counts as on; stored text other than exactly "true" counts as off.
        IsInGameChatActive = App.Prefs.GetString(ChatKey, "true") == "true";
        HapticManager.Restore();
    }

    public bool IsMusicOn => music.MusicAudioSource.Volume > 0;

    public bool AreVoicesOn => sounds.VoiceVolume > 0;

    public bool AreEffectsOn => App.Audio.MasterVolume > 0;

    public bool IsInGameChatActive { get; private set; }

    /// <summary>Opens the main menu's settings popup.</summary>
    public void Open()
    {
        // Built on the first opening and reused afterwards, so whatever the popup decides in its
        // constructor stays as it was then.
        if (popup is null)
            Add(popup = new SettingsPopup());

        popup.Open();
    }

    /// <summary>
    /// IsMusicOn is read before the new volume is assigned, so it still tells the old state.
    /// Switching back on restores the default volume, not the one that was playing before.
    /// </summary>
    public void ChangeMusicVolume() =>
        music.MusicAudioSource.Volume = Store(SoundType.Music, MusicKey, IsMusicOn ? 0 : music.DefaultVolume);

    /// <summary>
    /// From 0.7 this stores and applies 0; the next call finds voices off and goes back to 0.7.
    /// </summary>
    public void ChangeNumbersVolume() => sounds.VoiceVolume = Store(SoundType.Voices, VoicesKey, AreVoicesOn ? 0 : VoicesVolume);

    public void ChangeSFXVolume() => App.Audio.MasterVolume = Store(SoundType.SFX, EffectsKey, AreEffectsOn ? 0 : EffectsVolume);

    /// <summary>Switches the match's phrase chat on or off.</summary>
    public void InGameChatActivationState()
    {
        IsInGameChatActive = !IsInGameChatActive;
        App.Prefs.SetString(ChatKey, IsInGameChatActive ? "true" : "false");
    }

    public void ToggleHapticActivation() => HapticManager.SetActive(!HapticManager.IsHapticActive);

    /// <summary>
    /// Returns the volume unchanged so that callers can save and apply it in one expression.
    /// Analytics gets the new state, not the old one.
    /// </summary>
    static float Store(SoundType type, string key, float volume)
    {
        App.Prefs.SetFloat(key, volume);
        AnalyticsManager.Instance.DisabledOrEnableSound(type, volume > 0);
        return volume;
    }
}
