namespace Zelkora.Models;

/// <summary>A minigame in which balls are dropped through a board of score bags.</summary>
public sealed class FreeFallMinigame : Event
{
    public FreeFallMinigameConfig? FreeFallMinigameConfig { get; set; }
    public ProgressiveShop? ProgressiveShop { get; set; }
}

/// <summary>The prices, scores and rewards of the minigame.</summary>
public sealed class FreeFallMinigameConfig
{
    public TreasureMap? TreasureMap { get; set; }
    public List<ChocolateToBallPack>? ChocolateToBallPacks { get; set; }
    public List<FreeFallMinigameMilestone>? Milestones { get; set; }
    public List<FreeFallMinigameRewards>? LeaderboardRewards { get; set; }

    /// <summary>The price of each further extra ball; the last one repeats.</summary>
    public List<int>? OneExtraBallRequiredCoin { get; set; }

    public List<FreeFallMinigameNewScore>? NewScores { get; set; }
}

/// <summary>The balls of one round, for chocolate.</summary>
public struct ChocolateToBallPack
{
    public int Id { get; set; }
    public int RequiredChocolate { get; set; }
    public int Balls { get; set; }
    public string? ImageURL_Fa { get; set; }
    public string? ImageURL_En { get; set; }
}

/// <summary>A goal for a round's total.</summary>
public struct FreeFallMinigameMilestone
{
    public int RequiredScore { get; set; }
}

/// <summary>A set of scores; one is drawn for every ball.</summary>
public struct FreeFallMinigameNewScore
{
    public List<FreeFallMinigameScore>? Scores { get; set; }

    /// <summary>The weight of this set in the draw.</summary>
    public int Chance { get; set; }
}

/// <summary>What one source scores, and how many bags of it (bounds included) are on the board.</summary>
public struct FreeFallMinigameScore
{
    public FreeFallMinigameScoreSource Source { get; set; }
    public int Min { get; set; }
    public int Max { get; set; }
    public int Score { get; set; }
}

/// <summary>What a ball touches to score.</summary>
public enum FreeFallMinigameScoreSource
{
    SmallBag,
    MediumBag,
    BigBag,
    Bucket,
    Obstacle,
}
