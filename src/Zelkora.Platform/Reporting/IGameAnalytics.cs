namespace Zelkora.Platform;

/// <summary>The analytics service that knows games: funnels, currencies, progression, ads and purchases.</summary>
public interface IGameAnalytics
{
    void Initialize();

    void SetCustomDimension(int number, string value);

    void Design(string eventId, float? value = null);

    void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    /// <summary>A stage of the player's way through the game, named by up to three parts, with a score if it has one.</summary>
    void Progression(
        ProgressionStatus status, string progression01, string? progression02 = null, string? progression03 = null,
        int? score = null);

    void Ad(AdEventAction action, AdEventType type, string network, string placement);

    void Business(string currency, long amount, string itemType, string itemId, string cartType);
}

public enum ResourceFlow
{
    Source = 1,
    Sink = 2,
}

public enum ProgressionStatus
{
    Undefined = 0,
    Start = 1,
    Complete = 2,
    Fail = 3,
}

public enum AdEventAction
{
    Show = 2,
    FailedShow = 3,
    RewardReceived = 4,
    Request = 5,
}

public enum AdEventType
{
    RewardedVideo = 2,
    Interstitial = 4,
}
