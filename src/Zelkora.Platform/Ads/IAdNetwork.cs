namespace Zelkora.Platform;

/// <summary>An ad network. A slot is loaded and then shown once.</summary>
public interface IAdNetwork
{
    string Name { get; }

    void Initialize(string appKey, Action? onReady = null, Action<string>? onFailed = null);

    void SetConsent(bool given);

    /// <summary>Loads a slot. Adivery loads it again after every show, and answers these same two actions each time.</summary>
    void Load(AdFormat format, string slotId, Action onLoaded, Action<string> onFailed);

    bool IsLoaded(AdFormat format, string slotId);

    /// <summary>Shows a rewarded video or an interstitial. It ends in exactly one of closed and failed.</summary>
    void Show(AdFormat format, string slotId, AdShowEvents events);

    void ShowNative(string slotId, Action<NativeBanner> onOpened, Action<string> onFailed);
}

public enum AdFormat
{
    Rewarded,
    Interstitial,
    Native,
}

/// <summary>What can happen to a full-screen ad, in this order.</summary>
public sealed record AdShowEvents
{
    public Action? Opened { get; init; }
    public Action? Rewarded { get; init; }

    /// <summary>Gets whether the reward was earned, for networks that report it with the close.</summary>
    public Action<bool>? Closed { get; init; }

    public Action<string>? Failed { get; init; }
}

/// <summary>The content of a native ad, for the game to lay out. Its two pictures are names in the icon set.</summary>
public sealed record NativeBanner(
    string Title, string Description, string CallToAction, string Icon, string Picture, Action Click);
