/*
 * Creates the bonus item views and matches them with the offers in the event data. Initialize
 * clears the badge and restarts the pass over the items, in which every unbought item with an
 * offer opens for buying. The first of them that has an end time also goes on the badge, and
 * pressing that opens the popup for it.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>The map's bonus items, the badge that counts down the first one on offer, and the popup that leads to it.</summary>
sealed class SeasonalEventBonusItemsManager : Node
{
    readonly SeasonalEventBonusItem[] bonusItems;
    readonly SeasonalEventBonusItemPopup popup;
    readonly SeasonalEventSelectedItemPopup selectedItemPopup;
    (SeasonalEventBonusItem View, DateTime End)? advertised;

    public SeasonalEventBonusItemsManager(SeasonArt art, ScrollView map, SeasonalEventSelectedItemPopup selectedItemPopup)
    {
        (this.selectedItemPopup, Align) = (selectedItemPopup, Align.Fill);
        bonusItems = [.. art.BonusItems.Select((spot, i) => new SeasonalEventBonusItem(spot).Named($"BonusItem{i + 1}"))];
        map.Content.Add(bonusItems);
        Badge = new Badge(Art.Star, Hue.Pink, OnBadgeClick).Named("BonusItemBadge");
        Add(popup = new SeasonalEventBonusItemPopup(map));
    }

    public Badge Badge { get; }

    public void Initialize()
    {
        (advertised, Badge.Visible) = (null, false);
        Run(InitializeItemsOneByOne());
    }

    static SeasonalEventAreaItem GetBonusItemByID(int id) =>
        SeasonalEventManager.Config.BonusItems.Items?.Find(item => item.ID == id) ?? default;

    IEnumerable<Wait> InitializeItemsOneByOne()
    {
        foreach (var (index, view) in bonusItems.Index())
        {
            // Bought views are left alone, and so are places whose id, the index plus one, has no
            // item in the config.
            if (view.IsBoughtAndInitialized || GetBonusItemByID(index + 1) is not { ID: > 0 } item)
                continue;

            view.Initialize(item, selectedItemPopup.Initialize);
            var offer = SeasonalEventManager.SeasonalEventData?.ActiveBonusItems?.Find(active => active?.BonusItemID == item.ID);
            // Asked after Initialize, which has just updated the answer, so an offer for an item
            // already bought is ignored.
            if (!view.IsBoughtAndInitialized && offer is not null)
                Offer(view, offer.EndDateTimeOrNull);
            yield return Wait.Frame;
        }
    }

    void Offer(SeasonalEventBonusItem view, DateTime? endDateTime)
    {
        // Comes before the test below, so a second offer, or one without an end time, can still be
        // bought from the map.
        view.ActivateBonusItem();
        if (advertised is not null || endDateTime is not { } end)
            return;

        advertised = (view, end);
        Badge.Icon.Sprite = view.Picture;
        Badge.ShowUntil(end);
    }

    void OnBadgeClick()
    {
        // Matches only when an offer is set.
        if (advertised is var (view, end))
            popup.Initialize(view, end);
    }
}
