namespace Zelkora.Models;

/// <summary>The shop's catalogue. A pack is known by its position in its list.</summary>
public sealed class ShopConfigs
{
    public List<CoinPack>? CoinPacks { get; set; }
    public List<HintPack>? HintPacks { get; set; }
    public List<TicketPack>? TicketPacks { get; set; }
    public List<PowerupPack>? PowerupPacks { get; set; }
}

/// <summary>Coins for real money.</summary>
public sealed class CoinPack
{
    public int CoinAmount { get; set; }
    public int Price { get; set; }
    public string? SKU { get; set; }
    public string? TagFarsi { get; set; }
    public string? TagEnglish { get; set; }
}

/// <summary>Hint time for real money.</summary>
public sealed class HintPack
{
    public int HintMinutes { get; set; }
    public int Price { get; set; }
    public string? SKU { get; set; }
    public string? TagFarsi { get; set; }
    public string? TagEnglish { get; set; }
}

/// <summary>Tickets for coins.</summary>
public sealed class TicketPack
{
    public int TicketAmount { get; set; }
    public int RequiredCoin { get; set; }
}

/// <summary>Power-ups for coins.</summary>
public sealed class PowerupPack
{
    public int PowerupAmount { get; set; }
    public int RequiredCoin { get; set; }
}

/// <summary>Buys tickets with coins.</summary>
public sealed class BuyTicketPackRequest : Message, IRequest<BuyTicketPackResponse>
{
    public int TicketPackIndex { get; set; }
}

public sealed class BuyTicketPackResponse : ResponseMessage;

/// <summary>Buys power-ups with coins.</summary>
public sealed class BuyPowerupPackRequest : Message, IRequest<BuyPowerupPackResponse>
{
    public int PowerupPackIndex { get; set; }
}

public sealed class BuyPowerupPackResponse : ResponseMessage;
