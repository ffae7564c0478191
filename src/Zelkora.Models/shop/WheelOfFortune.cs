namespace Zelkora.Models;

/// <summary>Spins one of the wheels.</summary>
public sealed class SpinWheelOfFortuneRequest : Message, IRequest<SpinWheelOfFortuneResponse>
{
    public bool IsPaid { get; set; }
    public WheelOfFortuneType WheelOfFortuneType { get; set; }
    public string? PurchaseWheelSKU { get; set; } = "WheelOfFortune_1";
}

public sealed class SpinWheelOfFortuneResponse : ResponseMessage
{
    /// <summary>The slot that won, from 0.</summary>
    public int RewardIndex { get; set; }

    public string? NextFreeSpinDateTimeString { get; set; }
    public string? NextVideoAdWheelOfFortuneSpinDateTimeString { get; set; }

    /// <summary>Positions of the purchase wheels that still hold a bought spin.</summary>
    public List<int>? WheelOfFortuneUnclaimedPurchaseSpinIndexes { get; set; }

    public WheelOfFortuneType NextWheelOfFortuneType { get; set; }
    public int WheelOfFortuneUnclaimedPurchaseSpinCount { get; set; }
}

/// <summary>How a spin is paid for.</summary>
public enum WheelOfFortuneType
{
    Free,
    Paid,
    VideoAd,
    Purchase,
}

/// <summary>The wheels and their slots.</summary>
public sealed class WheelOfFortuneConfig
{
    public bool IsActive { get; set; }
    public List<WheelOfFortuneReward>? FreeWheelOfFortuneRewards { get; set; }
    public bool IsPaidWheelOfFortuneEnabled { get; set; }
    public int PaidWheelOfFortuneRequiredCoin { get; set; }
    public List<WheelOfFortuneReward>? PaidWheelOfFortuneRewards { get; set; }
    public List<WheelOfFortuneReward>? VideoAdWheelOfFortuneRewards { get; set; }
    public string? SKU { get; set; }
    public int SpinPrice { get; set; }
    public List<WheelOfFortuneReward>? PurchaseWheelOfFortuneRewards { get; set; }
    public List<PurchaseWheelOfFortune>? PurchaseWheels { get; set; }
}

/// <summary>A wheel whose spins cost real money.</summary>
public sealed class PurchaseWheelOfFortune
{
    public string? SKU { get; set; }
    public int SpinPrice { get; set; }
    public List<WheelOfFortuneReward>? Rewards { get; set; }
}

/// <summary>One slot of a wheel.</summary>
public sealed class WheelOfFortuneReward
{
    public WheelOfFortuneRewardType RewardType { get; set; }
    public int RewardAmount { get; set; }
}

/// <summary>What a slot gives; hints count in minutes.</summary>
public enum WheelOfFortuneRewardType
{
    Coin,
    Ticket,
    Powerup,
    Hint,
    Gem,
    SMC,
}
