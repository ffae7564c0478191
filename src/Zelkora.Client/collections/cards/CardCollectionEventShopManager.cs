/*
 * Fills the event's shop with three tiles of cameras, three of negatives for coins, and at most
 * one pack. The tiles are built once, and Initialize gives them the bundles of the current rules
 * by position. The packs come from ShopBundles, which is static so that a server reply can set it
 * before the shop exists.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>The event's shop: cards for negatives, negatives for coins, and one pack.</summary>
sealed class CardCollectionEventShopManager : MiniShop
{
    const int TilesPerKind = 3;
    const float TallScreenRatio = 2;

    readonly CameraBundle[] cameraBundles =
        [.. Enumerable.Range(0, TilesPerKind).Select(i => new CameraBundle().Named($"Camera{i}"))];
    readonly CoinToNegativeBundleView[] coinToNegativeBundles =
        [.. Enumerable.Range(0, TilesPerKind).Select(i => new CoinToNegativeBundleView(i).Named($"Negatives{i}"))];

    readonly Counter balance = new(Art.Negative, width: 230);
    readonly ShopBundleView shopBundle = new();
    readonly Localize packDescription = new("card_collection_event_pack_description", Styles.White(36)) { Wrap = true };

    public CardCollectionEventShopManager() : base("card_collection_event_shop_title")
    {
        Body.Gap = 24;
        Offer.Add(balance);
        Packs.Add([.. cameraBundles, .. coinToNegativeBundles]);
        Bundles.Add(shopBundle, packDescription);
    }

    public static List<PlayerShopBundle>? ShopBundles { get; set; }

    public Button FirstCamera => cameraBundles[0].Buy;

    public void Initialize()
    {
        var config = CardCollectionEventManager.Config;
        // Rules with only two bundles give the third tile null, and those beyond the third are not
        // shown.
        for (var i = 0; i < TilesPerKind; i++)
        {
            cameraBundles[i].Initialize(config.CameraBundles!.ElementAtOrDefault(i));
            coinToNegativeBundles[i].Initialize(config.CoinToNegativeBundles?.ElementAtOrDefault(i));
        }

        // Hidden first, so that an earlier pack does not linger when the list is null or empty.
        shopBundle.DisableObject();
        if (ShopBundles is [var pack, ..])
            shopBundle.Initialize(pack, ShopSnapTarget.SpecialPack);

        // Read after the pack is settled, as the text goes only with a visible pack and a tall
        // enough screen.
        packDescription.Visible = shopBundle.Visible && App.ScreenRatio >= TallScreenRatio;
    }

    public void ShowBalance() => balance.Value = CardCollectionEventManager.RemainedNegatives;
}
