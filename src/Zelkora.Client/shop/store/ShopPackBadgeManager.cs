namespace Zelkora.Client.Shop;

/// <summary>The menu badge that counts down to the end of the timed pack that ends first, and leads to it.</summary>
sealed class ShopPackBadgeManager : Manager<ShopPackBadgeManager>
{
    readonly Badge badge;
    ShopPackData? shopPackWithHigherPriority;

    public ShopPackBadgeManager()
    {
        badge = new Badge(Art.Gift(2), Hue.Gold, OnBadgeClick).Named("PackBadge");
        MenuLayout.Instance.CornerBadges.Add(badge);
    }

    /// <summary>The earliest end wins, and of equal ones the last to be added.</summary>
    public void AddSpecialPackData(DateTime endDateTime, ShopSnapTarget shopSnapTarget)
    {
        if (shopPackWithHigherPriority is null || endDateTime <= shopPackWithHigherPriority.EndDateTime)
            shopPackWithHigherPriority = new ShopPackData(endDateTime, shopSnapTarget);
    }

    public void StartBadgeTimer()
    {
        if (shopPackWithHigherPriority is not { } pack)
            return;

        badge.Icon.Sprite = pack.IsTeamPack ? Art.Gift(1, open: true) : Art.Gift(2);
        badge.ShowUntil(pack.EndDateTime, OnPackEnd);
    }

    public void OnPackEnd() => badge.Visible = false;

    void OnBadgeClick()
    {
        if (shopPackWithHigherPriority is { IsTeamPack: true })
            TeamSpecialPackManager.Instance.ShowEventPopup();
        else if (shopPackWithHigherPriority is { } pack)
            ShopManager.Instance.SnapShop(pack.ShopSnapTarget);
    }

    sealed record ShopPackData(DateTime EndDateTime, ShopSnapTarget ShopSnapTarget)
    {
        public bool IsTeamPack => ShopSnapTarget == ShopSnapTarget.TeamSpecialPack;
    }
}
