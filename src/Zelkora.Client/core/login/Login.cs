namespace Zelkora.Client.Core;

/// <summary>Checks the version with the server, then logs in with the stored account, a typed one or a new one.</summary>
sealed partial class Login : Manager<Login>
{
    const string StartingGiftType = "LoginReward";
    const string StartingGiftId = "FirstLogin";

    static bool shouldShowLoginPopupToNewUsers;

    /// <summary>
    /// The link that carried the last registration. A client registers once on a link, and the server takes no more than a
    /// few on one, so a second try goes on a new link, as it would after a new start of the game.
    /// </summary>
    static ServerConnection? registeredOn;

    readonly LoadingView loadMenuUI;
    readonly LoginPopup loginPopup = new();
    readonly AnotherDevicePopup anotherDevicePopup = new();
    (string Username, string Password) lastAttempt = ("", "");

    /// <summary>Counts the ways in that were taken, so that a saved game read too late for its own knows to do nothing.</summary>
    int ways;

    public Login(LoadingView loadMenuUI)
    {
        this.loadMenuUI = loadMenuUI;
        loginPopup.LogIn.Clicked += OnLoginButtonClick;
        loginPopup.Password.Submitted += _ => OnLoginButtonClick();
        loginPopup.NewUser.Clicked += NewUserBtnOnClick;
        loginPopup.Google.Clicked += () => GoogleManager.Instance.SignInWithGoogle();
        loginPopup.PlayGames.Clicked += GoogleGamesServicesLoginBtnOnClick;
        anotherDevicePopup.TryAgain.Clicked += () => LoginAsUser(lastAttempt.Username, lastAttempt.Password);
        anotherDevicePopup.OtherAccount.Clicked += OpenLoginPopup;
        Add(loginPopup, anotherDevicePopup);
    }

    /// <summary>Whether this process has the server's clock and general configuration.</summary>
    public static bool HasAuthenticated { get; private set; }

    static DialogPopUpSystem Dialog => DialogPopUpSystem.Instance;

    public void Authenticate()
    {
        LaunchFunnel.Step(11, "_Authenticate");
        Debugger.Log("Authenticating player...");
        var clock = App.Stage.Clock;
        var sentAt = clock.GetTimestamp();
        Send(
            new AuthenticateRequest { Market = LoadingSceneManager.Market, AppVersion = App.Settings.Version },
            reply =>
            {
                // The server's clock is read against the moment that its reply came, not that of the frame that handles it.
                var arrivedAt = ServerManager.Connection.ArrivedAt;
                OnAuthenticated(reply, clock.GetElapsedTime(sentAt, arrivedAt), App.Now - clock.GetElapsedTime(arrivedAt));
            },
            () =>
            {
                LaunchFunnel.Step(12, "_AuthenticateResult:Error");
                Dialog.ShowFailedRegisterOrLoginError();
            });
    }

    /// <summary>Takes a way in that is answered later, and tells whether it is still the last one taken.</summary>
    public Func<bool> TakeWay()
    {
        var way = ++ways;
        return () => !IsDestroyed && way == ways;
    }

    /// <summary>Logs in with the stored account, which is empty on a fresh install.</summary>
    public void StartLoginProcess() => LoginAsUser(StoredAccount.Username.ToLowerInvariant(), StoredAccount.Password);

    public void LoginAsUser(string username, string password)
    {
        ways++;
        lastAttempt = (username, password);
        loginPopup.Visible = anotherDevicePopup.Visible = false;
        var device = App.Platform.Device;
        var request = new LoginRequest
        {
            Username = username,
            Password = password,
            DeviceID = device.Id,
            Market = LoadingSceneManager.Market,
            AppVersion = App.Settings.Version,
            AdvertisingID = GetAdvertisingID(),
            DeviceName = device.Name,
            DeviceModel = device.Model,
            DeviceOS = device.OperatingSystem,
            Country = LocationChecker.Country,
        };
        Debugger.Log($"Logging in as {username} PlayerID: {StoredAccount.PlayerID} ...");
        LaunchFunnel.Step(13, "_Login");
        Send(request, OnLoginReply, () =>
        {
            LaunchFunnel.Step(14, "_LoginResult:Error");
            Dialog.ShowResponseError();
        });
    }

    /// <summary>Asks the player who he is. If it was the version check that failed, that is tried again instead.</summary>
    public void OpenLoginPopup()
    {
        if (!HasAuthenticated)
        {
            Authenticate();
            return;
        }

        LaunchFunnel.Step(15, "_OpenLoginPopup");
        loadMenuUI.Visible = anotherDevicePopup.Visible = false;
        loginPopup.Show(LocationChecker.IsPlayerInIran);
    }

    /// <summary>Has the server make a new account.</summary>
    public void NewUserBtnOnClick()
    {
        var isLastWay = TakeWay();
        loadMenuUI.Visible = true;
        loginPopup.Visible = false;
        if (registeredOn != ServerManager.Connection)
        {
            Register();
            return;
        }

        Debugger.Log("Registering on a new link");
        ServerManager.Instance.Renew();
        Run([Wait.Until(() => ServerManager.IsConnectedToServer)]).Then(() =>
        {
            if (isLastWay())
                Register();
        });
    }

    void Register()
    {
        registeredOn = ServerManager.Connection;
        var device = App.Platform.Device;
        var request = new RegisterRequest
        {
            DeviceID = device.Id,
            Market = LoadingSceneManager.Market,
            AppVersion = App.Settings.Version,
            AdvertisingID = GetAdvertisingID(),
            DeviceName = device.Name,
            DeviceModel = device.Model,
            DeviceOS = device.OperatingSystem,
            Country = LocationChecker.Country,
        };
        LaunchFunnel.Step(16, "_Register");
        Debugger.Log("Registering player");
        Send(request, OnRegistered, OnRegisterFailed);
    }

    static string GetAdvertisingID()
    {
        Debugger.Log("Getting Advertising Identifier");
        return App.Platform.Device.AdvertisingId;
    }

    static void AfterSuccessfullAuthentication(AuthenticateResponse reply, TimeSpan requestRequiredTime, DateTime arrivedAt)
    {
        if (ServerDate.TryParse(reply.ServerCurrentDateTimeString, out _))
            ServerTimeManager.Initialize(reply.ServerCurrentDateTimeString, requestRequiredTime, arrivedAt);
        else
            Debugger.LogError($"The server's time is unusable: {reply.ServerCurrentDateTimeString}");

        var configs = reply.GeneralConfigs ?? new();
        HandOut.SetGeneralConfigs(configs);
        shouldShowLoginPopupToNewUsers = configs.ShouldShowLoginPopupToNewUsers;
        HasAuthenticated = true;
    }

    static void OnRegistered(RegisterResponse reply)
    {
        if (reply.PlayerData is not { } player)
        {
            OnRegisterFailed();
            return;
        }

        Debugger.Log("Registration succeded.");
        LaunchFunnel.Step(17, "_RegisterResult:Successfull");
        var analytics = AnalyticsManager.Current;
        analytics?.TutorialAnalytics("-4_Registered");
        analytics?.CoinCurrencyAnalytics(isSource: true, player.Coin, StartingGiftType, StartingGiftId);
        analytics?.TicketCurrencyAnalytics(isSource: true, player.Ticket, StartingGiftType, StartingGiftId);
        analytics?.PowerUpCurrencyAnalytics(isSource: true, player.Powerup, StartingGiftType, StartingGiftId);
        analytics?.TrophyCurrencyAnalytics(isSource: true, player.Trophy, StartingGiftType, StartingGiftId);
        HandOut.SavePlayerDataAfterLoading(player);
        Finish(isRegister: true);
    }

    static void OnRegisterFailed()
    {
        LaunchFunnel.Step(17, "_RegisterResult:Error");
        Dialog.ShowFailedRegisterOrLoginError();
    }

    static void Finish(bool isRegister)
    {
        if (GooglePlayServicesManager.Authenticated)
            GooglePlayServicesManager.Instance.LoginGoogleGamesServicesAndSaveData();

        LoadingSceneManager.Instance.OnLoadingFinished(isRegister);
    }

    void OnAuthenticated(AuthenticateResponse reply, TimeSpan requestRequiredTime, DateTime arrivedAt)
    {
        LaunchFunnel.Step(12, $"_AuthenticateResult:{reply.Result}");
        var texts = reply.VersionCheckMessages ?? new();
        switch (reply.Result)
        {
            case AuthenticateResponseResult.OK:
                Debugger.Log("Authenticating player succeded.");
                AfterSuccessfullAuthentication(reply, requestRequiredTime, arrivedAt);
                StartLoginProcess();
                break;
            case AuthenticateResponseResult.NewerVersionAvailable:
                AfterSuccessfullAuthentication(reply, requestRequiredTime, arrivedAt);
                Dialog.ShowRecommendToUpdateError(
                    LocalizationManager.Pick(texts.RecommendedUpdateMessageEnglish, texts.RecommendedUpdateMessageFarsi));
                break;
            case AuthenticateResponseResult.ForceUpdate:
                Dialog.ShowForceUpdateError(
                    LocalizationManager.Pick(texts.ForceUpdateMessageEnglish, texts.ForceUpdateMessageFarsi));
                break;
            default:
                Dialog.ShowResponseError();
                break;
        }
    }

    void OnLoginReply(LoginResponse reply)
    {
        LaunchFunnel.Step(14, $"_LoginResult:{reply.Result}");
        switch (reply.Result)
        {
            case LoginResponseResult.OK when reply.PlayerData is { } player:
                Debugger.Log("Login succeded.");
                loadMenuUI.Visible = true;
                Stored.TutorialFinished.Value = 1;
                HandOut.SavePlayerDataAfterLoading(player);
                WelcomeBackBundleManager.Initialize(reply.WelcomeBackBundle);
                Finish(isRegister: false);
                break;
            case LoginResponseResult.NotFound when RenamedUnbeknown() is { } renamed:
                Debugger.Log($"Not found as {lastAttempt.Username}, trying the name of the last rename");
                LoginAsUser(renamed, lastAttempt.Password);
                break;
            case LoginResponseResult.NotFound when lastAttempt is (not "", not ""):
                Debugger.Log("Not found player in Server, Either username or password is wrong.");
                Dialog.ShowFailedRegisterOrLoginError();
                break;
            case LoginResponseResult.NotFound when shouldShowLoginPopupToNewUsers || StoredAccount.IsLoggedOut:
                OpenLoginPopup();
                break;
            case LoginResponseResult.NotFound:
                NewUserBtnOnClick();
                break;
            case LoginResponseResult.LoggedInByDifferentDeviceID:
                Debugger.Log("Player Is Already LoggedIn with a different device id");
                anotherDevicePopup.Open();
                break;
            default:
                Dialog.ShowResponseError();
                break;
        }
    }

    /// <summary>
    /// The name that a rename asked for, once the stored account was not found: the server may have taken the rename with
    /// its reply lost. Given only after a login by the stored account, so that a login that fails by both names ends as any
    /// other. The name is kept until a login stores the account, since a game closed before the answer to this login has no
    /// other way back to it.
    /// </summary>
    string? RenamedUnbeknown()
    {
        var renamed = StoredAccount.UnconfirmedUsername;
        var stored = (Username: StoredAccount.Username.ToLowerInvariant(), StoredAccount.Password);
        return renamed == "" || renamed == stored.Username || lastAttempt != stored ? null : renamed;
    }

    void OnLoginButtonClick()
    {
        if (loginPopup.Username.Text == "" || loginPopup.Password.Text == "")
            Debugger.Log("Empty username or password input field.");
        else
            LoginAsUser(loginPopup.Username.Text.ToLowerInvariant(), loginPopup.Password.Text);
    }

    /// <summary>Sends for this pass through the loading scene only: a later pass asks for itself.</summary>
    void Send<TReply>(IRequest<TReply> request, Action<TReply> onResult, Action onFailed)
        where TReply : ResponseMessage, new() =>
        ServerManager.Connection.Send(request, reply => WhileOpen(() => onResult(reply)), () => WhileOpen(onFailed));

    void WhileOpen(Action action)
    {
        if (!IsDestroyed)
            action();
    }
}
