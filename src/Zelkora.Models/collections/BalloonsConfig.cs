using System.Text.Json.Serialization;

namespace Zelkora.Models;

/// <summary>An event of popping balloons to find cupcakes.</summary>
public sealed class BalloonsEvent : Event
{
    public BalloonsEventConfig? BalloonsEventConfig { get; set; }
}

/// <summary>The goals, texts and prices of the event.</summary>
public sealed class BalloonsEventConfig
{
    public List<BalloonsEventMilestone>? Milestones { get; set; }
    public BalloonsEventWinnerConfig? BalloonsEventWinnerConfig { get; set; }
    public NullBalloonRemoverConfig? NullBalloonRemoverConfig { get; set; }
    public RewardedAdConfig? FreeDartFromAdConfig { get; set; }
}

/// <summary>A goal for the cupcakes of the whole event.</summary>
public sealed class BalloonsEventMilestone
{
    public int RequiredCupcake { get; set; }
    public BalloonsEventMilestoneRewards? Rewards { get; set; }
}

/// <summary>What a milestone, or winning the event, pays.</summary>
public sealed class BalloonsEventMilestoneRewards
{
    public int Coin { get; set; }
    public int Ticket { get; set; }
    public int Powerup { get; set; }
    public int HintMinutes { get; set; }
    public int SMC { get; set; }
    public int Gem { get; set; }

    [JsonIgnore]
    public bool IsEmpty => this is { Coin: 0, Ticket: 0, Powerup: 0, HintMinutes: 0, SMC: 0, Gem: 0 };
}

/// <summary>The texts of the event's help popup.</summary>
public sealed class BalloonsEventWinnerConfig
{
    public string? HelpPopupBalloonsEventHeaderFarsi { get; set; }
    public string? HelpPopupBalloonsEventHeaderEnglish { get; set; }
    public string? HelpPopupBalloonsEventDescriptionFarsi { get; set; }
    public string? HelpPopupBalloonsEventDescriptionEnglish { get; set; }
}

/// <summary>The offer to take an empty balloon away.</summary>
public sealed class NullBalloonRemoverConfig
{
    public bool IsEnabled { get; set; }

    /// <summary>The price of each further removal; the last one repeats.</summary>
    public List<int>? RequiredCoin { get; set; }
}
