namespace Zelkora.Models;

/// <summary>Fetches the limited-time event and the player's progress in it.</summary>
public sealed class GetLimitedTimeEventDataRequest : Message, IRequest<GetLimitedTimeEventDataResponse>;

public sealed class GetLimitedTimeEventDataResponse : ResponseMessage
{
    public LimitedTimeEvent? LimitedTimeEvent { get; set; }
    public int CollectedItemsCount { get; set; }

    /// <summary>The milestone whose reward is due now; -1 for none.</summary>
    public int AchievedUnclaimedMilestoneIndex { get; set; }

    public Medal WonMedal { get; set; }
    public List<PlayerShopBundle>? PlayerShopBundles { get; set; }
}

/// <summary>An event in which each player collects toward three milestones.</summary>
public sealed class LimitedTimeEvent : Event
{
    public LimitedTimeEventConfig? LimitedTimeEventConfig { get; set; }
}

/// <summary>The event's texts and goals. Texts without a suffix are Farsi.</summary>
public sealed class LimitedTimeEventConfig
{
    public string? Title { get; set; }
    public string? TitleEnglish { get; set; }
    public string? EventStartPopupDescription { get; set; }
    public string? EventStartPopupDescriptionEnglish { get; set; }
    public string? Description { get; set; }
    public string? DescriptionEnglish { get; set; }
    public CollectableType CollectableType { get; set; }
    public List<LimitedTimeEventMilestone>? Milestones { get; set; }
}

/// <summary>A goal and its coins.</summary>
public sealed class LimitedTimeEventMilestone
{
    public int RequiredCollectable { get; set; }
    public int RewardCoin { get; set; }
}

/// <summary>What the players collect in an event.</summary>
public enum CollectableType
{
    Daub,
    Egg,
    Bingo,
    Trophy,
}
