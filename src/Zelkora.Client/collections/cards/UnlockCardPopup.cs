/*
 * Queues bought cards and reveals them one at a time in its view. Each press plays the current
 * card's exit, waits, and takes the next from the queue; when it is empty the view closes and
 * onShowAllCards runs. The view's IsLocked tells whether a reveal is under way.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>Reveals bought cards one by one. It lives in the menu, since a purchase may bring cards anywhere.</summary>
sealed class UnlockCardPopup : Manager<UnlockCardPopup>
{
    const float NewCardSeconds = 1;
    const float DuplicateSeconds = 2;

    readonly Queue<CameraBundleItem> remainingCards = [];
    readonly UnlockCardView view;
    bool isCurrentCardNew;
    bool isWaiting;
    Action? onShowEveryCard;
    Action? onShowAllCards;

    public UnlockCardPopup() => Add(view = new UnlockCardView(OnClaimButtonClick));

    /// <summary>Cards that arrive during a reveal join its end.</summary>
    public void Initialize(IReadOnlyList<CameraBundleItem> cards, Action? onEveryCard, Action? onAllCards)
    {
        (onShowEveryCard, onShowAllCards) = (onEveryCard, onAllCards);
        foreach (var card in cards)
            remainingCards.Enqueue(card);

        // The running reveal will reach the new cards in the queue, so the camera and the current
        // card are left alone.
        if (view.IsLocked)
            return;

        view.Camera.Sprite = CardCollectionEventStaticData.GetCameraSprite(cards.Count);
        ShowNextCard();
    }

    public void OnClaimButtonClick()
    {
        // Drops presses while a card is leaving, which would otherwise skip the next one, and
        // presses outside a reveal.
        if (!isWaiting && view.IsLocked)
            Run(WaitBefroreShowingNextCard());
    }

    IEnumerable<Wait> WaitBefroreShowingNextCard()
    {
        isWaiting = true;
        if (isCurrentCardNew)
            view.PlayNew();
        else
            view.PlayDuplicate();

        yield return Wait.Seconds(isCurrentCardNew ? NewCardSeconds : DuplicateSeconds);
        isWaiting = false;
        ShowNextCard();
    }

    void ShowNextCard()
    {
        if (!remainingCards.TryDequeue(out var item))
        {
            view.Exit();
            onShowAllCards?.Invoke();
            return;
        }

        // A card that gives no negatives back counts as new.
        isCurrentCardNew = item.Negative == 0;
        // The count is taken after the dequeue, so three cards show 2, 1 and 0 left.
        view.ShowNextCard(item, remainingCards.Count);
        onShowEveryCard?.Invoke();
    }
}
