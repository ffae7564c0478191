using System.Text.Json;

namespace Zelkora.Client.Menu;

/// <summary>The player's way across the map, the room carried to a match, and the pieces and rewards brought back.</summary>
sealed class ProgressionSystemManager : Manager<ProgressionSystemManager>
{
    const float SecondsToReveal = 0.7f;
    const float SecondsToAdmire = 2;

    readonly RoomUnlockedPopup unlockedRoomPopup = new();
    readonly PuzzlePieceFlight flight = new();
    RoomProgAsset? unlockedRoom;

    /// <summary>The popup queue waits for the map's popups, and goes on once, when the last of them has closed.</summary>
    bool holdsPopupQueue;
    bool awaitsClaim;

    public ProgressionSystemManager()
    {
        AreaSelectionBtn.ShowCaption("areas_button");
        MenuLayout.Instance.HomeBottom.Add(
            new SkinButton(Hue.Green, "play_button", onClick: OpenCurrentRoom, height: 160) { Name = "Play", Width = 410 },
            AreaSelectionBtn.Named("AreaSelectionBtn").At(Align.End));
        RoomPopup.Closed += ReleasePopupQueue;
        unlockedRoomPopup.Closed += ReleasePopupQueue;
        Add(RoomPopup, unlockedRoomPopup, flight, Blocker);
    }

    public static MapAssets Map { get; } = new();
    public static ProgressionMapConfig? ProgressionMapConfig { get; set; }
    public static int PlayingAreaIndex { get; private set; }
    public static int PlayingRoomIndex { get; private set; }

    /// <summary>The chosen room's current mini-puzzle, or -1 when all are completed.</summary>
    public static int PlayingMinipuzzleIndex { get; private set; }

    public static float EntryTicketMultiplier { get; set; } = 1;
    public static float FinalCoinRewardMultiplier { get; set; } = 1;
    public static float MatchTrophyRewardMultiplier { get; set; } = 1;
    public static int CollectedPuzzlePiecesFromMatch { get; set; }
    public static bool IsCameBackFromMatch { get; set; }

    public RoomPopup RoomPopup { get; } = new();

    /// <summary>The way back to the list of areas.</summary>
    public Badge AreaSelectionBtn { get; } =
        new(Art.Icon("compass"), Hue.Blue, () => AreaManager.Instance.OnBackToAreaSelectionButtonClick()) { Width = 150 };

    /// <summary>Swallows input while the map presents something.</summary>
    public Node Blocker { get; } =
        new() { Name = "Blocker", Align = Align.Fill, Layer = Layers.Blocker, BlocksInput = true, Visible = false };

    /// <summary>Whether pieces are flying or a puzzle is being revealed, which may end in its reward.</summary>
    public bool IsFillingPuzzle => Blocker.Visible || IsPlaying(nameof(AfterMinipuzzleUnlocked));

    static List<RoomState> RoomStates { get; set; } = [];
    static UnclaimedMiniPuzzle? UnclaimedMiniPuzzle { get; set; }

    /// <summary>Fetches the state of every room.</summary>
    public void GetProgressionFromServer() => ServerManager.Connection.Send(
        new GetProgressionRequest(),
        OnProgression,
        () => MainMenuStartupRequestsManager.Current?.ShowErrorPopup(RequestNames.ProgressionSystem));

    /// <summary>Shows a room and makes it the one that the next match is played in.</summary>
    public void OpenRoomPopup(RoomProgAsset room)
    {
        (PlayingAreaIndex, PlayingRoomIndex) = (room.AreaIndex, room.Index);
        PlayingMinipuzzleIndex = RoomPopup.Initialize(room);
    }

    /// <summary>Announces the room that the last puzzle reward opened.</summary>
    public void OpenRoomUnlockedPopup()
    {
        if (unlockedRoom is not null)
            unlockedRoomPopup.Open(unlockedRoom);
    }

    static void SetMapAssetsData() => Map.Fill(ProgressionMapConfig, RoomStates);

    static void InitializeRoomManager()
    {
        if (RoomManager.Current is { } rooms)
            rooms.SetMapUI();
        else
            AreaManager.Instance.Initialize();
    }

    void OpenCurrentRoom() => OpenRoomPopup((RoomManager.Current?.Area ?? Map.Areas[0]).CurrentRoom);

    void OnProgression(GetProgressionResponse response)
    {
        App.Prefs.SetString("PlayerProgressState", JsonSerializer.Serialize(response));
        (RoomStates, UnclaimedMiniPuzzle) = (response.RoomStates ?? [], response.UnclaimedMiniPuzzle);
        if (IsDestroyed)
            return;

        var popups = MenuPopupsManager.Instance;

        // The header holds a level's reward back until its popup, which a menu left before it opened must offer again.
        if (IsCameBackFromMatch || LevelUpManager.IsLevelUpped)
            popups.AddToPopupList(PopupNames.XpAndLevelUp, LevelUpManager.Instance.BackToMenuXpAndLevelUp);

        if (IsCameBackFromMatch)
        {
            // The assets keep the state from before the match, so that the pieces count up from it.
            popups.AddToPopupList(PopupNames.Room, () => HoldPopupQueue(GivePuzzlePiecesToPlayer));
        }
        else
        {
            SetMapAssetsData();
            popups.AddToPopupList(PopupNames.Room, () => HoldPopupQueue(GiveUnlockedMiniPuzzleRewardToPlayer));
        }

        InitializeRoomManager();
        MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.ProgressionSystem);
    }

    void HoldPopupQueue(Action present)
    {
        holdsPopupQueue = true;
        present();
        ReleasePopupQueue();
    }

    void ReleasePopupQueue()
    {
        var isPresenting = IsPlaying(nameof(AfterMinipuzzleUnlocked)) || awaitsClaim;
        if (!holdsPopupQueue || isPresenting || RoomPopup.Visible || unlockedRoomPopup.Visible)
            return;

        holdsPopupQueue = false;
        MenuPopupsManager.Instance.OpenNextPopup();
    }

    void GivePuzzlePiecesToPlayer()
    {
        IsCameBackFromMatch = false;
        if (CollectedPuzzlePiecesFromMatch <= 0)
            return;

        if (Map.FindRoom(PlayingAreaIndex, PlayingRoomIndex) is { IsFinished: false } room)
        {
            Blocker.Visible = true;
            OpenRoomPopup(room);
            StartPuzzlePieceParticleMoving(room, room.MiniPuzzles[PlayingMinipuzzleIndex]);
        }

        SetMapAssetsData();
        InitializeRoomManager();
    }

    void StartPuzzlePieceParticleMoving(RoomProgAsset room, MiniPuzzleAsset puzzle)
    {
        var (collected, inFlight) = (puzzle.CollectedPuzzlePieces, CollectedPuzzlePiecesFromMatch);
        flight.Launch(inFlight, RoomPopup.PieceCounter, IncreaseCollectedPuzzlePieceInUI);

        void IncreaseCollectedPuzzlePieceInUI()
        {
            (collected, inFlight) = (collected + 1, inFlight - 1);
            RoomPopup.SetCollectedPuzzlePiecesText(collected, puzzle.RequiredPuzzlePices);
            // Spare pieces that land while the puzzle is revealed leave the room popup held, so that it cannot be closed
            // and opened again before its reward is given.
            if (collected == puzzle.RequiredPuzzlePices)
                Play(nameof(AfterMinipuzzleUnlocked), AfterMinipuzzleUnlocked(room, puzzle));
            else if (inFlight == 0 && !IsPlaying(nameof(AfterMinipuzzleUnlocked)))
                Blocker.Visible = false;
        }
    }

    IEnumerable<Wait> AfterMinipuzzleUnlocked(RoomProgAsset room, MiniPuzzleAsset puzzle)
    {
        yield return Wait.Seconds(SecondsToReveal);
        RoomPopup.UnlockMinipuzzle(puzzle);
        yield return Wait.Seconds(SecondsToAdmire);

        // Spare pieces are lost, so they must not land on the next puzzle's counter.
        flight.Cancel();
        OpenRoomPopup(room);
        GiveUnlockedMiniPuzzleRewardToPlayer();
        Blocker.Visible = false;
    }

    void GiveUnlockedMiniPuzzleRewardToPlayer()
    {
        if (UnclaimedMiniPuzzle is not { } unclaimed)
            return;

        var room = Map.FindRoom(unclaimed.AreaIndex, unclaimed.RoomIndex);
        if (room?.MiniPuzzles.ElementAtOrDefault(unclaimed.MiniPuzzleIndex) is not { MiniPuzzleReward: var reward } puzzle)
        {
            Debugger.LogError("The unclaimed mini-puzzle is not on the map.");
            return;
        }

        OpenRoomPopup(room);
        awaitsClaim = true;
        unlockedRoom = puzzle.Index == 0 ? Map.RoomAfter(room) : null;
        MenuRewardPopupManager.Instance.ActiveRewardPopup(
            reward.Coin, reward.Ticket, reward.Powerup, 0, "MainMenu_reward_popup_puzzle", AnnounceUnlockedRoom);

        const string ItemType = "ProgressionSystem", ItemId = "MiniPuzzleReward";
        AnalyticsManager.Instance.CoinCurrencyAnalytics(true, reward.Coin, ItemType, ItemId);
        AnalyticsManager.Instance.TicketCurrencyAnalytics(true, reward.Ticket, ItemType, ItemId);
        AnalyticsManager.Instance.PowerUpCurrencyAnalytics(true, reward.Powerup, ItemType, ItemId);
    }

    void AnnounceUnlockedRoom()
    {
        awaitsClaim = false;
        if (unlockedRoom is { Index: 0 })
        {
            RoomPopup.DisablePopup();
            Run(AreaManager.Instance.StartShowingNewAreaUnlockedAnimation(unlockedRoom.AreaIndex));
        }
        else
        {
            OpenRoomUnlockedPopup();
            ReleasePopupQueue();
        }
    }
}
