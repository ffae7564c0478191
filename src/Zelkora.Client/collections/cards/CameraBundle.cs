/*
 * Trades negatives for cards through a shop tile. Initialize stores a bundle and shows its card
 * count, price and picture. A tap compares the price with the negatives left and either offers the
 * shop or sends the purchase, whose reply takes the negatives and hands the cards to
 * CardCollectionEventManager.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>A camera of the event's shop, which takes negatives and gives cards.</summary>
sealed class CameraBundle : PackTile
{
    readonly SendOnce request = new();
    CardCollectionEventCameraBundle bundle = new();

    public CameraBundle() : base(Art.Card, "")
    {
        Buy.Clicked += OnCameraBundleClick;
        Picture.Add(new Image(Art.Card, 84).Pinned(Align.BottomEnd, 24, 4));
    }

    /// <summary>Shows a bundle, or hides the tile for none.</summary>
    public void Initialize(CardCollectionEventCameraBundle? shown)
    {
        Visible = shown is not null;
        if (shown is null)
            return;

        bundle = shown;
        AmountLabel.Text = $"x{bundle.CardCount}";
        Buy.SetPrice(Art.Negative, bundle.RequiredNegative);
        // The camera for this card count is set first, so the tile has a picture of its own when
        // the bundle names no image.
        Picture.Sprite = CardCollectionEventStaticData.GetCameraSprite(bundle.CardCount);
        if (!string.IsNullOrEmpty(bundle.ImageURL))
            Picture.SetSprite(bundle.ImageURL);
    }

    void OnCameraBundleClick()
    {
        if (CardCollectionEventManager.RemainedNegatives < bundle.RequiredNegative)
        {
            DialogPopUpSystem.Instance.ShowMessageWithCloseAndOpenShopButtons(
                "dialog_popup_not_enough_negative", ShopSnapTarget.Null, () => CardCollectionEventManager.Current?.OpenShop());
            return;
        }

        request.Send(new BuyCameraBundleRequest { BundleID = bundle.ID }, reply =>
        {
            // The negatives are taken on the reply, not on the tap. A reply without cards is
            // passed on as an empty list.
            CardCollectionEventManager.UpdateResourcesAmount(-bundle.RequiredNegative);
            CardCollectionEventManager.OnBuyCameraBundle(reply.Cards ?? []);
        });
    }
}
