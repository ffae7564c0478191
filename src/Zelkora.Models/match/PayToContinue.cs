namespace Zelkora.Models;

/// <summary>Buys the next step of extra balls; steps count from 0.</summary>
public sealed class PayToContinueRequest : Message, IRequest<PayToContinueResponse>
{
    public int Step { get; set; }
}

public sealed class PayToContinueResponse : ResponseMessage;

/// <summary>The offers made when the balls run out.</summary>
public struct PayToContinueProperties
{
    public bool IsActive { get; set; }
    public List<PayToContinueStep>? Steps { get; set; }
}

/// <summary>One offer of extra balls.</summary>
public struct PayToContinueStep
{
    public int RequiredCoin { get; set; }
    public int ExtraBallCount { get; set; }
}
