/*
 * Adds a padlock to an area item that is not bought. Initialize always leaves the item closed to
 * buying, even if an offer is running, so ActivateBonusItem has to come after it to swap the
 * padlock for the dot.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>A bonus item on the map, which bears a lock while it is not on offer.</summary>
sealed class SeasonalEventBonusItem : SeasonalEventAreaItemView
{
    readonly Node padlock =
        new Node { Square = 76, Background = new Slab(Hue.Violet, Slab.Round) { Lip = 6 } }.With(new Image(Art.Lock, 46));

    public SeasonalEventBonusItem(SeasonArt.Spot spot)
        : base(spot)
    {
        (Dot.Hue, Dot.Icon.Sprite) = (Hue.Pink, Art.Star);
        Add(padlock);
    }

    public void Initialize(SeasonalEventAreaItem item, Action<SeasonalEventAreaItemView> onDotButtonClick)
    {
        var isBought = SeasonalEventManager.UnlockedBonusItemsIDs.Contains(item.ID);
        Initialize(item, isBought, isBuyable: false, onDotButtonClick);
        padlock.Visible = !isBought;
    }

    public void ActivateBonusItem() => (padlock.Visible, IsItemBuyable) = (false, true);
}
