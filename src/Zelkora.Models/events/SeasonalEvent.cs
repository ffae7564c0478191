using System.Text.Json.Serialization;

namespace Zelkora.Models;

/// <summary>Fetches the season and the player's progress in it.</summary>
public sealed class GetSeasonalEventDataRequest : Message, IRequest<GetSeasonalEventDataResponse>;

public sealed class GetSeasonalEventDataResponse : ResponseMessage
{
    public SeasonalEvent? SeasonalEvent { get; set; }
    public List<int>? UnlockedItemsIDs { get; set; }
    public int RemainedGems { get; set; }
    public int RemainedSMCs { get; set; }

    /// <summary>The player's run of the season, from 1.</summary>
    public int NthTime { get; set; }

    public List<PlayerShopBundle>? ShopBundles { get; set; }
    public List<int>? UnlockedBonusItemsIDs { get; set; }
    public List<int>? UnlockedAlbumPages { get; set; }
    public string? NextAvailableFreeGemFromAdDateTimeString { get; set; }

    /// <summary>-1 before the first step is taken.</summary>
    public int LastAcquiredProgressiveShopItemIndex { get; set; }
}

/// <summary>Fetches the season's two balances.</summary>
public sealed class GetSeasonalEventResourcesRequest : Message, IRequest<GetSeasonalEventResourcesResponse>;

public sealed class GetSeasonalEventResourcesResponse : ResponseMessage
{
    public int RemainedSMCs { get; set; }
    public int RemainedGems { get; set; }
}

/// <summary>Buys an item of the season's map with gems.</summary>
public sealed class BuySeasonalEventAreaItemRequest : Message, IRequest<BuySeasonalEventAreaItemResponse>
{
    public int ItemID { get; set; }
}

public sealed class BuySeasonalEventAreaItemResponse : ResponseMessage
{
    public Medal SeasonCompletionMedal { get; set; }
}

/// <summary>Buys a bonus item with gems.</summary>
public sealed class BuySeasonalEventBonusItemRequest : Message, IRequest<BuySeasonalEventBonusItemResponse>
{
    public int BonusItemID { get; set; }
}

public sealed class BuySeasonalEventBonusItemResponse : ResponseMessage
{
    public Medal BonusItemsCompletionMedal { get; set; }
}

/// <summary>Buys slot-machine currency with coins.</summary>
public sealed class BuyCoinToSMCBundleRequest : Message, IRequest<BuyCoinToSMCBundleResponse>
{
    public int BundleID { get; set; }
}

public sealed class BuyCoinToSMCBundleResponse : ResponseMessage;

/// <summary>Starts the next run of a completed season.</summary>
public sealed class ResetSeasonalEventRequest : Message, IRequest<ResetSeasonalEventResponse>;

public sealed class ResetSeasonalEventResponse : ResponseMessage;

/// <summary>A season: a map that is built up item by item. Its id is the season's number.</summary>
public sealed class SeasonalEvent : Event
{
    public SeasonalEventConfig? SeasonalEventConfig { get; set; }
    public string? SceneToLoadName { get; set; }
    public List<ActiveBonusItem>? ActiveBonusItems { get; set; }
    public ProgressiveShopEvent? ProgressiveShopEvent { get; set; }
}

/// <summary>A bonus item that is on offer for a while.</summary>
public sealed class ActiveBonusItem
{
    DateTime? _endDateTime;

    public int BonusItemID { get; set; }
    public string? EndDateTimeString { get; set; }

    /// <summary>The end on the device's clock, fixed by the first read.</summary>
    /// <exception cref="FormatException">The date is missing or malformed.</exception>
    [JsonIgnore]
    public DateTime EndDateTime => _endDateTime ??= SetEndDateTime();

    /// <summary>Like <see cref="EndDateTime"/>, but null when the date is missing or malformed.</summary>
    [JsonIgnore]
    public DateTime? EndDateTimeOrNull => _endDateTime ??= ServerTimeManager.SyncTimeOrNull(EndDateTimeString);

    /// <summary>Converts the end afresh, leaving the remembered value alone.</summary>
    public DateTime SetEndDateTime() => ServerTimeManager.SyncTimeWithServer(EndDateTimeString);
}
