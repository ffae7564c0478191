/*
 * Runs one game on the grid. StartMinigame deals, TurnRandomCards shows cards for a hint or the
 * power-up, and OnCardClick collects two cards for CheckTurnedCards to judge. That spends a move
 * and, after a pause, reports a win or a loss through the callbacks. The two lists of turned cards
 * double as locks: clicks are ignored while a hint is showing or a wrong pair waits to be turned
 * back.
 */
namespace ZelkoraMinigame.Memory;

/// <summary>The board: it deals the cards, and judges each attempt against the moves that are left.</summary>
sealed class MemoryMinigameLogic(Action<int> onMovesChanged, Action onWon, Action onLost) : Grid(columns: 4, CardGap)
{
    const float CardGap = 24;
    const float PauseSeconds = 1;

    /// <summary>
    /// No two share both shape and colour, nor are two of them purple berries; none is pale on the paper of the card.
    /// </summary>
    static readonly Sprite[] DaubSprites = Array.ConvertAll(
        [
            "strawberry", "doughnut", "lollipop", "cupcake", "grapes", "banana", "kiwi-fruit", "pretzel", "teapot",
            "carrot", "honey-pot", "watermelon", "shortcake", "cherries",
        ],
        Art.Icon);

    readonly List<MemoryMinigameCard> turnedCardsByPlayer = [];
    readonly List<MemoryMinigameCard> turnedCardsForHintOrPowerup = [];
    /// <summary>
    /// The cards not yet matched. Pairs leave it as they are found, and an empty list means a win,
    /// so IsWon is also true before the first deal.
    /// </summary>
    List<MemoryMinigameCard> activeCardsInThisGame = [];
    int remainedMoves;
    bool isLost;

    public bool CanUsePowerup => turnedCardsForHintOrPowerup.Count == 0;

    public bool IsWon => activeCardsInThisGame.Count == 0;

    static MemoryMinigameSoundManager Sounds => MemoryMinigameSoundManager.Instance;

    public void StartMinigame(
        int cardPairCount, int moveCount, List<MemoryMinigameInfiniteModeResourceType> infiniteModeResources)
    {
        // The old cards need no turning back, since the deal replaces them.
        turnedCardsByPlayer.Clear();
        turnedCardsForHintOrPowerup.Clear();
        SetMoves(moveCount);
        isLost = false;
        // Each pair needs a picture of its own, so the 14 pictures are the limit: 20 pairs asked
        // for become 14.
        GenerateRandomCards(Math.Clamp(cardPairCount, 1, DaubSprites.Length), infiniteModeResources);
    }

    /// <summary>Shows some unmatched cards for a while; before a game, never both of a pair.</summary>
    public void TurnRandomCards(int cardCount, int seconds, bool isPregameHint)
    {
        var cards = Shuffled(activeCardsInThisGame);
        // The shuffle also decides which card of a pair DistinctBy keeps, as it takes the first.
        var candidates = isPregameHint ? cards.DistinctBy(card => card.DaubIndex) : cards;
        // The player's own open card is left out, or it would be turned back with the hint. Fewer
        // cards are shown when fewer remain.
        List<MemoryMinigameCard> shown = [.. candidates.Except(turnedCardsByPlayer).Take(cardCount)];
        shown.ForEach(card => card.Turn());
        turnedCardsForHintOrPowerup.AddRange(shown);
        Sounds.PlayTurnCardSound();
        Play(nameof(TurnRandomCards), [Wait.Seconds(seconds)]).Then(() => TurnBack(turnedCardsForHintOrPowerup));
    }

    public void OnGetOneMoreMove()
    {
        // Sets the count to one and keeps the board as it is; clearing isLost lets clicks through
        // again.
        SetMoves(1);
        isLost = false;
    }

    static List<T> Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => App.Random.Next())];

    // The resources come in the order of the kinds of reward.
    static Sprite PictureOf(MemoryMinigameInfiniteModeResourceType resource) =>
        Rewards.IconOf(Enum.IsDefined(resource) ? (RewardKind)resource : RewardKind.Coin);

    static void TurnBack(List<MemoryMinigameCard> cards)
    {
        cards.ForEach(card => card.TurnBack());
        // Emptying the caller's list is what lifts the lock on clicks.
        cards.Clear();
    }

    void GenerateRandomCards(int pairs, List<MemoryMinigameInfiniteModeResourceType> resources)
    {
        var sprites = Shuffled(DaubSprites);
        // Halving the index makes the pairs: for 3 pairs, 0 to 5 become 0, 0, 1, 1, 2, 2.
        activeCardsInThisGame = Shuffled(Enumerable.Range(0, 2 * pairs).Select(index => Card(index / 2)));
        Replace(activeCardsInThisGame);
        // Uses the grid's own gap, so that the size worked out matches what the grid lays down.
        // Five pairs are tried as 4 columns by 3 rows and as 3 by 4; either leaves a short last
        // row, which is centred.
        var layout = MemoryBoardLayout.For(pairs, new Vector2(ChocolateShop.WidthForCards, ChocolateShop.RoomForCards), CardGap);
        (Columns, Width, Height, CenterLastRow) = (layout.Columns, layout.Size.X, layout.Size.Y, true);

        MemoryMinigameCard Card(int pair)
        {
            // The first pairs carry the resources and the rest get sweets. Resources beyond the
            // number of pairs are not dealt.
            var isResource = pair < resources.Count;
            var card = new MemoryMinigameCard(pair, isResource ? PictureOf(resources[pair]) : sprites[pair], isResource);
            card.Clicked += () => OnCardClick(card);
            return card;
        }
    }

    void OnCardClick(MemoryMinigameCard card)
    {
        if (card.IsFaceUp || !CanUsePowerup || isLost || turnedCardsByPlayer.Count == 2)
            return;

        turnedCardsByPlayer.Add(card);
        card.Turn();
        Sounds.PlayTurnCardSound();
        if (turnedCardsByPlayer.Count == 2)
            CheckTurnedCards();
    }

    void CheckTurnedCards()
    {
        if (turnedCardsByPlayer[0].DaubIndex == turnedCardsByPlayer[1].DaubIndex)
        {
            // Must come before IsWon is read below.
            activeCardsInThisGame.RemoveAll(turnedCardsByPlayer.Contains);
            turnedCardsByPlayer.ForEach(card => card.Celebrate());
            turnedCardsByPlayer.Clear();
            Sounds.PlayCorrectMatchSound();
        }
        else
        {
            turnedCardsByPlayer.ForEach(card => card.Refuse());
            // The wrong pair stays in the list during the pause, which keeps a third card from
            // being turned.
            After(PauseSeconds, () => TurnBack(turnedCardsByPlayer));
            Sounds.PlayWrongMatchSound();
        }

        // A match costs a move just as a miss does.
        SetMoves(remainedMoves - 1);
        // A last move that finds the last pair is a win, not a loss.
        isLost = remainedMoves <= 0 && !IsWon;
        if (IsWon)
            After(PauseSeconds, onWon + Sounds.PlayWinSound);
        else if (isLost)
            After(PauseSeconds, onLost + Sounds.PlayLoseSound);
    }

    void SetMoves(int moves)
    {
        remainedMoves = moves;
        onMovesChanged(moves);
    }
}
