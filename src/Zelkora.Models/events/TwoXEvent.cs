namespace Zelkora.Models;

/// <summary>Fetches the 2x event.</summary>
public sealed class GetTwoXEventDataRequest : Message, IRequest<GetTwoXEventDataResponse>;

public sealed class GetTwoXEventDataResponse : ResponseMessage
{
    public TwoXEvent? TwoXEvent { get; set; }
    public List<PlayerShopBundle>? PlayerShopBundles { get; set; }
}

/// <summary>A time in which matches with doubled rewards are offered.</summary>
public sealed class TwoXEvent : Event
{
    public MatchProperties? MatchProperties { get; set; }
}
