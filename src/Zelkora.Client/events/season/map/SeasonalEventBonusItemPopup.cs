/*
 * Presents an offered bonus item with its remaining time. Initialize must come first, as it stores
 * the item that the button uses.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>Shows the bonus item that is on offer, and takes the player to it.</summary>
sealed class SeasonalEventBonusItemPopup : Popup
{
    readonly Image picture = new(null, 340);
    readonly Timer timeLeft = new();
    readonly ScrollView map;
    SeasonalEventBonusItem? bonusItem;

    public SeasonalEventBonusItemPopup(ScrollView map)
        : base("seasonal_event_bonus_title", width: 880)
    {
        this.map = map;
        var go = Skin.Button("seasonal_event_bonus_button", Hue.Green, OnButtonClick).Named("Go");
        Body.Add(Skin.Hero(picture.Bobbing(), 340), Skin.Text("seasonal_event_bonus_description"), timeLeft, go);
    }

    public void Initialize(SeasonalEventBonusItem bonusItem, DateTime endDateTime)
    {
        (this.bonusItem, picture.Sprite) = (bonusItem, bonusItem.Picture);
        Open();
        timeLeft.Initialize(endDateTime);
    }

    void OnButtonClick()
    {
        // Closes the popup, brings the item into view and then acts as if its dot were pressed,
        // which opens the choice only if it can still be bought.
        Visible = false;
        map.CenterOn(bonusItem!);
        bonusItem!.OnDotButtonClick();
    }
}
