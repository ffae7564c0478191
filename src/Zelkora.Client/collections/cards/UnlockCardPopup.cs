namespace ZelkoraCardCollectionEvent;

/// <summary>Reveals bought cards one by one. It lives in the menu, since a purchase may bring cards anywhere.</summary>
sealed class UnlockCardPopup : Manager<UnlockCardPopup>
{
    const float NewCardSeconds = 1;
    const float DuplicateSeconds = 2;

    readonly Queue<CameraBundleItem> remainingCards = [];
    bool isCurrentCardNew;
    bool isWaiting;
    Action? onShowEveryCard;
    Action? onShowAllCards;

    public UnlockCardPopup() => Add(View = new UnlockCardView(OnClaimButtonClick));

    public UnlockCardView View { get; }

    /// <summary>Cards that arrive during a reveal join its end.</summary>
    public void Initialize(IReadOnlyList<CameraBundleItem> cards, Action? onEveryCard, Action? onAllCards)
    {
        (onShowEveryCard, onShowAllCards) = (onEveryCard, onAllCards);
        foreach (var card in cards)
            remainingCards.Enqueue(card);

        if (View.IsLocked)
            return;

        View.Camera.Sprite = CardCollectionEventStaticData.GetCameraSprite(cards.Count);
        ShowNextCard();
    }

    public void OnClaimButtonClick()
    {
        if (!isWaiting && View.IsLocked)
            Run(WaitBefroreShowingNextCard());
    }

    IEnumerable<Wait> WaitBefroreShowingNextCard()
    {
        isWaiting = true;
        if (isCurrentCardNew)
            View.PlayNew();
        else
            View.PlayDuplicate();

        yield return Wait.Seconds(isCurrentCardNew ? NewCardSeconds : DuplicateSeconds);
        isWaiting = false;
        ShowNextCard();
    }

    void ShowNextCard()
    {
        if (!remainingCards.TryDequeue(out var item))
        {
            View.Exit();
            onShowAllCards?.Invoke();
            return;
        }

        isCurrentCardNew = item.Negative == 0;
        View.ShowNextCard(item, remainingCards.Count);
        onShowEveryCard?.Invoke();
    }
}
