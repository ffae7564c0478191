/*
 * Fills the popup with a room's landmark and name, opens it, then celebrates. The constructor
 * hides the close button, so the continue button is what the player sees to leave by.
 */
namespace Zelkora.Client.Menu;

/// <summary>Announces a room that has just opened.</summary>
sealed class RoomUnlockedPopup : Popup
{
    const string Quote = "\"";

    readonly Image landmark = new(null, 400);
    readonly Localize roomName = new(Styles.Gold(72));

    public RoomUnlockedPopup()
        : base("room_unlocked_title", width: 860, titleHue: Hue.Gold)
    {
        CloseButton.Visible = false;
        Body.Add(
            Skin.Hero(landmark, 400),
            roomName,
            Skin.Text("room_unlocked_description"),
            Skin.Button("continue_button", Hue.Green, Close).Named("Continue"));
    }

    public void Open(RoomProgAsset room)
    {
        // Picture and name are replaced before Open, because the same popup serves one room after
        // another.
        landmark.Sprite = room.Art.Landmark;
        roomName.SetKey(room.RoomNameKey, Quote, Quote);
        Open();
        landmark.PopIn(0.6f);
        SoundManager.Current?.PlayEffect(Sfx.Win);
        Effects.Confetti();
    }
}
