namespace Zelkora.Models;

/// <summary>The map, prices and rewards of a season.</summary>
public sealed class SeasonalEventConfig
{
    public List<Phase>? Phases { get; set; }
    public List<SlotMachineReward>? SlotMachineRewards { get; set; }
    public List<CoinToSMCBundle>? CoinToSMCBundles { get; set; }

    /// <summary>The price of one spin.</summary>
    public int RequiredSMC { get; set; }

    public int NumberOfPossibleResets { get; set; }
    public bool IsSlotMachine5XSpinEnabled { get; set; }
    public bool IsSlotMachine10XSpinEnabled { get; set; }
    public BonusItems BonusItems { get; set; }

    /// <summary>The page that completing the first run unlocks.</summary>
    public int AlbumPageIndex { get; set; }

    public RewardedAdConfig? FreeGemFromAdProperties { get; set; }
}

/// <summary>One stage of the season's map.</summary>
public struct Phase
{
    public string? Title { get; set; }
    public List<SeasonalEventAreaItem>? Items { get; set; }

    /// <summary>One for each run of the season.</summary>
    public List<PhaseReward>? Rewards { get; set; }

    /// <summary>The lock that leaves the map when this phase begins, from 1; 0 for none.</summary>
    public int LockToUnlockInTheBeginningId { get; set; }
}

/// <summary>A map item or a bonus item; ids count from 1.</summary>
public struct SeasonalEventAreaItem
{
    public int ID { get; set; }
    public int RequiredGem { get; set; }
}

/// <summary>What a phase pays; hints count in minutes.</summary>
public struct PhaseReward
{
    public int Coin { get; set; }
    public int Ticket { get; set; }
    public int Powerup { get; set; }
    public int Hint { get; set; }
    public int SMC { get; set; }
}

/// <summary>The bonus items and what buying all of them earns.</summary>
public struct BonusItems
{
    public List<SeasonalEventAreaItem>? Items { get; set; }
    public PhaseReward Reward { get; set; }
    public int AlbumPageIndex { get; set; }
}

/// <summary>Slot-machine currency for coins.</summary>
public struct CoinToSMCBundle
{
    public int Id { get; set; }
    public int RequiredCoin { get; set; }
    public int SMC { get; set; }
    public string? ImageURL { get; set; }
}
