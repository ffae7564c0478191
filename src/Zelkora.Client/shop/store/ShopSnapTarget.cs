namespace Zelkora.Client.Shop;

/// <summary>The sections to which the shop can scroll.</summary>
enum ShopSnapTarget
{
    Null,
    Ticket,
    Coin,
    Hint,
    SpecialPack,
    SMC,
    Gem,
    TeamSpecialPack,
    MinigameSpecialPack,
}
