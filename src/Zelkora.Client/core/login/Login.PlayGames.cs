namespace Zelkora.Client.Core;

sealed partial class Login
{
    void GoogleGamesServicesLoginBtnOnClick() => GooglePlayServicesManager.Instance.EnsureSignedIn(
        LoginWithGoogleGamesServices, () => ShowGoogleServicesError(SavedGameError.Failed));

    void LoginWithGoogleGamesServices()
    {
        if (IsDestroyed || !GooglePlayServicesManager.Authenticated)
            return;

        var services = GooglePlayServicesManager.Instance;
        services.LoadUserData(OnSavedAccountLoaded, error =>
        {
            if (services.SaveAttempts >= GooglePlayServicesManager.MostAttempts)
                ShowGoogleServicesError(error);
            else
                LoginWithGoogleGamesServices();
        });
    }

    void OnSavedAccountLoaded(UserData saved)
    {
        if (string.IsNullOrEmpty(saved.Username))
        {
            ShowGoogleServicesError(SavedGameError.NoData);
            return;
        }

        Debugger.Log($"Loaded username is : {saved.Username}");
        LoginAsUser(saved.Username, saved.Password ?? "");
    }

    void ShowGoogleServicesError(SavedGameError error) =>
        WhileOpen(error == SavedGameError.NoData ? NewUserBtnOnClick : () => Dialog.ShowGoogleServicesGeneralError());
}
