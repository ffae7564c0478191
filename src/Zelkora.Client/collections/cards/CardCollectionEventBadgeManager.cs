/*
 * Puts the collection's badge into the footer drawer and opens the event's scene from it.
 * Initialize does nothing until the event data is there; then it sets up the start popup for
 * newcomers, shows the badge until the event ends and updates its dot. The dot follows
 * HasEnoughNegative and has to be refreshed by a call when that changes.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>The collection's badge in the footer drawer, and the way into its scene.</summary>
sealed class CardCollectionEventBadgeManager : Manager<CardCollectionEventBadgeManager>
{
    readonly Badge badge;

    public CardCollectionEventBadgeManager()
    {
        badge = new Badge(CardCollectionEventStaticData.GetCameraSprite(3), Hue.Blue, () => Run(LoadCardCollectionEventScene()));
        MenuLayout.Instance.Drawer.Add(badge.Named("CardCollectionEventBadge"));
    }

    public void Initialize()
    {
        if (CardCollectionEventManager.CardCollectionEventData is not { EndDateTime: var end })
            return;

        if (CardCollectionEventManager.IsNewcomer)
            EventStartPopup.Instance.Initialize(EventsArtAsset.Event.CardCollectionEvent, end);

        badge.ShowUntil(end);
        UpdateCardCollectionEventBadgesNotification();
    }

    public void UpdateCardCollectionEventBadgesNotification() =>
        badge.Dot.Visible = CardCollectionEventManager.HasEnoughNegative;

    static IEnumerable<Wait> LoadCardCollectionEventScene()
    {
        // The loading UI covers the adding of the scene; waiting a frame before it is taken away
        // gives the scene time to appear.
        DialogPopUpSystem.Instance.EnableLoadingUI();
        App.Scenes.LoadAdditive(() => new CardCollectionEventScene());
        yield return Wait.Frame;
        DialogPopUpSystem.Instance.DisableLoadingUI();
    }
}
