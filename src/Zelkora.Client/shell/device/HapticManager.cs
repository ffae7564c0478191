namespace Zelkora.Client.Shell;

/// <summary>Vibrates, if the player has haptics on.</summary>
sealed class HapticManager : Manager<HapticManager>
{
    /// <summary>A medium vibration.</summary>
    public void PlayMediumHaptic()
    {
    }

    /// <summary>A heavy vibration.</summary>
    public void PlayHeavyHaptic()
    {
    }
}
