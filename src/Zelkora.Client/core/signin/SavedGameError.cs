namespace Zelkora.Client.Core;

/// <summary>Why Play Games gave no account.</summary>
enum SavedGameError
{
    /// <summary>Signing in, or opening or reading the saved game, failed.</summary>
    Failed,
    NoData,
}
