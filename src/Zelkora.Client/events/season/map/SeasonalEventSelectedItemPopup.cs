/*
 * Offers one chosen map item for gems. Initialize fills the card, places it and glides the map to
 * the item; the buy button then sends a request, or shows a dialog that leads to the shop when
 * gems are short. The field `chosen` links these steps: Initialize sets it, buying reads it, and
 * it is cleared whenever the popup hides, by a tap on the backdrop or by a completed purchase.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>
/// The card that sells the chosen map item or bonus item. It leaves the map in sight, and a tap beside it closes it.
/// </summary>
sealed class SeasonalEventSelectedItemPopup : Node
{
    const float CardHeight = 250;
    const float GlideSeconds = 0.3f;

    readonly ScrollView map;
    readonly Image picture = new(null, 190);
    readonly Localize itemName = Skin.Text(size: 52);
    readonly SkinButton buy;
    readonly Row card =
        new(gap: 24) { Background = Skin.Card, Width = 1000, Height = CardHeight, Padding = 28, BlocksInput = true };
    readonly SendOnce purchase = new();
    SeasonalEventAreaItemView? chosen;

    public SeasonalEventSelectedItemPopup(ScrollView map)
    {
        (this.map, Align, Layer, Visible) = (map, Align.Fill, Layers.Popup, false);
        buy = new SkinButton(Hue.Green, null, Art.Gem, OnBuyButtonClick) { MinWidth = 290 };
        Add(new Button(OnCanvasBGClick) { Name = "CanvasBG", Align = Align.Fill, Bounce = 0 });
        Add(card.With(picture, itemName.Growing(), buy));
    }

    public void Initialize(SeasonalEventAreaItemView view)
    {
        // While a purchase is under way the card keeps its item, so the newly tapped view is
        // turned away and nothing else changes.
        if (purchase.IsSending || SeasonalEventManager.SeasonalEventData is null)
        {
            view.DisableNotBoughtUI();
            return;
        }

        // A bonus item with ID 7 asks for the key of "bonus_item_7_name", an area item for that of
        // "area_item_7_name".
        itemName.SetKey(
            SeasonalEventManager.KeyOf($"{(view is SeasonalEventBonusItem ? "bonus" : "area")}_item_{view.Item.ID}_name"));
        buy.SetPrice(Art.Gem, view.Item.RequiredGem);
        if (chosen != view)
            chosen?.DisableNotBoughtUI();
        (chosen, picture.Sprite, Visible) = (view, view.Picture, true);

        // An item at the map's foot cannot be brought to the middle, so the card keeps out of its way.
        var isLow = (SeasonArt.MapHeight - view.Position.Y) * map.Zoom < map.Size.Y * 0.6f;
        // The test measures from item to map foot in window units: at zoom 0.5 an item 1000 map
        // units above the foot is 500 away, which is low in a window 1000 high, as the limit is
        // 600.
        card.At(isLow ? Align.Top : Align.Bottom, y: isLow ? 2 * CardHeight : -CardHeight - 20).PopIn(from: 0.7f);
        map.CenterOn(view, GlideSeconds);
    }

    public void OnCanvasBGClick()
    {
        // This has to come before `chosen` is cleared, since the view is reached only through it.
        chosen?.DisableNotBoughtUI();
        (chosen, Visible) = (null, false);
    }

    void OnBuyButtonClick()
    {
        // The item is held in a local, so the reply handlers still have it if the card is closed,
        // and `chosen` cleared, before the reply comes.
        if (chosen is not { Item: var item })
            return;

        if (SeasonalEventManager.RemainedGems < item.RequiredGem)
        {
            DialogPopUpSystem.Instance.ShowMessageWithCloseAndOpenShopButtons(
                "dialog_popup_not_enough_gem", ShopSnapTarget.Gem, SeasonalEventManager.UnloadSeasonalEventScene);
        }
        else if (chosen is SeasonalEventBonusItem)
        {
            Buy(new BuySeasonalEventBonusItemRequest { BonusItemID = item.ID }, reply =>
                SeasonalEventManager.AfterBonusItemBoughtSuccessfully(item, reply.BonusItemsCompletionMedal));
        }
        else
        {
            Buy(new BuySeasonalEventAreaItemRequest { ItemID = item.ID }, reply =>
                SeasonalEventManager.AfterAreaItemBoughtSuccessfully(item, reply.SeasonCompletionMedal));
        }
    }

    void Buy<TReply>(IRequest<TReply> request, Action<TReply> onBought)
        where TReply : ResponseMessage, new() => purchase.Send(request, overlay: false, onResult: reply =>
        {
            onBought(reply);
            (chosen, Visible) = (null, false);
        });
}
