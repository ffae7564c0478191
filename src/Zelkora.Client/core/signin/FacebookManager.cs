/*
 * Starts the Facebook SDK and reports the app's activation, at once if the SDK is already up and
 * otherwise from the initialisation callback. A login is a separate path: LoginWithFacebook raises
 * the loading UI, and OnLoggedIn answers it. The login's result goes to the log alone; no field
 * keeps it.
 */
namespace Zelkora.Client.Core;

/// <summary>Tells Facebook of each activation, and offers its login. Nothing of it reaches the game server.</summary>
sealed class FacebookManager : Manager<FacebookManager>
{
    public static bool HasFacebookDataOnServer => Stored.HasFacebookData.IsTrue;

    static IFacebook Service => App.Platform.Facebook;

    public static void LoginWithFacebook()
    {
        DialogPopUpSystem.Instance.EnableLoadingUI();
        if (Service.IsInitialized)
            Service.LogIn(["email"], OnLoggedIn);
        else
            DialogPopUpSystem.Instance.ShowFacebookError();
    }

    protected override void OnStart()
    {
        if (Service.IsInitialized)
        {
            Activate("Facebook SDK already intialized");
            return;
        }

        Service.Initialize(() =>
        {
            // The callback carries no result, so the flag is read again to tell success from
            // failure.
            if (Service.IsInitialized)
                Activate("Facebook SDK intialized");
            else
                Debugger.Log("Failed to Initialize the Facebook SDK");
        });
    }

    static void Activate(string logLine)
    {
        Debugger.Log(logLine);
        Service.ActivateApp();
    }

    static void OnLoggedIn(FacebookLogin? login)
    {
        // A null login counts as cancelled, and the player sees the same error as when the SDK is
        // not up.
        if (login is null)
        {
            Debugger.Log("User cancelled login");
            DialogPopUpSystem.Current?.ShowFacebookError();
            return;
        }

        DialogPopUpSystem.Current?.DisableLoadingUI();
        Debugger.Log(login.UserId);
        foreach (var permission in login.Permissions)
            Debugger.Log(permission);

        Service.Get("/me?fields=id", Debugger.Log);
    }
}
