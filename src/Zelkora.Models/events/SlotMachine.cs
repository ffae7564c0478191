namespace Zelkora.Models;

/// <summary>Spins once.</summary>
public sealed class SpinSlotMachineRequest : Message, IRequest<SpinSlotMachineResponse>;

public sealed class SpinSlotMachineResponse : ResponseMessage
{
    public SpinSlotMachineResult? SpinResult { get; set; }
}

/// <summary>Spins five times.</summary>
public sealed class SpinSlotMachine5XRequest : Message, IRequest<SpinSlotMachine5XResponse>;

public sealed class SpinSlotMachine5XResponse : ResponseMessage
{
    public List<SpinSlotMachineResult>? SpinResults { get; set; }
}

/// <summary>Spins ten times.</summary>
public sealed class SpinSlotMachine10XRequest : Message, IRequest<SpinSlotMachine10XResponse>;

public sealed class SpinSlotMachine10XResponse : ResponseMessage
{
    public List<SpinSlotMachineResult>? SpinResults { get; set; }
}

/// <summary>Where the reels stopped and what that pays.</summary>
public sealed class SpinSlotMachineResult
{
    public List<SeasonalEventResourceType>? ReelsSelectedItem { get; set; }
    public SeasonalEventResourceType RewardType { get; set; }

    /// <summary>For a jackpot, the id of the map item won.</summary>
    public int RewardAmount { get; set; }
}

/// <summary>One rule of the payout table.</summary>
public struct SlotMachineReward
{
    /// <summary>The symbols that the reels must show, in any order.</summary>
    public List<SeasonalEventResourceType>? Condition { get; set; }

    public SeasonalEventResourceType RewardType { get; set; }
    public int RewardAmount { get; set; }
}

/// <summary>The symbols of the reels and the kinds of prize; an item is the jackpot.</summary>
public enum SeasonalEventResourceType
{
    Null,
    SMC,
    Coin,
    Gem,
    Ticket,
    Powerup,
    Kakoli,
    Item,
}
