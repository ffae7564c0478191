namespace Zelkora.Client.Match;

/// <summary>One card on the screen: the column letters, the 25 tiles and the banner of its bingo.</summary>
sealed class MakeBingoCard : Node
{
    const float Gap = 12;
    const float LetterHeight = 108;
    const float LettersGap = 16;
    const float FrameTop = 26;
    const float FrameBottom = 38;

    /// <summary>How far below the card's middle the middle of its grid lies, under the row of letters.</summary>
    public const float GridMiddleBelowCentre = (FrameTop + LetterHeight + LettersGap - FrameBottom) / 2;
    const float RippleStep = 0.05f;

    static readonly Sprite Veil =
        new Rounded(new Brush(Hue.Pink.Bottom.Faded(0.9f), Hue.Violet.Bottom.Faded(0.92f)), 56, Hue.Gold.Top, 12);

    readonly Node banner;
    readonly Node shout;

    public MakeBingoCard(int cardNumber)
    {
        (CardNumber, Visible, Background) = (cardNumber, false, MatchArt.CardPaper);
        Tiles = [.. BingoCard.AllCells.Select(cell => new CardTile().Set(tile => tile.Clicked += () => Tapped?.Invoke(cell)))];
        var grid = new Grid(BingoRules.Side, Gap) { LeftToRight = true };
        grid.Add(BingoCard.AllCells.Select(place => Tiles[Columns.CellAt(place)]));

        shout = new Node { Rotation = -7 }.With(
            new Image(Art.Icon("crown"), 230).Pinned(Align.Top, y: -200),
            Skin.Heading("match_bingo_call", Hue.Gold, size: 120).Set(slab => (slab.MinWidth, slab.Width) = (0, 780)));
        banner = new Node { Background = Veil, BlocksInput = true }.Pinned(Align.Fill).Hidden();
        Add(
            new Column(gap: LettersGap) { Margin = new Insets(28, FrameTop, 28, FrameBottom) }.With(
                new Row(Gap).With([.. Letters]),
                grid),
            banner.With(new Image(new Rays(Hue.Gold.Top), 860), shout));
    }

    /// <summary>Raised with the cell that the player tapped.</summary>
    public event Action<int>? Tapped;

    public static List<Models.BingoCard>? BingoCardsFromServer { get; set; }

    public int CardNumber { get; }

    /// <summary>From the one over the lowest numbers.</summary>
    public IReadOnlyList<Node> Letters { get; } = [.. Enumerable.Range(0, BingoRules.Side).Select(Letter)];

    /// <summary>By cell.</summary>
    public IReadOnlyList<CardTile> Tiles { get; }

    /// <summary>Takes the card that the server dealt for this place, or makes one up, and lays its eggs.</summary>
    public void OnGameStart()
    {
        var isFarsi = LocalizationManager.IsFarsi;
        var card = BingoCard.FromServer(BingoCardsFromServer?.ElementAtOrDefault(CardNumber), isFarsi)
            ?? BingoCard.GenerateRandom(App.Random, isFarsi);
        BingoLogic.Instance.AddCard(card);
        if (GameManager.IsClassic)
            PowerUpSystem.PutInitialChestEggOnCards(card);
    }

    public void Show(BingoCard card)
    {
        foreach (var cell in BingoCard.AllCells)
        {
            Tiles[cell].Deal(card.Numbers[cell]);
            Tiles[cell].Show(card[cell]);
        }

        card.Changed += cell => Tiles[cell].Show(card[cell]);
    }

    /// <summary>Runs a ripple along the winning line, if there is one, and throws up the banner.</summary>
    public void Celebrate(IReadOnlyList<int>? line)
    {
        foreach (var (step, cell) in (line ?? []).Index())
            After(step * RippleStep, () => Tiles[cell].Punch(0.3f, 0.3f));

        // The banner keeps clear for as long as the ripple runs.
        const float RippleSeconds = BingoRules.Side * RippleStep;
        banner.Visible = true;
        banner.Tween(2 * RippleSeconds, t => banner.Opacity = Math.Max(0, (2 * t) - 1), Ease.Linear);
        After(RippleSeconds, () => shout.PopIn(0.5f, from: 0));
        Effects.Confetti(CanvasCenter);
    }

    public void ReplayBingo() => shout.Punch(0.15f, 0.4f);

    static Node Letter(int column) => new Node
    {
        Width = CardTile.Side - 6,
        Height = LetterHeight,
        Margin = (3, 0),
        Padding = new Insets(Bottom: Slab.FullLip),
        Background = new Slab(Columns.HueOf(column), 30) { Gloss = true },
    }.With(new Label(Columns.Letter(column), Styles.On(Columns.HueOf(column), 72)));
}
