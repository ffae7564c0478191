namespace Zelkora.Client.Match;

/// <summary>
/// The match on the screen: the room's figures, the balls, one card at a time, the buttons and the small cards.
/// </summary>
sealed class MatchView : Node
{
    /// <summary>From this canvas height there is room for the small cards and the board of numbers together.</summary>
    const float TallCanvas = 2200;
    const float DockHeight = 250;
    const float FalseBingoSeconds = 1.3f;

    /// <summary>Over the numbers of a row's first and last cells, and within the card.</summary>
    const float FalseBingoWidth = 820;
    const float SlideDistance = 220;

    static readonly TextStyle RoomFigure = new(34, Palette.White.Faded(0.85f));

    readonly Localize players = new(RoomFigure);
    readonly Localize cardsInRoom = new(RoomFigure);
    readonly Row room = new(gap: 12) { Background = Skin.Shade, Height = 56, Padding = (24, 0) };
    readonly SkinButton boardButton;
    readonly Row selectorRow = new() { Height = DockHeight };
    // Across the card's middle row, whose numbers it hides whole, rather than over two rows that it would cut in half.
    readonly Node falseBingo = Skin.Heading("match_false_bingo", Hue.Red, size: 72)
        .Set(slab => slab.MinWidth = FalseBingoWidth)
        .Pinned(Align.Center, y: MakeBingoCard.GridMiddleBelowCentre)
        .Hidden();
    readonly Node extraBalls;
    readonly Label extraBallsLeft = new(Styles.On(Hue.Green, 44));
    readonly Image bingoHand = new Image(Art.Hand, 110).Pinned(Align.BottomEnd, -20, 50).Hidden().Bobbing(9, 0.7f);
    bool isBoardOpen;
    int shownCard;

    public MatchView()
    {
        (Align, Visible) = (Align.Fill, false);
        boardButton = Skin.RoundButton(Art.Icon("input-numbers"), Hue.Blue, ToggleBoard, side: 96);
        Cards = [.. Enumerable.Range(0, BingoRules.MaxCards).Select(card => new MakeBingoCard(card))];
        Selectors = [.. Cards.Select(card => new CardSelector(() => CardChosen?.Invoke(card.CardNumber)))];
        extraBalls = Skin.Tag(extraBallsLeft, Hue.Green).Pinned(Align.BottomStart, 150, 6).Hidden();

        var figures = new Node { Height = 126, Align = Align.FillWidth, Padding = new Insets(24, 14, 24) }.With(
            new Row(gap: 44).With(BingosLeft, Eggs),
            boardButton.At(Align.End));
        room.Add(new Image(MatchArt.Players, 42), players);
        room.Add(new Image(new CardFan(1), 42).Spaced(new Insets(Start: 24)), cardsInRoom);
        var arrows = new Node { Align = Align.Fill, Floating = true, LeftToRight = true }.With(LeftCardButton, RightCardButton);
        SwipeArea.Add(new Node().With([.. Cards, Lock, falseBingo]), arrows);
        var actions = new Row(gap: 26) { Height = 200 }.With(
            new Node { Square = PowerUpView.Side }.With(PowerUp),
            Bingo.With(bingoHand),
            new Node { Square = PowerUpView.Side }.With(ChatButton));
        Add(new Column { Align = Align.Fill }.With(
            figures,
            Skin.Spacer(),
            new Node { Height = 216 }.With(Balls, extraBalls),
            ChatStrip.With(room.At(Align.Center, y: -8), Winner.Pinned(Align.Center, y: 6)),
            SwipeArea,
            Skin.Spacer(),
            actions,
            selectorRow.With([.. Selectors]),
            new Node { Height = DockHeight }.With(Board),
            Skin.Spacer()));
    }

    /// <summary>Raised with the number of the card whose selector was tapped.</summary>
    public event Action<int>? CardChosen;

    public IReadOnlyList<MakeBingoCard> Cards { get; }

    public IReadOnlyList<CardSelector> Selectors { get; }

    public Counter BingosLeft { get; } = new(Art.Icon("crown"), width: 300);

    public EggCounter Eggs { get; } = new();

    public BallRow Balls { get; } = new();

    public bool HasBoard { get; init; } = true;

    public NumbersBoard Board { get; } = new();

    public OtherPlayerBingoPopUp Winner { get; } = new();

    /// <summary>The gap above the card, in which chat bubbles and winners take the place of the room's figures.</summary>
    public Node ChatStrip { get; } = new() { Height = 76, Align = Align.FillWidth };

    public SwipeArea SwipeArea { get; } = new();

    public NoCheatTimer Lock { get; } = new();

    public SkinButton LeftCardButton { get; } = Arrow(Art.Sticker("ui/arrow").Flipped()).At(Align.Start, x: 12);

    public SkinButton RightCardButton { get; } = Arrow(Art.Sticker("ui/arrow")).At(Align.End, x: -12);

    public PowerUpView PowerUp { get; } = new();

    public SkinButton Bingo { get; } = new(Hue.Gold, "match_bingo_call", height: 156) { Width = 560 };

    public SkinButton ChatButton { get; } = Skin.RoundButton(Art.Icon("speech-balloon"), Hue.Violet, side: 140).Hidden();

    public void ShowRoom(int playerCount, int cardCount)
    {
        players.SetKey("match_room_players", playerCount.ToString());
        cardsInRoom.SetKey("card_pack_many", cardCount.ToString());
    }

    public void ShowBingosLeft(int count)
    {
        BingosLeft.Label.Text = LocalizationManager.Format("match_bingos_left", count.ToString());
        BingosLeft.Icon.Punch(0.4f);
    }

    /// <summary>Shows that many small cards, as large as they can be, and the arrows if there is more than one.</summary>
    public void ShowSelectors(int count)
    {
        var side = count switch { <= 4 => 164, 5 => 150, _ => 102 };
        selectorRow.Gap = side * (count <= 5 ? 0.32f : 0.22f);
        foreach (var (index, selector) in Selectors.Index())
            selector.Sized(side, side + 7).Visible = index < count;

        LeftCardButton.Visible = RightCardButton.Visible = count > 1;
    }

    /// <param name="direction">The side from which the card slides in: -1 for the left, 1 for the right, 0 for none.</param>
    public void ShowCard(int cardNumber, int direction)
    {
        shownCard = cardNumber;
        foreach (var card in Cards)
        {
            card.Visible = card.CardNumber == cardNumber;
            Selectors[card.CardNumber].Select(card.Visible);
        }

        Cards[cardNumber].Position = new Vector2(direction * (IsMirrored ? -SlideDistance : SlideDistance), 0);
        Cards[cardNumber].MoveTo(Vector2.Zero, 0.14f, Ease.OutCubic);
    }

    /// <summary>Points a new player at a card that has a line.</summary>
    public void HintBingo(int cardNumber) => Selectors[cardNumber].IsHinted = true;

    public void ShowFalseBingo()
    {
        falseBingo.PopFor(FalseBingoSeconds);
        falseBingo.Shake();
    }

    public void ShowExtraBalls(int left)
    {
        extraBallsLeft.Text = $"+{left}";
        extraBalls.PopIn();
    }

    protected override void OnUpdate()
    {
        var isTall = App.Stage.Height >= TallCanvas;
        boardButton.Visible = HasBoard && !isTall;
        Board.Parent!.Visible = HasBoard && (isTall || isBoardOpen);
        selectorRow.Visible = isTall || !isBoardOpen;
        room.Visible = !HasNotice();
        bingoHand.Visible = Selectors[shownCard].IsHinted;
    }

    static SkinButton Arrow(Sprite icon) =>
        new(Hue.Violet, null, icon, height: 130, radius: Slab.Round) { Width = 68, TouchSlack = 12 };

    bool HasNotice()
    {
        for (var i = 0; i < ChatStrip.Children.Count; i++)
        {
            if (ChatStrip.Children[i] is { Visible: true } notice && notice != room)
                return true;
        }

        return false;
    }

    void ToggleBoard()
    {
        isBoardOpen = !isBoardOpen;
        boardButton.Hue = isBoardOpen ? Hue.Gold : Hue.Blue;
    }
}
