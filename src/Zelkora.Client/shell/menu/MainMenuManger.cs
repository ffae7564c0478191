namespace Zelkora.Client.Shell;

/// <summary>Fetches the player's data for the menu and leads out to the other scenes.</summary>
sealed class MainMenuManger : Manager<MainMenuManger>
{
    /// <summary>The address of the help page.</summary>
    public static string? FAQ { get; set; }

    /// <summary>Loads a main scene, remembering which one the player came from.</summary>
    public static void LeaveFor(string sceneName)
    {
        Stored.LastScene.Value = App.Scenes.ActiveName;
        App.LoadScene(sceneName);
    }

    public static void LoadTutorialScene() => LeaveFor(SceneNames.Tutorial);

    public void LoadLoadingScene() => LeaveFor(SceneNames.Loading);

    public void LoadInGameScene() => LoadMatch(GameModeType.Classic);

    /// <summary>Leaves for a friends' match, if the player has the tickets.</summary>
    public void LoadPlayWithFriendsScene()
    {
        if (CanPayFriendsFee())
            LoadMatch(GameModeType.PlayWithFriends);
    }

    /// <summary>False, with the way to the shop shown, when the player is short of tickets for a friends' match.</summary>
    public static bool CanPayFriendsFee()
    {
        if (DataSync.Instance.Tickets >= PlayWithFriendsManager.PayingTicketsToStart)
            return true;

        Debugger.Log("PWF:  Not enough ticket to play with friends mode.");
        DialogPopUpSystem.Instance.ShowMessageWithCloseAndOpenShopButtons(
            "dialog_popup_not_enough_tickets", ShopSnapTarget.Ticket);
        return false;
    }

    /// <summary>Opens the help page. The address is the server's, so anything but a web address is ignored.</summary>
    public void OnFAQButtonClick()
    {
        if (WebAddress.TryParse(FAQ, out _))
            App.Platform.Urls.Open(FAQ);
    }

    public void GetPlayerData() =>
        ServerManager.Connection.Send(new GetPlayerDataRequest(), reply => OnPlayerData(reply.PlayerData), OnFailed);

    static void LoadMatch(GameModeType mode)
    {
        GameManager.CurrentGameModeType = mode;
        DialogPopUpSystem.Instance.EnableLoadingUI();
        LeaveFor(SceneNames.InGame);
    }

    static void StoreTotals(PlayerData data)
    {
        Stored.StoreLevel(data.Level);
        Stored.XP.Value = data.XP;
        Ledger.Book(data.Coin, data.Ticket, data.Powerup, data.Trophy, LevelUpManager.Unclaimed);
    }

    static void StockShop(PlayerData data)
    {
        var bundles = data.ShopBundles?.FindAll(bundle => bundle is not null) ?? [];
        if (bundles.FindAll(bundle => bundle.EndDateTimeString is null) is { Count: > 0 } permanent)
            ShopBundlesSectionManager.Instance.InitializeShopBundles(permanent);

        if (bundles.FindAll(bundle => bundle.EndDateTimeString is not null) is { Count: > 0 } timeLimited)
            ShopSpecialPackSectionManager.Instance.AddSpecialPacks(timeLimited);

        DiscountManager.Instance.InitializeDiscount(data.ShopDiscount);
    }

    static void QueueMedal(Medal medal)
    {
        var popups = MenuPopupsManager.Instance;
        popups.AddToPopupList(
            PopupNames.WeeklyAndDailyLeaderbordMedalWinner,
            () => MedalWinPopup.Instance.Initialize(medal, $"{medal}_medal_win_popup", popups.OpenNextPopupWithDelay));
    }

    void OnPlayerData(PlayerData? data)
    {
        if (data is null)
        {
            OnFailed();
            return;
        }

        StoreTotals(data);
        WelcomeBackBundleManager.Fetched(offer: !IsDestroyed);
        if (IsDestroyed)
            return;

        DataSync.Instance.InitializeTexts();
        ProfilePageManager.Instance.Initialize();
        TeamManager.Instance.SetTeam(data.MyTeamInfo);
        HintManager.Instance.InitializeHint(data.HintEndDateTimeString);
        StockShop(data);
        // A medal that this edition does not know has nothing to show.
        data.UnclaimedLeaderboardMedals?.FindAll(medal => medal != Medal.None && Enum.IsDefined(medal)).ForEach(QueueMedal);
        MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.GetPlayerData);
    }

    void OnFailed()
    {
        WelcomeBackBundleManager.Fetched(offer: false);
        if (!IsDestroyed)
            MainMenuStartupRequestsManager.Instance.ShowErrorPopup(RequestNames.GetPlayerData);
    }
}
