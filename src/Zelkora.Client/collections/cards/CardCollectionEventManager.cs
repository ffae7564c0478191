/*
 * Builds the collection's scene from its header, chests, album grid, shop, tutorial and popups,
 * and passes calls between them. The static half of the class holds the data, and the parts read
 * it when told to redraw. OnStart marks the scene as loaded, starts the timers and fills the
 * parts, and the same filling runs again after a reset. Leaving by the menu button or when time
 * runs out goes through UnloadCardCollectionEventScene.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>The card collection's state and its scene.</summary>
sealed partial class CardCollectionEventManager : Manager<CardCollectionEventManager>
{
    public const string SceneName = "CardCollectionEvent";

    const string AdKey = "card_collection_event_free_negative";
    const int ResetDelaySeconds = 5;

    readonly CardCollectionEventHeaderManager headerManager;
    readonly CardCollectionEventMilestonesManager milestonesManager;
    readonly CardCollectionEventTutorial tutorial;
    readonly VideoOfferButton freeNegativeFromAd;
    readonly Timer timer = new();
    readonly AlbumsGridManager albumsGridManager = new();
    readonly Album album = new();
    readonly CardBigView cardBigView = new();
    readonly CardCollectionEventShopManager shopManager = new();

    public CardCollectionEventManager()
    {
        var help = new CardCollectionEventHelp();
        // The header comes first because the chests take its card label and the tutorial its shop
        // button. The shop and the album grid are field initialisers, so they exist by now.
        headerManager = new CardCollectionEventHeaderManager(UnloadCardCollectionEventScene, OpenShop);
        milestonesManager = new CardCollectionEventMilestonesManager(headerManager.Cards, OnResetEventButtonClick);
        freeNegativeFromAd = new VideoOfferButton(AdPlacement.CardCollectionEvent, GiveFreeNegativeFromAdRewardToPlayer, AdKey);
        freeNegativeFromAd.Width = 410;
        freeNegativeFromAd.LabelCountdown(AdKey);
        // The tutorial points at live buttons of the other parts, so these must be built before
        // it.
        tutorial = new CardCollectionEventTutorial(
            headerManager.Shop, shopManager.FirstCamera, albumsGridManager.AlbumBadges[0]);
        var title = Skin.Heading($"card_collection_event_{CardCollectionEventData?.ID}_title", Hue.Pink);
        Add(
            new Column(gap: 20) { Align = Align.Fill, Padding = new Insets(Bottom: 36) }.With(
                headerManager,
                new Row(gap: 24) { Align = Align.FillWidth, Margin = (30, 0) }.With(
                    Skin.HelpButton(help.Open), title.Growing(), timer),
                milestonesManager,
                albumsGridManager,
                new Row(gap: 36).With(freeNegativeFromAd, headerManager.Shop)),
            album, cardBigView, shopManager, tutorial, help);
    }

    public static void UnloadCardCollectionEventScene()
    {
        // Lowered before the unload, so that a reply with no usable event does not start a second
        // one.
        IsCardCollectionEventSceneLoaded = false;
        // The popup belongs to the scene and goes with it, so an open reward is claimed first.
        NewRewardPopup.Current?.ClaimIfOpen();
        App.Scenes.Unload(SceneName);
    }

    /// <summary>
    /// The album is set up while its new cards are still listed as unseen, and only then are its
    /// badge and those entries cleared.
    /// </summary>
    public void ShowAlbum(CardCollectionEventAlbum albumData)
    {
        album.Initialize(albumData);
        albumsGridManager.DisableAlbumNotification(albumData.ID);
        albumData.Cards!.ForEach(id => UnseenNewUnlockedCards.Remove(id));
    }

    public void ShowCard(CardCollectionEventCard cardData, Hue albumColor, Vector2 position) =>
        cardBigView.Initialize(cardData, albumColor, position);

    public void OpenShop() => shopManager.Open();

    protected override void OnStart()
    {
        IsCardCollectionEventSceneLoaded = true;
        // With no event the end is set to the present moment.
        timer.Initialize(CardCollectionEventData?.EndDateTime ?? App.Now, UnloadCardCollectionEventScene);
        freeNegativeFromAd.Initialize(NextAvailableFreeNegativeFromAdDateTime);
        InitializeSeasonalEventScene();
    }

    // The scene also goes when the whole menu does.
    protected override void OnDestroy() => IsCardCollectionEventSceneLoaded = false;

    /// <summary>
    /// Once confirmed, the server resets the run and the whole state is fetched anew rather than
    /// cleared here. Current is looked up when that reply arrives, so a scene closed in the
    /// meantime is not redrawn.
    /// </summary>
    static void OnResetEventButtonClick() =>
        DialogPopUpSystem.Instance.ShowMessageWithOkNoButtonsWithDelay("card_collection_event_reset", ResetDelaySeconds, () =>
        {
            DialogPopUpSystem.Instance.EnableLoadingUI();
            ServerManager.Connection.Send(
                new ResetCardCollectionEventRequest(),
                _ => GetCardCollectionEventDataFromServer(() => Current?.InitializeSeasonalEventScene()),
                () => DialogPopUpSystem.Current?.DisableLoadingUI());
        });

    /// <summary>
    /// Needs fetched data, as the parts index into the rules without checking for null.
    /// </summary>
    void InitializeSeasonalEventScene()
    {
        SetHeaderTexts();
        milestonesManager.Initialize();
        albumsGridManager.InitializeBadges();
        shopManager.Initialize();
    }

    /// <summary>
    /// The balance stands in both the header and the shop, so the two are always written together.
    /// </summary>
    void SetHeaderTexts()
    {
        headerManager.SetHeaderTexts();
        shopManager.ShowBalance();
    }
}
