namespace Zelkora.Models;

/// <summary>Fetches the balloons event, the player's card and the outcome of the last event.</summary>
public sealed class GetBalloonsEventDataRequest : Message, IRequest<GetBalloonsEventDataResponse>;

public sealed class GetBalloonsEventDataResponse : ResponseMessage
{
    public BalloonsEvent? BalloonsEvent { get; set; }
    public int CollectedCupcakes { get; set; }
    public int RemainedDarts { get; set; }

    /// <summary>The current card, from 0.</summary>
    public int CardNumber { get; set; }

    /// <summary>The balloon that the tutorial points at; -1 for no tutorial.</summary>
    public int TutorialCupcakeBalloonIndex { get; set; }

    /// <summary>Empty or null for a fresh card.</summary>
    public List<BalloonsEventCardBalloonData>? CardBalloonsData { get; set; }

    public bool CanSkipToNextCard { get; set; }
    public int NextNullRemoverIndex { get; set; }
    public string? NextAvailableAdDateTimeString { get; set; }
    public BalloonsEventMilestoneRewards? BalloonsEventWinnerRewards { get; set; }
    public Medal PastEventWonMedal { get; set; }
    public List<PlayerShopBundle>? PlayerShopBundles { get; set; }
}

/// <summary>Throws a dart.</summary>
public sealed class PopBalloonsEventCardBalloonRequest : Message, IRequest<PopBalloonsEventCardBalloonResponse>
{
    public int BalloonIndex { get; set; }
}

public sealed class PopBalloonsEventCardBalloonResponse : ResponseMessage
{
    public BalloonsEventBalloonRewardType PoppedBalloonRewardType { get; set; }
    public int RewardAmount { get; set; }
    public bool CanSkipToNextCard { get; set; }
    public BalloonsEventMilestoneRewards? ReachedMilestoneRewards { get; set; }
}

/// <summary>Pays coins to have an empty balloon taken away.</summary>
public sealed class RemoveNullBalloonRequest : Message, IRequest<RemoveNullBalloonResponse>;

public sealed class RemoveNullBalloonResponse : ResponseMessage
{
    /// <summary>-1 when no empty balloon was left, which costs nothing.</summary>
    public int RemovedNullBalloonIndex { get; set; }
}

/// <summary>Moves on to a fresh card.</summary>
public sealed class SkipToNextBalloonsEventCardRequest : Message, IRequest<SkipToNextBalloonsEventCardResponse>;

public sealed class SkipToNextBalloonsEventCardResponse : ResponseMessage;

/// <summary>One balloon of the current card.</summary>
public sealed class BalloonsEventCardBalloonData
{
    public bool IsPopped { get; set; }
    public BalloonsEventBalloonRewardType RewardType { get; set; }
}

/// <summary>What a balloon holds.</summary>
public enum BalloonsEventBalloonRewardType
{
    Null,
    Coin,
    Ticket,
    Powerup,
    SMC,
    Gem,
    Cupcake,
}
