namespace ZelkoraSeasonalEvent;

// What is known of the season. It is fetched in the menu and outlives the season's scene.
sealed partial class SeasonalEventManager
{
    public static SeasonalEvent? SeasonalEventData { get; private set; }

    public static List<int> UnlockedItemsIDs { get; private set; } = [];

    public static List<int> UnlockedBonusItemsIDs { get; private set; } = [];

    /// <summary>In the order in which they were unlocked; none until a season has been fetched for this player.</summary>
    public static List<int>? UnlockedAlbumPages { get; private set; }

    public static int RemainedGems { get; private set; }

    public static int RemainedSMCs { get; private set; }

    /// <summary>The player's run of the season, from 1.</summary>
    public static int NthTime { get; private set; }

    public static bool IsSeasonalEventSceneLoaded { get; private set; }

    public static DateTime NextAvailableFreeGemFromAdDateTime { get; private set; }

    public static int LastAcquiredProgressiveShopItemIndex { get; set; } = -1;

    /// <summary>The running season's configuration; an empty one without a season.</summary>
    public static SeasonalEventConfig Config => SeasonalEventData?.SeasonalEventConfig ?? new SeasonalEventConfig();

    public static List<Phase> Phases => Config.Phases ?? [];

    /// <summary>The phase in play. It moves on only when the scene is initialized again, after a phase's reward.</summary>
    public static int CurrentPhaseIndex { get; private set; }

    public static Phase CurrentPhase => Phases.ElementAtOrDefault(CurrentPhaseIndex);

    public static PhaseReward CurrentPhaseReward => CurrentPhase.Rewards?.ElementAtOrDefault(NthTime - 1) ?? default;

    public static bool IsEventCompleted => Phases.TrueForAll(phase => MissingItems(phase).Count == 0);

    public static bool CanResetEvent => NthTime < Config.NumberOfPossibleResets + 1;

    /// <summary>Whether the first run has not seen a purchase yet, which is when the season introduces itself.</summary>
    public static bool IsUntouched => NthTime == 1 && UnlockedItemsIDs.Count == 0;

    /// <summary>The key of one of the running season's own texts.</summary>
    public static string KeyOf(string text) => $"seasonal_event_season_{SeasonalEventData?.ID}_{text}";

    public static bool HasEnoughSMCToSpin(int spinCount = 1) => RemainedSMCs >= spinCount * Config.RequiredSMC;

    public static List<SeasonalEventAreaItem> MissingItems(Phase phase) =>
        phase.Items?.FindAll(item => !UnlockedItemsIDs.Contains(item.ID)) ?? [];

    /// <summary>Fetches the running season. The action runs only if there is one.</summary>
    public static void GetSeasonalEventDataFromServer(Action? onSuccess = null) => ServerManager.Connection.Send(
        new GetSeasonalEventDataRequest(),
        reply =>
        {
            SeasonalEventData = reply.SeasonalEvent.IfUsable(season =>
                LocalizationManager.HasKey($"seasonal_event_season_{season.ID}_help_step_0")
                    && season.SeasonalEventConfig?.Phases is { Count: > 0 } phases
                    && phases.TrueForAll(phase => phase.Items?.Count > 0));
            if (SeasonalEventData is not null)
            {
                Store(reply);
                SeasonalEventBadgeManager.Current?.Initialize();
                ShopSMCBundleSectionManager.Current?.InitializeSMCPacks();
                ShopSeasonalEventSpecialBundleSectionManager.Current?.InitializeSpecialBundles(reply.ShopBundles ?? []);
                onSuccess?.Invoke();
            }

            MainMenuStartupRequestsManager.Current?.OnRequestIsDone(RequestNames.SeasonalEvent);
        },
        () => MainMenuStartupRequestsManager.Current?.ShowErrorPopup(RequestNames.SeasonalEvent));

    public static void UpdateResourcesAmount(int smcChangeAmount, int gemChangeAmount)
    {
        RemainedSMCs += smcChangeAmount;
        RemainedGems += gemChangeAmount;
        Current?.header.SetHeaderTexts();
    }

    public static void DecreaseSlotMachineRequiredSMC(int spinCount)
    {
        var cost = spinCount * Config.RequiredSMC;
        UpdateResourcesAmount(-cost, 0);
        SeasonalEventAnalyticsManager.AfterSpinSlotMachine(cost);
    }

    public static void GiveSlotMachineRewardToPlayer(int gemAmount, int smcAmount) => UpdateResourcesAmount(smcAmount, gemAmount);

    public static void ResetDataOnLogout() => UnlockedAlbumPages = null;

    static void Store(GetSeasonalEventDataResponse reply)
    {
        UnlockedItemsIDs = reply.UnlockedItemsIDs ?? [];
        UnlockedBonusItemsIDs = reply.UnlockedBonusItemsIDs ?? [];
        UnlockedAlbumPages = reply.UnlockedAlbumPages ?? [];
        (RemainedGems, RemainedSMCs, NthTime) = (reply.RemainedGems, reply.RemainedSMCs, reply.NthTime);
        NextAvailableFreeGemFromAdDateTime = ServerTimeManager.SyncTimeOrNever(reply.NextAvailableFreeGemFromAdDateTimeString);
        LastAcquiredProgressiveShopItemIndex = reply.LastAcquiredProgressiveShopItemIndex;
        FindCurrentPhase();
    }

    static void FindCurrentPhase() =>
        CurrentPhaseIndex = IsEventCompleted ? Phases.Count - 1 : Phases.FindIndex(phase => MissingItems(phase).Count > 0);
}
