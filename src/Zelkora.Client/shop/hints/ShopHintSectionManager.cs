/*
 * Fills the shop's hint section from the static HintPacks, which has to be set before
 * InitializeHintPacks runs.
 */
namespace Zelkora.Client.Shop;

/// <summary>The shop's hint packs.</summary>
sealed class ShopHintSectionManager : Manager<ShopHintSectionManager>
{
    readonly ShopSection section = new ShopSection("shop_hints_title", "shop_hints_description").Hidden();

    public ShopHintSectionManager() => ShopManager.Instance.AddSection(ShopSnapTarget.Hint, section);

    public static List<HintPack>? HintPacks { get; set; }

    public void InitializeHintPacks()
    {
        // A null pack gets no tile but still uses up its index: if the second of three is null,
        // the others keep 0 and 2.
        if (LocationChecker.ShowShopPacks())
            section.ShowPacks(
                (HintPacks ?? []).Select((pack, i) => pack is null ? null : new HintPackView(i, pack)).OfType<Node>());
    }
}
