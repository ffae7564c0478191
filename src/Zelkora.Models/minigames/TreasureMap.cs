namespace Zelkora.Models;

/// <summary>Opens a chest with keys.</summary>
public sealed class UnlockTreasureMapChestRequest : Message, IRequest<UnlockTreasureMapChestResponse>
{
    public int ChestId { get; set; }
}

public sealed class UnlockTreasureMapChestResponse : ResponseMessage
{
    public FreeFallMinigameRewards ChestRewards { get; set; }
}

/// <summary>Opens the final chest.</summary>
public sealed class ClaimTreasureMapCompletionRewardRequest : Message, IRequest<ClaimTreasureMapCompletionRewardResponse>;

public sealed class ClaimTreasureMapCompletionRewardResponse : ResponseMessage
{
    public FreeFallMinigameRewards MapCompletionReward { get; set; }
    public Medal WonMedal { get; set; }
}

/// <summary>The chests that the keys of the free-fall minigame open.</summary>
public sealed class TreasureMap
{
    public List<ChestTypeData>? ChestTypesData { get; set; }
    public List<Chest>? Chests { get; set; }
}

/// <summary>The price of one type of chest.</summary>
public sealed class ChestTypeData
{
    public int TypeId { get; set; }
    public int RequiredKey { get; set; }
}

/// <summary>One chest of the map.</summary>
public sealed class Chest
{
    public int Id { get; set; }
    public int ChestTypeId { get; set; }

    /// <summary>The ids of the chests that must all be open first.</summary>
    public List<int>? RequiredChestsToUnlock { get; set; }
}
