namespace Zelkora.Client.Shop;

/// <summary>The shop's ticket packs.</summary>
sealed class ShopTicketSectionManager : Manager<ShopTicketSectionManager>
{
    public static List<TicketPack> TicketPacks { get; set; } = [];
}
