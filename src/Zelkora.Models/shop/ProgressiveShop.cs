namespace Zelkora.Models;

/// <summary>Takes a ladder's current step when it is free.</summary>
public sealed class GetProgressiveShopFreeStepRewardRequest : Message, IRequest<GetProgressiveShopFreeStepRewardResponse>
{
    public ProgressiveShopPlacement ProgressiveShopPlacement { get; set; }
}

public sealed class GetProgressiveShopFreeStepRewardResponse : ResponseMessage;

/// <summary>The feature that a ladder belongs to.</summary>
public enum ProgressiveShopPlacement
{
    FreeFallMinigame,
    SeasonalEvent,
}

/// <summary>A ladder of offers, taken one after the other.</summary>
public sealed class ProgressiveShop
{
    public List<ProgressiveShopStep>? Steps { get; set; }
}

/// <summary>A ladder with an end of its own.</summary>
public sealed class ProgressiveShopEvent : Event
{
    public ProgressiveShop? ProgressiveShop { get; set; }
}

/// <summary>One offer of a ladder.</summary>
public sealed class ProgressiveShopStep
{
    public List<ProgressiveShopStepItem>? Items { get; set; }
    public ProgressiveShopStepAcquisitionMethod AcquisitionMethod { get; set; }
    public int PurchasePrice { get; set; }
    public string? SKU { get; set; }
}

/// <summary>How a step is taken.</summary>
public enum ProgressiveShopStepAcquisitionMethod
{
    Free,
    WatchVideoAd,
    Purchase,
}

/// <summary>One reward of a step.</summary>
public sealed class ProgressiveShopStepItem
{
    public ProgressiveShopRewardType RewardType { get; set; }
    public int RewardAmount { get; set; }
}

/// <summary>What an item gives; hints count in minutes.</summary>
public enum ProgressiveShopRewardType
{
    Coin,
    Ticket,
    Powerup,
    Hint,
    SMC,
    Gem,
    Chocolate,
    Key,
}
