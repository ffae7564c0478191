/*
 * Builds the rename dialog only: MainMenuLogin listens to the button and the field, reads the
 * typed text and sends the request.
 */
namespace Zelkora.Client.Core;

/// <summary>Asks for a new user name.</summary>
sealed class ChangeNamePopup : Popup
{
    const int LongestName = 24;

    public readonly TextField NewName = Skin.Field("rename_placeholder", LongestName);
    public readonly SkinButton Confirm = Skin.Button("rename_confirm", Hue.Green);

    public ChangeNamePopup()
        : base("rename_title") => Body.Add(Skin.Hero(Art.Icon("pencil"), 220), Skin.Text("rename_description"), NewName, Confirm);
}
