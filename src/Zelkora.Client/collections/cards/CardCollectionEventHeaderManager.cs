/*
 * Shows the player's negatives and the progress through the cards, and builds the button that
 * opens the shop. Nothing here follows the state by itself, so SetHeaderTexts must run after a
 * change to it.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>The scene's balances. The count of cards and the shop's button are docked further down.</summary>
sealed class CardCollectionEventHeaderManager : EventHeader
{
    readonly Dot shopDot = new();

    public CardCollectionEventHeaderManager(Action onMenu, Action onShop) : base(Hue.Violet, Art.Negative, onMenu, onShop)
    {
        LineUp();
        Shop = new SkinButton(
            Hue.Green, "card_collection_event_get_cards", CardCollectionEventStaticData.GetCameraSprite(3), onShop)
            .Named("Shop").With(shopDot);
    }

    public Label Cards { get; } = new(Styles.Outlined(46)) { Name = "Cards" };

    public SkinButton Shop { get; }

    public void SetHeaderTexts()
    {
        Show(Currency, CardCollectionEventManager.RemainedNegatives);
        Cards.Text = $"{CardCollectionEventManager.UnlockedCardsCount}/{CardCollectionEventManager.Config.Cards!.Count}";
        // The dot lights once the balance covers the first camera bundle, so at a price of 10 it
        // shows from 10 negatives on.
        shopDot.Visible = CardCollectionEventManager.HasEnoughNegative;
    }
}
