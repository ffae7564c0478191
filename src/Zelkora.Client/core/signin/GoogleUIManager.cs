/*
 * Leaves the choice of button to GoogleManager, which calls InitUI at its start and again once it
 * has stored the linked e-mail.
 */
namespace Zelkora.Client.Core;

/// <summary>The account page's Google buttons.</summary>
sealed class GoogleUIManager() : SignInPair(SignInButton.Google, "account_google_sign_in", "account_google_signed_in")
{
    public void InitUI(bool hasDataOnServer) => Show(hasDataOnServer);

    protected override void OnSignInButtonClick() => GoogleManager.Instance.SignInWithGoogle();

    protected override void OnSignedInButtonClick() =>
        Dialog.ShowMessageWithCloseButton("Google_SignInEmail", StoredAccount.Email);
}
