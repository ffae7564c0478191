namespace Zelkora.Models;

/// <summary>Gives a spare card to a teammate.</summary>
public sealed class DonateCardRequest : Message, IRequest<DonateCardResponse>
{
    public int CardID { get; set; }
    public int PlayerID { get; set; }
}

public sealed class DonateCardResponse : ResponseMessage
{
    public DonateCardResponseResult Result { get; set; }
}

public enum DonateCardResponseResult
{
    OK,
    PlayerIsNotInYourTeam,
    PlayerIsNotInTheEvent,
    PlayerAlreadyHasThisCard,
}

/// <summary>Push: a teammate gave the player a card.</summary>
public sealed class DonateCardEvent : Message
{
    public CardCollectionEventDonationData? DonationData { get; set; }
}

/// <summary>Acknowledges every card received.</summary>
public sealed class ClaimDonatedCardsRequest : Message, IRequest<ClaimDonatedCardsResponse>;

public sealed class ClaimDonatedCardsResponse : ResponseMessage;

/// <summary>A received card and who gave it.</summary>
public sealed class CardCollectionEventDonationData
{
    public int CardID { get; set; }
    public string? DonorPlayerUsername { get; set; }
}

/// <summary>How often a player may donate and what each donation earns.</summary>
public sealed class CardCollectionEventCardDonationConfig
{
    public int DailyLimit { get; set; }
    public int CoinRewardAmount { get; set; }
}
