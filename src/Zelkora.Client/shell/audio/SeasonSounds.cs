/*
 * Carries the nine clips that one season supplies; each is required, so an initialiser that leaves
 * one out doesn't compile, and init-only, so a finished set keeps its clips.
 */
namespace Zelkora.Client.Shell;

/// <summary>The cues of one seasonal event's scene and slot machine.</summary>
sealed class SeasonSounds
{
    public required AudioClip Enter { get; init; }
    public required AudioClip SpinButton { get; init; }
    public required AudioClip Spin { get; init; }
    public required AudioClip Stop { get; init; }
    public required AudioClip Win { get; init; }
    public required AudioClip Jackpot { get; init; }
    public required AudioClip Oops { get; init; }
    public required AudioClip BuyItem { get; init; }
    public required AudioClip PhaseComplete { get; init; }
}
