namespace Zelkora.Client.Shell;

/// <summary>The map, the footer's pages and every menu feature.</summary>
sealed class MainMenuScene() : Scene(SceneNames.MainMenu), IResumable
{
    /// <summary>What lies under the whole menu.</summary>
    public static Sprite Ground { get; } = new Backdrop(Hue.Night);

    /// <summary>Listens to the lobby again, then to the chat, the team, bans, team packs and donations.</summary>
    public void Resume(ReconnectResponse reply)
    {
        PlayWithFriendsManager.CalledMessageHandler = false;
        PlayWithFriendsManager.PlayWithFriendsMessageHandler();
        TeamChatManager.Current?.AfterReconnect();
        TeamManager.Current?.ListenToTeamMembersActions();
        BanManager.Current?.CallListeners();
        TeamSpecialPackManager.Current?.ListenToPlayerGotTeamSpecialPackGift();
        ClaimDonationPopup.Current?.ListenToDonations();
    }

    protected override void Build()
    {
        Background = Ground;
        Add(new MenuLayout());
        Add(new DialogPopUpSystem(), new HelpController(), new ReconnectUIManager(), new MainMenuLogin());
        Add(new DataSync(), new MainMenuManger(), new MenuPopupsManager());
        Add(new MenuRewardPopupManager(), new RewardPopupParticleManager(), new ViewProfilePopup());
        Add(new MenuFooterManager(), new FooterDrawerHandler(), new MainMenuSwipeForNewUI(), new BackButtonManager());

        // Its start empties the popup queue, so whatever queues a popup at its own start comes after it.
        Add(new MainMenuStartupRequestsManager());
        Add(new WelcomeBackBundleManager());
        Add(new MapFeature());
        Add(new ShopFeature());
        Add(new CommunityFeature());
        Add(new SocialFeature());
        Add(new EventsFeature());
        Add(new MinigamesFeature());
        Add(new CollectionsFeature());
        Add(new MatchMenuFeature());
    }
}
