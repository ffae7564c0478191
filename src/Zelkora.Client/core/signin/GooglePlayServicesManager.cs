namespace Zelkora.Client.Core;

/// <summary>Keeps the account's name and password in a Play Games saved game, from which another device can log in.</summary>
sealed class GooglePlayServicesManager : Manager<GooglePlayServicesManager>
{
    /// <summary>How often a sign-in or a load is tried before the player hears of it.</summary>
    public const int MostAttempts = 3;

    const string SaveName = "game_save_name";
    const string HasDataKey = "HasGoogleGamesData";

    int loginAttempts;

    /// <summary>The player has signed in or out.</summary>
    public event Action? OnPlayServiceLoggined;

    public static bool Authenticated => Service.IsSignedIn;

    /// <summary>Whether the account is in the player's saved game.</summary>
    public static bool HasSavedAccount => App.Prefs.HasKey(HasDataKey);

    /// <summary>The loads and saves begun since the last that succeeded.</summary>
    public int SaveAttempts { get; private set; }

    static IPlayGames Service => App.Platform.PlayGames;

    public static void UpdatePreferences(bool hasData)
    {
        if (hasData)
            App.Prefs.SetString(HasDataKey, bool.TrueString);
        else
            App.Prefs.DeleteKey(HasDataKey);
    }

    public static void DeleteSavedGame(Action onSuccess, Action onFailed) =>
        Service.Delete(SaveName, onSuccess, Failure("deleting", onFailed));

    public void PlayServicesLogin(Action onComplete, Action onFailed) => Service.SignIn(signedIn =>
    {
        if (signedIn)
        {
            OnPlayServiceLoggined?.Invoke();
            loginAttempts = 0;
            onComplete();
            Debugger.Log("GooglePlayServices Logged Successfully");
        }
        else
        {
            loginAttempts++;
            onFailed();
            Debugger.Log("GooglePlayServices Failed to login");
        }
    });

    public void PlayServicesLogout(Action onComplete, Action onFailed)
    {
        Service.SignOut();
        if (Authenticated)
        {
            onFailed();
            return;
        }

        Debugger.Log("User logout compeleted");
        OnPlayServiceLoggined?.Invoke();
        onComplete();
    }

    /// <summary>Signs in unless that is done already.</summary>
    public void EnsureSignedIn(Action onComplete, Action onFailed)
    {
        if (Authenticated)
            onComplete();
        else
            PlayServicesLogin(onComplete, onFailed);
    }

    /// <summary>Brings the saved game up to date with the stored account, without a word to the player.</summary>
    public void LoginGoogleGamesServicesAndSaveData() => EnsureSignedIn(
        () => SaveCurrentUserData(() => Debugger.Log($"User {StoredAccount.Username} Saved on google services")),
        () =>
        {
            if (loginAttempts >= MostAttempts)
                Debugger.Log("Google Games Services Login Failed");
            else
                LoginGoogleGamesServicesAndSaveData();
        });

    /// <summary>Puts the stored account in place of whatever the saved game holds.</summary>
    public void SaveCurrentUserData(Action onComplete, Action? onFailed = null)
    {
        SaveAttempts++;
        if (!Authenticated)
        {
            Debugger.Log("Not authenticated!");
            onFailed?.Invoke();
            return;
        }

        Debugger.Log($"Saving progress to the cloud... filename: {SaveName}");
        var data = new UserData(StoredAccount.Username, StoredAccount.Password);
        Service.Write(SaveName, data.ToJson(), OnWritten, Failure("saving", onFailed));

        void OnWritten()
        {
            Debugger.Log($"Game {SaveName} written");
            SaveAttempts = 0;
            UpdatePreferences(hasData: true);
            onComplete();
        }
    }

    public void LoadUserData(Action<UserData> onComplete, Action<SavedGameError> onFailed)
    {
        SaveAttempts++;
        Debugger.Log("Loading game progress from the cloud.");
        var fail = Failure("reading", () => onFailed(SavedGameError.Failed));
        Service.Read(SaveName, OnRead, fail);

        void OnRead(string text)
        {
            Debugger.Log("SaveGameLoaded, success=Success");
            if (text == "")
            {
                Debugger.Log("No data saved to the cloud yet...");
                onFailed(SavedGameError.NoData);
                return;
            }

            Debugger.Log("Decoding cloud data from bytes.");
            if (UserData.Parse(text) is not { } data)
            {
                fail("Corrupt");
                return;
            }

            Debugger.Log("Merging with existing game progress.");
            SaveAttempts = 0;
            onComplete(data);
        }
    }

    static Action<string> Failure(string doing, Action? onFailed) => status =>
    {
        Debugger.LogError($"Error {doing} game: {status}");
        onFailed?.Invoke();
    };
}
