/*
 * Takes the season's progressive offer from SeasonalEventManager and puts it behind a badge.
 * Initialize leaves everything as the constructor built it when the offer is missing, unusable or
 * past its end.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>The season's ladder of offers, and the badge that opens it.</summary>
sealed class SeasonalEventMiniShop : MiniShop
{
    readonly ProgressiveShopView progressiveShop = new();

    public SeasonalEventMiniShop()
        : base("seasonal_event_mini_shop_title")
    {
        Badge = new Badge(Art.Icon("shopping-bags"), Hue.Violet, Open).Named("MiniShopBadge");
        Offer.Add(
            Skin.Hero(Art.Sticker("shop/gems-3"), 240),
            new Localize("seasonal_event_mini_shop_description", Styles.White(40)) { Wrap = true },
            progressiveShop);
    }

    public Badge Badge { get; }

    public void Initialize()
    {
        var ladder = SeasonalEventManager.SeasonalEventData?.ProgressiveShopEvent.IfUsable();
        if (ladder is null || ladder.EndDateTime < App.Now)
            return;

        var last = SeasonalEventManager.LastAcquiredProgressiveShopItemIndex;
        // The index counts from zero: with five steps the dot shows while `last` is below 4.
        // Without a list of steps the comparison is with null, which gives false.
        Badge.Dot.Visible = last < ladder.ProgressiveShop?.Steps?.Count - 1;
        progressiveShop.Initialize(ProgressiveShopPlacement.SeasonalEvent, ladder.ProgressiveShop, last);
        Badge.ShowUntil(ladder.EndDateTime, () => Visible = false);
    }
}
