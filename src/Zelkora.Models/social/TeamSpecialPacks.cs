namespace Zelkora.Models;

/// <summary>Fetches the gifts that wait for the player.</summary>
public sealed class GetTeamSpecialPacksRequest : Message, IRequest<GetTeamSpecialPacksResponse>;

public sealed class GetTeamSpecialPacksResponse : ResponseMessage
{
    public List<TeamSpecialPackGift>? TeamSpecialPackGifts { get; set; }
}

/// <summary>Claims one gift.</summary>
public sealed class ClaimTeamSpecialPackGiftRequest : Message, IRequest<ClaimTeamSpecialPackGiftResponse>
{
    public int TeamSpecialPackGiftID { get; set; }
}

public sealed class ClaimTeamSpecialPackGiftResponse : ResponseMessage;

/// <summary>A teammate bought a team pack. Unlike other pushes, this one carries a validity state.</summary>
public sealed class PlayerGotTeamSpecialPackGiftEvent : ResponseMessage
{
    public TeamSpecialPackGift TeamSpecialPackGift { get; set; }
}

/// <summary>What each teammate gets when a bundle is bought.</summary>
public sealed class TeamSpecialPack
{
    public int GiftCoin { get; set; }
    public int GiftTicket { get; set; }
    public int GiftPowerup { get; set; }
    public int GiftHintMinutes { get; set; }
    public string? DescriptionFarsi { get; set; }
    public string? DescriptionEnglish { get; set; }
}

/// <summary>The player's share of a teammate's purchase.</summary>
public struct TeamSpecialPackGift
{
    public int TeamSpecialPackGiftID { get; set; }
    public string? GiverPlayerUsername { get; set; }

    /// <summary>The id of the bundle that was bought.</summary>
    public int TeamSpecialPackID { get; set; }

    public int Coin { get; set; }
    public int Ticket { get; set; }
    public int Powerup { get; set; }
    public int HintMinutes { get; set; }
}
