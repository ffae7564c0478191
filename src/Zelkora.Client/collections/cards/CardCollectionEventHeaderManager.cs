namespace ZelkoraCardCollectionEvent;

/// <summary>The scene's balances. The count of cards and the shop's button are docked further down.</summary>
sealed class CardCollectionEventHeaderManager : EventWalletBar
{
    readonly Dot shopDot = new();

    public CardCollectionEventHeaderManager(Action onMenu, Action onShop) : base(Art.Negative, onMenu, onShop) =>
        Shop = new SkinButton(
            Hue.Green, "card_collection_event_get_cards", CardCollectionEventStaticData.GetCameraSprite(3), onShop)
            .Named("Shop").With(shopDot);

    public Label Cards { get; } = new(Styles.Outlined(46)) { Name = "Cards" };

    public SkinButton Shop { get; }

    public void SetHeaderTexts()
    {
        ShowBalances(CardCollectionEventManager.RemainedNegatives);
        Cards.Text = $"{CardCollectionEventManager.UnlockedCardsCount}/{CardCollectionEventManager.Config.Cards!.Count}";
        shopDot.Visible = CardCollectionEventManager.HasEnoughNegative;
    }
}
