/*
 * Keeps two marks on the menu's shop tab, both hidden until an update method finds a reason to
 * show them. Neither watches its sources: an update reads the state of the offers, ads or wheel
 * once, so it must be called again after a change.
 */
namespace Zelkora.Client.Shop;

/// <summary>The two marks on the shop's tab: an offer runs, and a video or a free spin waits.</summary>
sealed class ShopFooterBadgeManager : Manager<ShopFooterBadgeManager>
{
    readonly DiscountSeal specialOfferBadge = new DiscountSeal(66).Pinned(Align.TopStart, 22, -8).Pulsing(0.08f).Hidden();
    readonly Image otherBadge = new Image(null, 66).Pinned(Align.TopEnd, -22, -8).Hidden();

    public ShopFooterBadgeManager() =>
        MenuLayout.Instance.TabMarks[MenuFooterManager.ShopTab].Add(specialOfferBadge.Named("SpecialOfferBadge"), otherBadge);

    static bool IsAnyOfferRunning =>
        ShopSpecialPackSectionManager.Instance.HasActiveSpecialPack
        || ShopMinigameSpecialPackSectionManager.Current?.IsThereAnyPack == true
        || ShopSeasonalEventSpecialBundleSectionManager.Current?.IsAnySpecialBundle == true
        || DiscountManager.Instance.IsDiscountActive;

    /// <summary>
    /// Hidden while the shop itself is open, whatever offers run.
    /// </summary>
    public void UpdateSpecialOfferBadgeState() => specialOfferBadge.Visible = !MenuFooterManager.IsInShop && IsAnyOfferRunning;

    public void UpdateOtherBadgesState()
    {
        // One image serves both uses: a video wins over a free spin, and the wheel picture stays
        // hidden without one.
        var hasVideo = InMenuAdManager.CanWatchAdInMenu;
        (otherBadge.Name, otherBadge.Sprite) = hasVideo
            ? ("VideoAdBadge", Art.Video)
            : ("WheelBadge", Art.Sticker("shop/wheel"));
        otherBadge.Visible = hasVideo || WheelOfFortuneManager.HasFreeSpin;
    }
}
