namespace Zelkora.Client.Shell;

/// <summary>The groups of sound that the player can switch off.</summary>
enum SoundType
{
    Voices,
    Music,
    SFX,
}
