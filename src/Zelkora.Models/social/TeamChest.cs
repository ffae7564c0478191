namespace Zelkora.Models;

/// <summary>Fetches the running team chest and the outcome of the last one.</summary>
public sealed class GetTeamChestDataRequest : Message, IRequest<GetTeamChestDataResponse>;

public sealed class GetTeamChestDataResponse : ResponseMessage
{
    public TeamChest? TeamChest { get; set; }
    public List<TeamEventParticipantInfo>? ParticipantsInfo { get; set; }
    public TeamChestMilestoneReward? PastEventWonRewards { get; set; }

    /// <summary>How many milestones the past event's slider shows.</summary>
    public int PastEventReachedMilestoneCount { get; set; }

    public int PastEventReachedMilestoneIndex { get; set; }
    public Medal PastEventWonMedal { get; set; }
    public List<PlayerShopBundle>? PlayerShopBundles { get; set; }
}

/// <summary>A chest that a team fills together.</summary>
public sealed class TeamChest : Event
{
    public TeamChestConfig? TeamChestConfig { get; set; }
}

/// <summary>The texts and goals of a team chest. Texts without a suffix are Farsi.</summary>
public sealed class TeamChestConfig
{
    public string? Title { get; set; }
    public string? TitleEnglish { get; set; }
    public string? Description { get; set; }
    public string? DescriptionEnglish { get; set; }
    public CollectableType CollectableType { get; set; }
    public List<TeamChestMilestone>? Milestones { get; set; }
}

/// <summary>A goal for the team's summed score.</summary>
public sealed class TeamChestMilestone
{
    public int RequiredCollectables { get; set; }
    public TeamChestMilestoneReward? Rewards { get; set; }
}

/// <summary>What a milestone of the chest pays.</summary>
public sealed class TeamChestMilestoneReward
{
    public int Coin { get; set; }
    public int Ticket { get; set; }
    public int Powerup { get; set; }
}

/// <summary>A member's score in a team event.</summary>
public sealed class TeamEventParticipantInfo
{
    public int PlayerID { get; set; }
    public int Score { get; set; }
}

/// <summary>How far a team's score has come along the chest's milestones.</summary>
public static class TeamChestRules
{
    /// <summary>How many milestones count as reached: all up to the last one that the score meets, in list order.</summary>
    public static int ReachedMilestones(List<TeamChestMilestone> milestones, int score) =>
        1 + milestones.FindLastIndex(milestone => score >= milestone.RequiredCollectables);
}
