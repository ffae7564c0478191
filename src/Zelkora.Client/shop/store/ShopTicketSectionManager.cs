/*
 * Hangs a hidden section on the ticket shelf and fills it on start if the static TicketPacks has
 * been set and is not empty.
 */
namespace Zelkora.Client.Shop;

/// <summary>The shop's packs of tickets.</summary>
sealed class ShopTicketSectionManager : Manager<ShopTicketSectionManager>
{
    readonly ShopSection section = new ShopSection("shop_tickets_title").Hidden();

    public ShopTicketSectionManager() => ShopManager.Instance.AddSection(ShopSnapTarget.Ticket, section);

    public static List<TicketPack>? TicketPacks { get; set; }

    protected override void OnStart()
    {
        // Indexes count null packs too: [a, null, c] gives tiles 0 and 2.
        if (TicketPacks is { Count: > 0 })
            section.ShowPacks(TicketPacks.Select((pack, i) => pack is null ? null : new TicketPackView(i, pack)).OfType<Node>());
    }
}
