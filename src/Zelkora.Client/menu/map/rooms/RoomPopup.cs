/*
 * Shows one room before a match and lets the player pick the kind of match and start it.
 * Initialize is the way in: it stores the room, puts its multipliers into the shared progression
 * manager, and refreshes badges, rewards, buttons and puzzles. Choosing the other match type sets
 * it in the shared event manager and runs Initialize again, so that everything depending on it is
 * redrawn together. The public methods for the piece count and for revealing a part change the
 * open popup without reading the room again.
 */
namespace Zelkora.Client.Menu;

/// <summary>A room before a match: its poster and puzzles, what it pays, and the choice of a normal or a 2x match.</summary>
sealed class RoomPopup : Popup
{
    static readonly Sprite SpecialTile = new Slab(Hue.Gold.Lighter(0.2f), 30) { Outline = 0, Lip = 7 };
    static readonly Sprite TwoX = Art.Sticker("events/twox");

    readonly Image poster = new() { Align = Align.Fill };
    readonly RoomPopupPieces pieces = new();
    /// <summary>
    /// Slot i shows part i of the poster. SetMinipuzzles pairs them by order and UnlockMinipuzzle
    /// finds them by index.
    /// </summary>
    readonly RoomPopupMinipuzzle[] minipuzzles = [.. Enumerable.Range(0, Jigsaw.Parts).Select(_ => new RoomPopupMinipuzzle())];
    readonly Label collected = new(Styles.White(48));
    readonly Node puzzleReward;
    readonly RoomPopupReward coinReward = new(Art.Coin);
    readonly RoomPopupReward ticketReward = new(Art.Ticket);
    readonly RoomPopupReward powerupReward = new(Art.Powerup);
    /// <summary>
    /// Ordered from first to third place, as the amounts in SetTopRanksReward are.
    /// </summary>
    readonly RoomPopupReward[] placeRewards = [.. Enumerable.Range(1, 3).Select(place => new RoomPopupReward(Art.Coin, place))];
    readonly Label entryMultiplier = new(Styles.On(Hue.Blue, 44));
    readonly Label trophyMultiplier = new(Styles.On(Hue.Violet, 44));
    readonly Node entryBadge;
    readonly Node trophyBadge;
    readonly SkinButton normalModeButton;
    readonly SkinButton twoXModeButton;
    /// <summary>
    /// Fills the node that holds the mode buttons and takes the tap while the 2x button is
    /// disabled, so that the player gets an explanation.
    /// </summary>
    readonly TapArea twoXLock = new() { Align = Align.Fill, Floating = true };
    readonly Image twoXEmblem = new(TwoX, 190) { Rotation = -12 };
    /// <summary>
    /// Null until the first Initialize, then the room that SelectMatchType shows again.
    /// </summary>
    RoomProgAsset? roomData;
    /// <summary>
    /// The puzzle being filled, or null when the room has none left.
    /// </summary>
    MiniPuzzleAsset? currentPuzzle;

    public RoomPopup()
    {
        PieceCounter = new Column(gap: -14)
        {
            new Image(Art.Puzzle, 124),
            new Node { Background = Skin.DarkPill, Height = 72, MinWidth = 160, Padding = (20, 0) }.With(collected),
        };
        entryBadge = Multiplier(Art.Ticket, entryMultiplier, Hue.Blue).Pinned(Align.BottomStart, -8, 26);
        trophyBadge = Multiplier(Art.Trophy, trophyMultiplier, Hue.Violet).Pinned(Align.BottomEnd, 8, 26);
        puzzleReward = Section("room_puzzle_reward", coinReward, ticketReward, powerupReward);
        normalModeButton = Skin.Button("room_normal_mode", Hue.Blue, () => SelectMatchType(MatchType.Normal)).Sized(270, 136);
        twoXModeButton = new SkinButton(Hue.Violet, icon: TwoX, onClick: () => SelectMatchType(MatchType.TwoX)) { Width = 270 };
        twoXModeButton.Icon.Square = 116;
        twoXLock.With(new Image(Art.Lock, 76).Pinned(Align.TopEnd, 16, -22)).Clicked += ExplainTwoXLock;
        // Sized in Jigsaw's own units, so that a part's place on the poster can be used unscaled
        // as the counter's position.
        var picture = new Node { Width = Jigsaw.Width, Height = Jigsaw.Height, LeftToRight = true };
        var matchType = new Node { normalModeButton, twoXModeButton, twoXLock };
        Body.Add(
            new Node { picture.With(poster, pieces).With(minipuzzles).With(PieceCounter), entryBadge, trophyBadge },
            puzzleReward,
            Section("room_place_rewards", placeRewards),
            new Row(gap: 26) { Align = Align.FillWidth }.With(matchType, PlayButton));
        Frame.Add(twoXEmblem.Pinned(Align.TopStart, -40, -40).Hidden());
    }

    /// <summary>
    /// Passes nothing to the match: the multipliers and the match type were put in the shared
    /// managers when the room was shown.
    /// </summary>
    public SkinButton PlayButton { get; } =
        Skin.Button("play_button", Hue.Green, () => MainMenuManger.Instance.LoadInGameScene()).Named("Play").Growing();

    /// <summary>The count of pieces, which stands on the current mini-puzzle's place.</summary>
    public Node PieceCounter { get; }

    static bool IsTwoX => TwoXEventManager.SelectedMatchType == MatchType.TwoX;

    /// <summary>Shows a room, puts its multipliers in force, and gives its current mini-puzzle, or -1 for none.</summary>
    public int Initialize(RoomProgAsset room)
    {
        roomData = room;
        // These are shared by the whole game, so the last room initialized sets them, and closing
        // the popup here does not reset them.
        ProgressionSystemManager.EntryTicketMultiplier = room.EntryTicketMultiplier;
        ProgressionSystemManager.FinalCoinRewardMultiplier = room.FinalCoinRewardMultiplier;
        ProgressionSystemManager.MatchTrophyRewardMultiplier = room.MatchTrophyRewardMultiplier;
        Open();
        Title.SetKey(room.RoomNameKey, "", "");
        poster.Sprite = room.PosterBackgroundSprite;
        SetTopRanksReward(room.FinalCoinRewardMultiplier);
        entryBadge.Visible = room.EntryTicketMultiplier > 1;
        entryMultiplier.Text = $"x{room.EntryTicketMultiplier}";
        // A 2x match doubles trophies, so its badge shows even for a room with a factor of 1. A
        // room factor of 1.5 reads x3 then, while the value put in force above stays 1.5.
        trophyBadge.Visible = room.MatchTrophyRewardMultiplier > 1 || IsTwoX;
        trophyMultiplier.Text = $"x{room.MatchTrophyRewardMultiplier * (IsTwoX ? 2 : 1)}";
        // Runs on each Initialize, since the selected type may have changed since the last one.
        ShowMatchType();
        return SetMinipuzzles(room.MiniPuzzles);
    }

    /// <summary>
    /// Shows the count it is given and leaves the puzzle's stored count alone, so a caller can
    /// count up step by step. Without a current puzzle only the text changes.
    /// </summary>
    public void SetCollectedPuzzlePiecesText(int count, int required)
    {
        collected.Text = $"{count}/{required}";
        PieceCounter.Punch();
        if (currentPuzzle is not null)
            pieces.Show(currentPuzzle, count);
    }

    /// <summary>Reveals the part of the poster that has just been completed.</summary>
    public void UnlockMinipuzzle(MiniPuzzleAsset miniPuzzle)
    {
        // The counter and loose pieces sit on the part being revealed, so they go first. Both stay
        // hidden until SetMinipuzzles finds another puzzle to fill.
        PieceCounter.Visible = pieces.Visible = false;
        minipuzzles[miniPuzzle.Index].Reveal(miniPuzzle);
    }

    public void DisablePopup() => Visible = false;

    static Node Multiplier(Sprite icon, Label factor, Hue hue) => new Row(gap: 10)
    {
        Background = new Slab(hue, Slab.Round) { Lip = 6, Gloss = true },
        Height = 84,
        Padding = new Insets(18, 0, 26, 6),
    }.With(new Image(icon, 62), factor);

    static Node Section(string captionKey, params RoomPopupReward[] rewards) =>
        new Column(gap: 8) { Background = Skin.Well, Align = Align.FillWidth, Padding = new Insets(18, 12, 18, 18) }.With(
            new Localize(captionKey, Styles.Ink(38)),
            new Row(gap: 16) { Align = Align.FillWidth }.With(rewards));

    /// <summary>
    /// Puzzles are filled in order, and the first one not completed is current. Slots before it
    /// show as completed and those from it on do not, whatever their own flags say: true, false,
    /// true gives current 1 and only slot 0 completed. With none left, all slots show as completed.
    /// </summary>
    int SetMinipuzzles(IReadOnlyList<MiniPuzzleAsset> miniPuzzles)
    {
        var current = miniPuzzles.FirstOrDefault(puzzle => !puzzle.IsCompleted);
        foreach (var (puzzle, slot) in miniPuzzles.Zip(minipuzzles))
            slot.Show(puzzle, isCompleted: current is null || puzzle.Index < current.Index);

        // Has to be set before SetCollectedPuzzlePiecesText below, which draws the pieces of this
        // puzzle.
        currentPuzzle = current;
        // A finished room has nothing to collect, so the counter, the pieces and the reward
        // section all go.
        PieceCounter.Visible = puzzleReward.Visible = pieces.Visible = current is not null;
        if (current is null)
            return -1;

        PieceCounter.Position = current.BigPuzzlePiecePosition;
        SetCollectedPuzzlePiecesText(current.CollectedPuzzlePieces, current.RequiredPuzzlePices);
        coinReward.Initialize(Skin.Tile, current.MiniPuzzleReward.Coin, useLerp: false);
        ticketReward.Initialize(Skin.Tile, current.MiniPuzzleReward.Ticket, useLerp: false);
        powerupReward.Initialize(Skin.Tile, current.MiniPuzzleReward.Powerup, useLerp: false);
        return current.Index;
    }

    void SetTopRanksReward(float finalCoinMultiplier)
    {
        // The event's prizes apply only when 2x is selected and its data carries them; otherwise
        // the stored rules do, even in a 2x match.
        int[] amounts = IsTwoX && TwoXEventManager.TwoXEventData?.MatchProperties?.BingoRewards is { } twoX
            ? [twoX.FirstBingo.Coin, twoX.SecondBingo.Coin, twoX.ThirdBingo.Coin]
            : [StoredRules.FirstPlaceCoins.Value, StoredRules.SecondPlaceCoins.Value, StoredRules.ThirdPlaceCoins.Value];
        var background = finalCoinMultiplier > 1 ? SpecialTile : Skin.Tile;
        // MathF.Round takes halves to the even number: 25 coins at 1.5 make 37.5 and show 38, but
        // 15 make 22.5 and show 22.
        foreach (var (badge, amount) in placeRewards.Zip(amounts))
            badge.Initialize(background, (int)MathF.Round(amount * finalCoinMultiplier), useLerp: true);
    }

    void SelectMatchType(MatchType type)
    {
        // Must come before Initialize, which reads the selected type for the badges, prizes and
        // buttons. The room is never null here as long as Initialize opened the popup.
        TwoXEventManager.SetSelectedMatchType(type);
        Initialize(roomData!);
    }

    void ShowMatchType()
    {
        // Locked without event data or once the end has passed; at the exact end time it is still
        // open.
        var isLocked = TwoXEventManager.TwoXEventData is not { } twoX || twoX.EndDateTime < App.Now;
        // Only the button for the other mode shows, so it works as a switch. While 2x is selected,
        // the way back to normal stays open even if the event has ended.
        normalModeButton.Visible = IsTwoX;
        twoXModeButton.Visible = !IsTwoX;
        twoXModeButton.Enabled = !isLocked;
        twoXLock.Visible = isLocked && !IsTwoX;
        Frame.Background = new Slab(IsTwoX ? Hue.Gold : Hue.Violet, 70);
        // The emblem shrinks away only if it was showing, so opening a normal room does not play
        // the exit. It is hidden after the shrink ends, or the animation would not be seen.
        if (IsTwoX)
            twoXEmblem.PopIn(0.45f);
        else if (twoXEmblem.Visible)
            twoXEmblem.ScaleTo(0, 0.2f, Ease.InBack).Then(() => twoXEmblem.Visible = false);
    }

    /// <summary>
    /// Points the callout at the lock area, which is visible only while 2x is locked and not
    /// selected.
    /// </summary>
    void ExplainTwoXLock() => Callout.Show(twoXLock, Skin.Text("room_two_x_locked", 36).Sized(520, null));
}
