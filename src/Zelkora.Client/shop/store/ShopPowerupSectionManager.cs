/*
 * Fills the power-up shelf when it starts, from the static PowerupPacks, which must be set by
 * then; without packs the section stays hidden.
 */
namespace Zelkora.Client.Shop;

/// <summary>The shop's packs of power-ups.</summary>
sealed class ShopPowerupSectionManager : Manager<ShopPowerupSectionManager>
{
    readonly ShopSection section = new ShopSection("shop_powerups_title").Hidden();

    public ShopPowerupSectionManager() => ShopPageView.Stock(ShopManager.Instance.Page.PowerupTarget, section);

    public static List<PowerupPack>? PowerupPacks { get; set; }

    protected override void OnStart()
    {
        // A null pack gets no tile, yet later packs keep their own index.
        if (PowerupPacks is { Count: > 0 })
            section.ShowPacks(
                PowerupPacks.Select((pack, i) => pack is null ? null : new PowerupPackView(i, pack)).OfType<Node>());
    }
}
