namespace Zelkora.Client.Shop;

/// <summary>A shop section of timed bundles, shown while any of its tiles is. It offers flagged ones to the popup.</summary>
sealed class SpecialPackSection : ShopSection
{
    readonly ShopSnapTarget shopSnapTarget;

    /// <summary>Takes its place on the shop page by itself.</summary>
    public SpecialPackSection(string titleKey, ShopSnapTarget shopSnapTarget)
        : base(titleKey)
    {
        (this.shopSnapTarget, Visible) = (shopSnapTarget, false);
        ShopManager.Instance.AddSection(shopSnapTarget, this);
    }

    /// <summary>Gives every bundle a tile, but for the one-time offers, which only the popup sells.</summary>
    public void Show(IEnumerable<PlayerShopBundle?> bundles)
    {
        ShowRows([]);
        foreach (var offer in bundles)
        {
            if (offer?.ShopBundle is not { } bundle)
                continue;

            ShopBundleView? tile = null;
            if (bundle.BundleType != BundleType.OneTimeOffer)
            {
                Add(tile = new ShopBundleView());
                tile.Initialize(offer, shopSnapTarget);
            }

            if (offer.ShouldShowInPopup)
                ShopBundlePopup.Instance.Initialize(bundle, tile);
        }
    }

    protected override void OnUpdate()
    {
        for (var i = 1; i < Children.Count; i++)
        {
            if (Children[i].Visible)
                return;
        }

        Visible = false;
    }
}
