/*
 * Builds the season's scene and runs it from opening to closing. OnStart shows what is already
 * known, then InitializeSeasonalEventScene asks the server for the balances; its reply finds the
 * phase again, refreshes the parts and glides the map if the phase has moved. A purchase that
 * completes a phase leaves its reward in owedCompletion, and PayOwedCompletion hands it out once.
 * Balances, unlocked items and the phase are static, so they outlive the scene's instance.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>The season's state, and while its scene is open, the map and all that lies round it.</summary>
sealed partial class SeasonalEventManager : Manager<SeasonalEventManager>
{
    const int ResetDelaySeconds = 5;

    readonly string sceneName;
    readonly SeasonalEventHeaderManager header;
    readonly SeasonalEventZoomManager map;
    readonly SeasonalEventAreaItemsManager areaItems;
    readonly SeasonalEventBonusItemsManager bonusItems;
    readonly SeasonalEventPhaseProgressManager phaseProgress;
    readonly SeasonalEventMiniShop miniShop = new();

    /// <summary>A phase's reward that waits for the progress bar to fill.</summary>
    Action? owedCompletion;

    /// <summary>
    /// The phase the map last went to. It starts at 0, so a player in phase 2 sees the map glide on
    /// the first reply and one in phase 0 does not.
    /// </summary>
    int shownPhaseIndex;

    public SeasonalEventManager(SeasonArt art)
    {
        sceneName = art.SceneName;
        // The order is needed: the popup takes the map, both item managers take the popup, and the
        // header takes the footer's dot.
        map = new SeasonalEventZoomManager(art);
        SelectedItemPopup = new SeasonalEventSelectedItemPopup(map);
        areaItems = new SeasonalEventAreaItemsManager(art, map.Content, SelectedItemPopup);
        bonusItems = new SeasonalEventBonusItemsManager(art, map, SelectedItemPopup);
        phaseProgress = new SeasonalEventPhaseProgressManager(art.Hue, OnResetEventButtonClick);
        Footer = new SeasonFooter(art.Hue);
        header = new SeasonalEventHeaderManager(art.Hue, Footer.SlotMachineNotification);
        var overMap = new Node { Align = Align.TopBar, Margin = new Insets(10, SeasonalEventHeaderManager.FullHeight + 22, 10) };
        overMap.Add(miniShop.Badge.At(Align.TopStart), bonusItems.Badge.At(Align.TopEnd), phaseProgress.At(Align.Top));
        Add(map, areaItems, bonusItems, overMap, Footer, header);
        Add(miniShop, SelectedItemPopup);
    }

    public SeasonFooter Footer { get; }

    public SeasonalEventSelectedItemPopup SelectedItemPopup { get; }

    public Button FirstItemDot => areaItems.FirstDot;

    /// <summary>Closes the scene that was loaded, whatever has become of the season since.</summary>
    public static void UnloadSeasonalEventScene()
    {
        // The countdown, the home button and the shop counters can all end up here. The flag is
        // cleared before anything else happens, so a second call returns at once.
        if (Current is not { } scene || !IsSeasonalEventSceneLoaded)
            return;

        IsSeasonalEventSceneLoaded = false;
        NewRewardPopup.Instance.ClaimIfOpen();
        MusicController.Current?.PlayMusic();
        App.Scenes.Unload(scene.sceneName);
    }

    protected override void OnStart()
    {
        IsSeasonalEventSceneLoaded = true;
        map.Initialize();
        Footer.TimeLeft.Initialize(SeasonalEventData?.EndDateTime ?? App.Now, UnloadSeasonalEventScene);
        Footer.FreeGems.Initialize(NextAvailableFreeGemFromAdDateTime);
        miniShop.Initialize();
        header.SetHeaderTexts();
        InitializeSeasonalEventScene();
    }

    protected override void OnDestroy()
    {
        IsSeasonalEventSceneLoaded = false;
        // The countdown can close the scene while the bar is still filling; the reward is then
        // paid here instead of being lost.
        PayOwedCompletion();
    }

    void InitializeSeasonalEventScene() => ServerManager.Connection.Send(new GetSeasonalEventResourcesRequest(), reply =>
    {
        (RemainedSMCs, RemainedGems) = (reply.RemainedSMCs, reply.RemainedGems);
        FindCurrentPhase();
        // The static balances and the phase are kept even if the scene has gone; only its parts
        // are left alone.
        if (IsDestroyed || SeasonalEventData is null)
            return;

        header.SetHeaderTexts();
        phaseProgress.Initialize();
        areaItems.Initialize();
        bonusItems.Initialize();
        if (shownPhaseIndex != CurrentPhaseIndex)
            map.GlideToPhase(shownPhaseIndex = CurrentPhaseIndex);
    });

    void ShowBoughtItem(Action? completion)
    {
        if (completion is not null)
        {
            // The field holds one action, so a phase still waiting is paid before the next one
            // takes its place.
            PayOwedCompletion();
            (owedCompletion, header.MenuButton.Visible) = (completion, false);
        }

        // The bar gets PayOwedCompletion and not the completion itself. Whichever comes first, the
        // bar, the next completed phase or OnDestroy, takes the action, and the others find null.
        phaseProgress.Initialize(completion is null ? null : PayOwedCompletion);
        areaItems.Initialize();
        SeasonalEventSoundManager.Instance.PlayBuyItemSound();
    }

    void PayOwedCompletion()
    {
        // Emptied before the action runs, so a call that leads back here cannot pay twice.
        var completion = owedCompletion;
        (owedCompletion, header.MenuButton.Visible) = (null, true);
        completion?.Invoke();
    }

    void OnResetEventButtonClick()
    {
        if (SeasonalEventData is not { } season)
            return;

        DialogPopUpSystem.Instance.ShowMessageWithOkNoButtonsWithDelay(
            $"dialog_popup_reset_seasonal_event_season_{season.ID}", ResetDelaySeconds, () =>
            {
                DialogPopUpSystem.Instance.EnableLoadingUI();
                // The reset's own reply is not read. The season is fetched anew, and StartOver
                // waits for that because it draws from the stored state.
                ServerManager.Connection.Send(
                    new ResetSeasonalEventRequest(), _ => GetSeasonalEventDataFromServer(() => Current?.StartOver()));
            });
    }

    void StartOver()
    {
        areaItems.DisableAllItems();
        map.Initialize();
        shownPhaseIndex = 0;
        InitializeSeasonalEventScene();
    }
}
