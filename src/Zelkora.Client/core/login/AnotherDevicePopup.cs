/*
 * Lays out a popup with two buttons; Login handles their clicks, repeating its last attempt or
 * opening the login popup.
 */
namespace Zelkora.Client.Core;

/// <summary>Says that the account is being played on another device.</summary>
sealed class AnotherDevicePopup : Popup
{
    public readonly SkinButton TryAgain = Skin.Button("reconnect_try_again", Hue.Green);
    public readonly SkinButton OtherAccount = Skin.SmallButton("another_device_other_account", Hue.Blue);

    public AnotherDevicePopup()
        : base("another_device_title")
    {
        // Without a close button the popup offers just its two choices, as the login behind it has
        // not succeeded.
        RemoveCloseButton();
        var devices = new Row(gap: 10)
        {
            new Image(Art.Icon("laptop"), 230),
            new Image(Art.Lock, 120).Pulsing(),
            new Image(Art.Icon("mobile-phone"), 210),
        };
        Body.Add(Skin.Hero(devices, 260), Skin.Text("another_device_description"), TryAgain, OtherAccount);
    }
}
