namespace Zelkora.Client.Shop;

/// <summary>The shop page: it holds every feature's sections and scrolls to them.</summary>
sealed class ShopManager : Manager<ShopManager>
{
    const float SnapDelay = 0.05f;
    const float SnapDistance = 300;

    public ShopManager() => MenuLayout.Instance.ShopPage.Add(Page);

    public ShopPageView Page { get; } = new();

    public static Slab GetShopBundleBGSprite(BundleType bundleType) => new(
        bundleType switch
        {
            BundleType.TeamSpecialPack or BundleType.Pink => Hue.Pink,
            BundleType.PermaBundle => Hue.Blue,
            BundleType.Yellow => Hue.Gold,
            _ => ShopArt.Orange,
        },
        Radius: 48);

    /// <summary>
    /// Gives a section, usually a <see cref="ShopSection"/>, its place on the page. With <see cref="ShopSnapTarget.Null"/>
    /// it goes to the foot of the page. A feature that is built before the shop calls this when it starts.
    /// </summary>
    public void AddSection(ShopSnapTarget target, Node section) =>
        ShopPageView.Stock(Page.AnchorOf(target) ?? Page.Foot, section);

    /// <summary>Opens the shop at a section; without one it does nothing.</summary>
    public void SnapShop(ShopSnapTarget snapTarget)
    {
        if (Page.AnchorOf(snapTarget) is { } anchor)
            Run(WaitBeforeSnapShop(anchor));
    }

    /// <summary>Opens the shop at the section of exactly that name, if there is one.</summary>
    public void SnapShop(string snapTargetString) =>
        SnapShop(Enum.TryParse(snapTargetString, out ShopSnapTarget target) ? target : ShopSnapTarget.Null);

    public void SnapShopToPowerup() => Run(WaitBeforeSnapShop(Page.PowerupTarget));

    protected override void OnStart() => Page.InterstitialAdCondition.Visible = InAppPurchaseManager.IsNonBuyer;

    IEnumerable<Wait> WaitBeforeSnapShop(Node anchor)
    {
        MenuFooterManager.Instance.Select_Footer_Btn(MenuFooterManager.ShopTab);
        yield return Wait.Seconds(SnapDelay);
        Page.ScrollToTopOf(anchor, SnapDistance);
    }
}
