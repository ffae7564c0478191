namespace Zelkora.Models;

/// <summary>A season of collecting cards into albums. Its id is the season's number.</summary>
public sealed class CardCollectionEvent : Event
{
    public CardCollectionEventConfig? CardCollectionEventConfig { get; set; }
    public string? SceneToLoadName { get; set; }
}

/// <summary>The cards and albums of a season, both listed by id from 1, with its prices and rewards.</summary>
public sealed class CardCollectionEventConfig
{
    public List<CardCollectionEventCard>? Cards { get; set; }
    public List<CardCollectionEventAlbum>? Albums { get; set; }
    public List<CardCollectionEventMilestone>? Milestones { get; set; }
    public List<CardCollectionEventCameraBundle>? CameraBundles { get; set; }
    public List<CoinToNegativeBundle>? CoinToNegativeBundles { get; set; }
    public CardCollectionEventCardDonationConfig? CardDonationConfig { get; set; }
    public int NumberOfPossibleResets { get; set; }
    public RewardedAdConfig? FreeNegativeFromAdProperties { get; set; }
}

/// <summary>One card.</summary>
public sealed class CardCollectionEventCard
{
    public int ID { get; set; }

    /// <summary>1 to 6 stars; 6 is golden.</summary>
    public int Rarity { get; set; }
}

/// <summary>A set of cards and the reward for completing it.</summary>
public sealed class CardCollectionEventAlbum
{
    public int ID { get; set; }
    public List<int>? Cards { get; set; }
    public CardCollectionEventAlbumRewardType RewardType { get; set; }
    public int RewardAmount { get; set; }
}

/// <summary>What an album pays; hints count in minutes.</summary>
public enum CardCollectionEventAlbumRewardType
{
    Coin,
    Ticket,
    Powerup,
    Hint,
    Gem,
    SMC,
}

/// <summary>A goal for the number of distinct cards.</summary>
public sealed class CardCollectionEventMilestone
{
    public int RequiredUnlockedCards { get; set; }

    /// <summary>One for each run of the event.</summary>
    public List<CardCollectionEventMilestoneRewards>? Rewards { get; set; }

    public Medal Medal { get; set; }
}

/// <summary>What a milestone pays in one run.</summary>
public sealed class CardCollectionEventMilestoneRewards
{
    public int Coin { get; set; }
    public int Ticket { get; set; }
    public int Powerup { get; set; }
    public int HintMinutes { get; set; }
    public int Negative { get; set; }
    public int SMC { get; set; }
    public int Gem { get; set; }
}

/// <summary>Random cards for negatives.</summary>
public sealed class CardCollectionEventCameraBundle
{
    public int ID { get; set; }
    public int RequiredNegative { get; set; }
    public int CardCount { get; set; }
    public string? ImageURL { get; set; }
}

/// <summary>Negatives for coins.</summary>
public sealed class CoinToNegativeBundle
{
    public int ID { get; set; }
    public int RequiredCoin { get; set; }
    public int Negative { get; set; }
    public string? ImageURL { get; set; }
}
