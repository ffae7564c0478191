namespace Zelkora.Models;

/// <summary>Fetches the piggy bank and how full it is.</summary>
public sealed class GetPiggyBankDataRequest : Message, IRequest<GetPiggyBankDataResponse>;

public sealed class GetPiggyBankDataResponse : ResponseMessage
{
    public PiggyBank? PiggyBank { get; set; }
    public int CollectedCoins { get; set; }
    public List<PlayerShopBundle>? PlayerShopBundles { get; set; }
}

/// <summary>A bank that fills with coins and is broken for real money.</summary>
public sealed class PiggyBank : Event
{
    public int Capacity { get; set; }
    public int MinCoinsToPurchase { get; set; }
    public string? SKU { get; set; }
    public int Price { get; set; }
}
