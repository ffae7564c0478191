/*
 * Picks the button to show from the stored Facebook flag, read once at start, and hands a click on
 * the sign-in button to FacebookManager.
 */
namespace Zelkora.Client.Core;

/// <summary>The account page's Facebook buttons.</summary>
sealed class FacebookUIManager() : SignInPair(SignInButton.Facebook, "account_facebook_sign_in", "account_facebook_signed_in")
{
    protected override void OnStart() => Show(FacebookManager.HasFacebookDataOnServer);

    protected override void OnSignInButtonClick() => FacebookManager.LoginWithFacebook();

    protected override void OnSignedInButtonClick() =>
        Dialog.ShowMessageWithOkNoButtons("Facebook_LogoutConfirmation", okButtonAction: null);
}
