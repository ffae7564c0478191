namespace Zelkora.Models;

/// <summary>Fetches the card collection and what the player holds of it.</summary>
public sealed class GetCardCollectionEventDataRequest : Message, IRequest<GetCardCollectionEventDataResponse>;

public sealed class GetCardCollectionEventDataResponse : ResponseMessage
{
    public CardCollectionEvent? CardCollectionEvent { get; set; }
    public List<bool>? MilestonesIsClaimedStatus { get; set; }
    public List<bool>? AlbumsIsClaimedStatus { get; set; }

    /// <summary>Copies held of each card, by its id minus one; null means none of any.</summary>
    public List<int>? CardsCollectedCount { get; set; }

    public int RemainedNegatives { get; set; }

    /// <summary>The player's run of the event, from 1.</summary>
    public int NthTime { get; set; }

    public int RemainedDonations { get; set; }
    public List<CardCollectionEventDonationData>? ReceivedDonationsData { get; set; }
    public List<PlayerShopBundle>? ShopBundles { get; set; }
    public string? NextAvailableFreeNegativeFromAdDateTimeString { get; set; }
}

/// <summary>Buys cards with negatives.</summary>
public sealed class BuyCameraBundleRequest : Message, IRequest<BuyCameraBundleResponse>
{
    public int BundleID { get; set; }
}

public sealed class BuyCameraBundleResponse : ResponseMessage
{
    public List<CameraBundleItem>? Cards { get; set; }
}

/// <summary>One revealed card.</summary>
public sealed class CameraBundleItem
{
    public int CardID { get; set; }

    /// <summary>Negatives handed back for a duplicate; 0 for a new card.</summary>
    public int Negative { get; set; }
}

/// <summary>Buys negatives with coins.</summary>
public sealed class BuyCoinToNegativeBundleRequest : Message, IRequest<BuyCoinToNegativeBundleResponse>
{
    public int BundleID { get; set; }
}

public sealed class BuyCoinToNegativeBundleResponse : ResponseMessage;

/// <summary>Claims the reward of a full album.</summary>
public sealed class ClaimAlbumCompletionRewardRequest : Message, IRequest<ClaimAlbumCompletionRewardResponse>
{
    public int AlbumID { get; set; }
}

public sealed class ClaimAlbumCompletionRewardResponse : ResponseMessage;

/// <summary>Claims the reward of a reached milestone.</summary>
public sealed class ClaimCardCollectionEventMilestoneRewardRequest
    : Message, IRequest<ClaimCardCollectionEventMilestoneRewardResponse>
{
    public int MilestoneIndex { get; set; }
}

public sealed class ClaimCardCollectionEventMilestoneRewardResponse : ResponseMessage;

/// <summary>Starts the next run of a completed collection.</summary>
public sealed class ResetCardCollectionEventRequest : Message, IRequest<ResetCardCollectionEventResponse>;

public sealed class ResetCardCollectionEventResponse : ResponseMessage;
