namespace Zelkora.Client.Core;

/// <summary>Signs in with Google for the e-mail alone: to recover its account when loading, and to link it in the menu.</summary>
sealed class GoogleManager(GoogleUIManager? buttons = null) : Manager<GoogleManager>
{
    const float SettleSeconds = 0.1f;

    /// <summary>A sign-in that the server has yet to accept. It survives the scene, so that a new account gets linked.</summary>
    static string? signedInEmail;

    readonly SendOnce sender = new();

    /// <summary>Whether a sign-in at the login is still the player's way in; one kept from the last scene always is.</summary>
    Func<bool> isStillTheWay = () => true;

    // At the login the player may sign up or log in by another way before Google or the server answers. The answer then
    // comes too late for this way, which must neither log in as the account found nor ask over that way's own messages.
    public void SignInWithGoogle()
    {
        isStillTheWay = Login.Current?.TakeWay() ?? (() => true);
        App.Platform.Google.SignIn(App.Settings.GoogleWebClientId, OnAuthenticationFinished);
    }

    protected override void OnStart()
    {
        buttons?.InitUI(hasDataOnServer: StoredAccount.Email != "");
        if (signedInEmail is not null)
            SendProperRequest(overlay: false);
    }

    void OnAuthenticationFinished(GoogleSignInResult result)
    {
        App.Platform.Google.SignOut();
        if (!isStillTheWay())
            return;

        if (result.Outcome == SignInOutcome.SignedIn)
        {
            Debugger.Log($"Got Result from Google. Email: {result.Email}");
            signedInEmail = result.Email;
            After(SettleSeconds, () => SendProperRequest(overlay: true));
            return;
        }

        if (result.Outcome == SignInOutcome.Cancelled)
            Debugger.Log("User cancelled login");

        After(SettleSeconds, () => DialogPopUpSystem.Instance.ShowGoogleError());
    }

    void SendProperRequest(bool overlay)
    {
        if (App.IsIn(SceneNames.Loading))
            sender.Send(new LoginWithGoogleInLoadingRequest { Email = signedInEmail }, OnAccountLookedUp, overlay: overlay);
        else
            sender.Send(new LoginWithGoogleInMenuRequest { Email = signedInEmail }, OnLinked, overlay: overlay);
    }

    void OnAccountLookedUp(LoginWithGoogleInLoadingResponse reply)
    {
        if (IsDestroyed)
            return;

        if (!isStillTheWay())
        {
            signedInEmail = null;
            return;
        }

        if (reply is { Username: { Length: > 0 } username, Password: { Length: > 0 } password })
        {
            UpdatePreferences();
            Login.Instance.LoginAsUser(username, password);
        }
        else
        {
            DialogPopUpSystem.Instance.ShowMessageWithOkNoButtons(
                "dialog_popup_Google_signIn", Login.Instance.NewUserBtnOnClick, () => signedInEmail = null);
        }
    }

    // A word that it cannot read ends the sign-in too: kept, it would be taken at the next login for one made there, and
    // its lookup would ask over the login's own message.
    void OnLinked(LoginWithGoogleInMenuResponse reply)
    {
        if (reply.Result == LoginWithGoogleInMenuResult.OK)
        {
            UpdatePreferences();
            return;
        }

        signedInEmail = null;
        if (reply.Result == LoginWithGoogleInMenuResult.AnotherAccountIsConnectedToThisEmail)
        {
            DialogPopUpSystem.Current?.ShowMessageWithCloseButton("dialog_popup_Google_alreadySignedIn");
        }
        else
        {
            Debugger.LogError($"Unknown answer to a Google link: {reply.Result}");
            DialogPopUpSystem.Current?.ShowGoogleError();
        }
    }

    void UpdatePreferences()
    {
        StoredAccount.Email = signedInEmail ?? StoredAccount.Email;
        signedInEmail = null;
        buttons?.InitUI(hasDataOnServer: true);
    }
}
