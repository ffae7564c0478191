namespace Zelkora.Client.Core;

/// <summary>Leads the start-up: waits for the server, settles language and consent, logs in and opens the game.</summary>
sealed class LoadingSceneManager : Manager<LoadingSceneManager>
{
    const float FinishedFill = 0.95f;
    const float FillSeconds = 1;
    const float ProfileDelaySeconds = 0.2f;

    readonly LoadingView view;
    readonly LanguagePopup selectLanguagePopup = new();
    readonly GooglePlayPolicyPopup policyPopup = new();

    public LoadingSceneManager(LoadingView view)
    {
        this.view = view;
        Add(selectLanguagePopup, policyPopup);
    }

    /// <summary>The store edition of this build.</summary>
    public static Market Market => Enum.Parse<Market>(App.Settings.Market);

    static bool HasSavedLanguage => Stored.Language.Exists;

    /// <summary>Goes on once the picker has set the language.</summary>
    public void OnLanguageSelectionCompleted()
    {
        LaunchFunnel.Step(8, "_SetLanguage:Popup");
        selectLanguagePopup.Visible = false;
        StartGooglePlayPolicyProcess();
    }

    /// <summary>Opens the edition's store page.</summary>
    public void OnUpdateGameBtnClicked() => App.Platform.Urls.OpenStore(StoreIntent.View, Market switch
    {
        Market.CafeBazaar => $"bazaar://details?id={App.Settings.AppId}",
        Market.Myket => $"myket://details?id={App.Settings.AppId}",
        _ => $"market://details?id={App.Settings.GooglePlayAppId}",
    });

    /// <summary>Fills the bar, and opens the tutorial for a new player or else the menu.</summary>
    public void OnLoadingFinished(bool isRegister)
    {
        // Not at once: while the profiles are switched, some 70 ms, whatever the main thread compiles or calls for the
        // first time waits, and the bar's first frames do that and its later ones not.
        After(ProfileDelaySeconds, WarmUp.BeginMenuProfile);
        if (!(isRegister && StoredRules.IsTutorialActive.IsTrue))
        {
            MenuPictures.BakeGrounds();
            Music.PrepareMenu();
        }

        view.Bar.Value = 0;
        Tween(FillSeconds, t => view.Bar.Value = t * FinishedFill, Ease.Linear).Then(() =>
        {
            if (isRegister && StoredRules.IsTutorialActive.IsTrue)
            {
                AnalyticsManager.Current?.TutorialAnalytics("-1_OpningTutorial");
                Load(SceneNames.Tutorial, "Loading Tutorial scene...");
            }
            else
            {
                Load(SceneNames.MainMenu, "Loading Main Menu scene...");
            }
        });
    }

    /// <summary>Starts again from the top. With the link down, that includes the search for a server.</summary>
    public void LoadLoadingScene() => Load(SceneNames.Loading, "Loading loading scene...");

    protected override void OnStart()
    {
        FirebaseManager.Instance.SubscribeTopic(Market.ToString());
        Stored.LastScene.Value = SceneNames.Loading;

        // After the first frame, whose own pictures come first.
        Run([Wait.Frame]).Then(MenuPictures.Prepare);
        Debugger.Log("Checking internet connection...");
        Run([Wait.Until(() => ServerManager.IsConnectedToServer)]).Then(() =>
        {
            Debugger.Log("Internet is OK");
            ReconnectUIManager.Instance.HideInternetNotReachable();
            SetDefaultLanguage();
        });
    }

    static void Load(string sceneName, string logLine)
    {
        Debugger.Log(logLine);
        App.LoadScene(sceneName);
    }

    void SetDefaultLanguage()
    {
        LaunchFunnel.Step(6, "_GettingPlayerLocation");
        LocationChecker.Instance.GetPlayerLocation(() => OnLocationChecked(found: true), () => OnLocationChecked(found: false));
    }

    void OnLocationChecked(bool found)
    {
        LaunchFunnel.Step(7, found ? "_GettingLocation:Succeeded" : "_GettingLocation:Failed");
        if (HasSavedLanguage)
        {
            LaunchFunnel.Step(8, "_SetLanguage:PlayerPrefs");
            StartGooglePlayPolicyProcess();
        }
        else if (found)
        {
            LaunchFunnel.Step(8, "_SetLanguage:Location");
            LocalizationManager.SetLanguage(LocationChecker.IsPlayerInIran ? LocalizedLanguage.Farsi : LocalizedLanguage.English);
            StartGooglePlayPolicyProcess();
        }
        else
        {
            selectLanguagePopup.Open();
        }
    }

    void StartGooglePlayPolicyProcess()
    {
        view.ShowLogo();
        policyPopup.StartGooglePlayPolicyProcess(StartLogin);
    }

    void StartLogin()
    {
        view.Version.SetKey("game_version", App.Settings.Version);
        if (StoredAccount.LogInToAnotherAccount && Login.HasAuthenticated)
            Login.Instance.StartLoginProcess();
        else
            Login.Instance.Authenticate();
    }
}
