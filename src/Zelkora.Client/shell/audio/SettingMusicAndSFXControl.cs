namespace Zelkora.Client.Shell;

/// <summary>The switches for music, voices, effects, match chat and haptics.</summary>
sealed class SettingMusicAndSFXControl : Manager<SettingMusicAndSFXControl>
{
    public bool IsInGameChatActive { get; private set; } = true;

    /// <summary>Switches the match's phrase chat on or off.</summary>
    public void InGameChatActivationState() => IsInGameChatActive = !IsInGameChatActive;
}
