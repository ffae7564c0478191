/*
 * Turns taps on the view's cards into daubs or counted mistakes, and presses of the bingo button
 * into bingos or a false-bingo notice. A tap on a called number raises PlayerPutDaubEvent, which
 * PutDaubOnCard answers; a daubed line or a lightning cell raises PlayerBingoEvent, which
 * PlayerBingoed answers. Much of this works on GameManager.ActiveBingoCard, so that must be set
 * before a daub is raised. Cards, views and selectors share one index, which AddCard keeps in
 * step.
 */
namespace Zelkora.Client.Match;

/// <summary>Judges taps and bingo claims, places the daubs, and locks the cards against guessing.</summary>
sealed class BingoLogic : Manager<BingoLogic>
{
    const int FastNumberSelectLimit = 5;
    const float WrongTapWindowSeconds = 7;

    readonly MatchView view;
    readonly List<BingoCard> cards = [];
    float windowSeconds;
    int wrongTaps;

    public BingoLogic(MatchView view)
    {
        this.view = view;
        // The count is static and outlives this object, so each new match has to reset it.
        TotalPlacedDaubCount = 0;
        foreach (var card in view.Cards)
            card.Tapped += cell => NumberSelected(card.CardNumber, cell);

        view.Bingo.Clicked += () => BingoCheck(GameManager.ActiveBingoCard);
        // Subscribing here gives all three events a handler from the start, which is why they are
        // raised without a null check. These handlers also run before those of later subscribers.
        PlayerPutDaubEvent += PutDaubOnCard;
        PlayerBingoEvent += PlayerBingoed;
        CollectedEgg += view.Eggs.Nudge;
    }

    /// <summary>Raised with a cell of the card on screen, to daub it.</summary>
    public event Action<int> PlayerPutDaubEvent;

    /// <summary>Raised with the number of a card that bingoes.</summary>
    public event Action<int> PlayerBingoEvent;

    public event Action CollectedEgg;

    public static int TotalPlacedDaubCount { get; private set; }

    public IReadOnlyList<BingoCard> BingoCardsList => cards;

    public BingoCard ActiveCard => cards[GameManager.ActiveBingoCard];

    /// <summary>The cards that the player has paid for, with their numbers.</summary>
    public IEnumerable<(int Index, BingoCard Item)> CardsInPlay => cards.Take(GameManager.NumberOfCards).Index();

    /// <summary>Puts a card into the next free place on the screen.</summary>
    public void AddCard(BingoCard card)
    {
        // The count is the index of the free place, so the list may grow only after both views
        // have been filled.
        view.Cards[cards.Count].Show(card);
        view.Selectors[cards.Count].Show(card);
        cards.Add(card);
    }

    /// <summary>
    /// Goes straight to the daub: the cell is not checked against the called balls, and the
    /// power-up bar is not filled.
    /// </summary>
    public void PutPowerupDaubsOnCard(int cell) => PlayerPutDaubEvent(cell);

    /// <summary>One of the player's bingos has been confirmed.</summary>
    public static void IsBingoEventSuccessful()
    {
        GameManager.Instance.BingoedCardsAmount++;
        SoundManager.Instance.PlayerBingooo();
    }

    /// <summary>Whether the numbers called so far would give any card a bingo.</summary>
    public bool HasPlayerPossibleBingo() => FindCard(card => card.PossibleBingo(GameManager.PooledBalls)) is not null;

    protected override void OnUpdate()
    {
        windowSeconds += Stage.StepSeconds;
        // The windows follow one another and do not slide. Five wrong taps within one lock the
        // cards at once, but four at 6.5 seconds and four more at 7.5 fall into two windows and do
        // not.
        var isOver = windowSeconds >= WrongTapWindowSeconds;
        if (!isOver && wrongTaps < FastNumberSelectLimit)
            return;

        if (!isOver)
            view.Lock.Activate();

        (windowSeconds, wrongTaps) = (0, 0);
    }

    void NumberSelected(int cardNumber, int cell)
    {
        // Must come first: ActiveCard below and PutDaubOnCard later both look up the card through
        // this value.
        GameManager.ActiveBingoCard = cardNumber;
        if (GameManager.PooledBalls.Contains(ActiveCard.Numbers[cell]))
        {
            PowerUpSystem.Instance.FillPowerupBar();
            PlayerPutDaubEvent(cell);
            return;
        }

        wrongTaps++;
        SoundManager.Instance.PlayWrongDaubSound();
        view.Cards[cardNumber].Tiles[cell].ShowWrongMark();
    }

    void PutDaubOnCard(int cell)
    {
        var cardNumber = GameManager.ActiveBingoCard;
        // What lay on the cell is read now, because the daub overwrites it below and the prize is
        // chosen from it afterwards.
        var (tile, found) = (view.Cards[cardNumber].Tiles[cell], ActiveCard[cell]);
        view.Selectors[cardNumber].ClearOutline();
        HapticManager.PlayMediumHaptic();
        TotalPlacedDaubCount++;
        SoundManager.Instance.PlayCorrectDaubSound(App.Random.Next(Sfx.CorrectDaub.Count));
        // The setter raises Changed, which stamps the tile and redraws the small card.
        ActiveCard[cell] = CellState.Daubed;
        tile.Enabled = false;
        Effects.Sparkle(tile.CanvasCenter, count: 7);
        if (found == CellState.Egg)
        {
            CollectEgg(tile);
        }
        else if (found == CellState.Lightning)
        {
            Debugger.Log("Got Star Reward");
            SoundManager.Instance.PlayStarPickUpSound();
            // Lightning wins by itself, with no daubed line needed.
            PlayerBingoEvent(cardNumber);
        }

        // Without a delay no hint is looked for. With one, the check sees the daubs as they stand
        // when it has run out.
        if (NewPlayerHints.BingoDelay is { } delay)
            After(delay, CheckBingoForNewPlayer);
    }

    void CollectEgg(CardTile tile)
    {
        Debugger.Log("Got ChestEgg Reward");
        Effects.Sparkle(tile.CanvasCenter, count: 8, Art.Egg);
        SoundManager.Instance.PlayEggPickUpSound();
        var flights = RewardPopupParticleManager.Instance;
        (flights.ChestEggStart, flights.ChestEggDestination) = (tile, view.Eggs.Egg);
        // The flight's start and destination have to be set before this call.
        flights.StartChestEggMovement();
        GameManager.Instance.AddChestEgg();
        CollectedEgg();
    }

    void BingoCheck(int cardNumber)
    {
        // Offline, the press is dropped without a false-bingo notice.
        if (!App.Platform.Network.IsReachable)
            return;

        // Only daubs count here; a line of called numbers that the player has not daubed is still
        // a false bingo.
        if (cards[cardNumber].DaubedLine is not null)
        {
            PlayerBingoEvent(cardNumber);
            return;
        }

        Debugger.Log("False Bingo");
        view.ShowFalseBingo();
        SoundManager.Instance.PlayNoCheatSound();
    }

    void PlayerBingoed(int cardNumber)
    {
        // Keeps a further claim on a card already marked as won from adding another rank.
        if (cards[cardNumber].HasBingoed)
            return;

        GameManager.Instance.SetBingoIndicator(cardNumber);
        SoundManager.Instance.PlayBingoSound();
        HapticManager.PlayHeavyHaptic();
        var board = InGameLeaderBoard.Instance;
        // The place is one past the winners listed so far: with two of them, this bingo ranks
        // third.
        board.PlayerRank.Add(board.Winners.Count + 1);
        App.Log.Guard(GameEvents.Instance.SendBingoEvent);
        Debugger.Log($"Card {cardNumber} Is BIIIIINNNNGGGGGOOOO");
    }

    void CheckBingoForNewPlayer()
    {
        // Asks for a line already daubed, whereas HasPlayerPossibleBingo also counts called
        // numbers still to be daubed.
        if (FindCard(card => card.DaubedLine is { } line ? BingoCard.KindOf(line) : null) is { } found
            && !cards[found].HasBingoed)
            view.HintBingo(found);
    }

    /// <summary>The first card in play for which a kind of bingo can be named.</summary>
    int? FindCard(Func<BingoCard, string?> kindOfBingo)
    {
        // Stops at the first match, so later cards are neither tested nor logged. The log counts
        // cards from 1, the result from 0.
        foreach (var (index, card) in CardsInPlay)
        {
            var kind = kindOfBingo(card);
            Debugger.Log($"{(kind is null ? "No possible" : $"Possible {kind}")} bingo for card number {index + 1}");
            if (kind is not null)
                return index;
        }

        return null;
    }
}
