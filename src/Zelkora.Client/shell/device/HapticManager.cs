/*
 * Keeps one on/off flag in memory and in the preferences; until Restore or SetActive has run it is
 * false, and Play drops its requests.
 */
namespace Zelkora.Client.Shell;

/// <summary>Vibrates, if the player has haptics on.</summary>
static class HapticManager
{
    const string Key = "IsHapticActive";

    public static bool IsHapticActive { get; private set; }

    /// <summary>
    /// A missing preference counts as on, and SetActive then stores it.
    /// </summary>
    public static void Restore() => SetActive(App.Prefs.GetString(Key, "true") == "true");

    public static void SetActive(bool isActive)
    {
        IsHapticActive = isActive;
        App.Prefs.SetString(Key, isActive ? "true" : "false");
    }

    public static void PlayMediumHaptic() => Play(HapticImpact.Medium);

    public static void PlayHeavyHaptic() => Play(HapticImpact.Heavy);

    static void Play(HapticImpact impact)
    {
        if (IsHapticActive)
            App.Platform.Haptics.Play(impact);
    }
}
