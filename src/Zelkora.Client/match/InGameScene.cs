namespace Zelkora.Client.Match;

/// <summary>From choosing cards to the rewards of a match. It is also the match's feature node.</summary>
sealed class InGameScene() : Scene(SceneNames.InGame), IFeature, IResumable
{
    public static void ReadGeneralConfigs(GeneralConfigs configs) =>
        InGameChatMessagesManager.InGameChatMessages = configs.InGameChatMessages ?? [];

    public static void ReadSplitGroup(SplitGroup group) =>
        CardSelectionManager.CardPacks = group.MatchMakingConfig?.CardPacks ?? [];

    public static void Connected()
    {
        GameEvents.IsCalledRoomHandler = false;
        MatchMakingManager.IsCalledMatchMakingProcess = false;
    }

    /// <summary>Shows the balls drawn meanwhile, listens to the lobby again, and takes up the match or its search.</summary>
    public void Resume(ReconnectResponse reply)
    {
        AnnounceNumber.Current?.UpdateUiAfterReconnect();
        PlayWithFriendsManager.CalledMessageHandler = false;
        PlayWithFriendsManager.PlayWithFriendsMessageHandler();
        if (reply.IsInMatch)
        {
            ServerManager.Instance.ReconnectToMatch(isAfterReconnect: true);
        }
        else if (MatchMakingManager.Current is { IsMatchMaking: true } matchMaking)
        {
            MatchMakingManager.IsCalledMatchMakingProcess = false;
            matchMaking.ListenToMatchMakingEvents();
        }
        else if (InGameSceneRequestsManager.Current is not { HasGotRewardsFromServer: true })
        {
            ServerManager.ShowConnectionErrorDialogPopup();
        }
    }

    protected override void Build()
    {
        Background = MatchArt.Ground;
        var (match, endScreen) = (new MatchView(), new EndScreenView());
        Add(new DialogPopUpSystem(), new ReconnectUIManager(), new RewardPopupParticleManager(), new MapInGameFeature());
        Add(new MatchTable(match), new GameEvents(match), new PayToContinueManager());
        Add(new InGameChatMessagesManager(match.ChatButton), new InGameChatBubblesManager(match.ChatStrip));
        Add(new BotSaySomethingInGame(), new BotChatRespondManager());
        Add(new CardSelectionManager(), new MatchMakingManager());
        Add(new InGameSceneRequestsManager(), new InGameLeaderBoard(endScreen.Winners), new EndGameSummeryController(endScreen));
        Add(new ShopInGameFeature(match.Bingo));
        Add(new SocialInGameFeature());

        // Its start opens the choice of cards or the lobby, so it comes last.
        Add(new InGameSceneManager());
    }
}
