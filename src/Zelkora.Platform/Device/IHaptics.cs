namespace Zelkora.Platform;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Play(HapticImpact impact);
}

public enum HapticImpact
{
    Medium,
    Heavy,
}
