namespace Zelkora.Client.Core;

sealed partial class Login
{
    // A player who is not answered at once may log in or sign up by another way meanwhile, or press again. The saved game
    // then comes too late for this way, which must neither log in as the account in it nor make another for want of one.
    void GoogleGamesServicesLoginBtnOnClick()
    {
        var way = ++ways;
        GooglePlayServicesManager.Instance.EnsureSignedIn(
            () => LoginWithGoogleGamesServices(way), () => ShowGoogleServicesError(SavedGameError.Failed, way));
    }

    void LoginWithGoogleGamesServices(int way)
    {
        if (IsDestroyed || way != ways || !GooglePlayServicesManager.Authenticated)
            return;

        var services = GooglePlayServicesManager.Instance;
        services.LoadUserData(saved => OnSavedAccountLoaded(saved, way), error =>
        {
            if (services.SaveAttempts >= GooglePlayServicesManager.MostAttempts)
                ShowGoogleServicesError(error, way);
            else
                LoginWithGoogleGamesServices(way);
        });
    }

    void OnSavedAccountLoaded(UserData saved, int way)
    {
        if (way != ways)
            return;

        if (string.IsNullOrEmpty(saved.Username))
        {
            ShowGoogleServicesError(SavedGameError.NoData, way);
            return;
        }

        Debugger.Log($"Loaded username is : {saved.Username}");
        LoginAsUser(saved.Username, saved.Password ?? "");
    }

    void ShowGoogleServicesError(SavedGameError error, int way)
    {
        if (way == ways)
            WhileOpen(error == SavedGameError.NoData ? NewUserBtnOnClick : () => Dialog.ShowGoogleServicesGeneralError());
    }
}
