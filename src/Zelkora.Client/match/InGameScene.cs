namespace Zelkora.Client.Match;

/// <summary>From choosing cards to the rewards of a match. It is also the match's feature node.</summary>
sealed class InGameScene() : Scene(SceneNames.InGame), IFeature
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
