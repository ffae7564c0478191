namespace Zelkora.Client.Match;

/// <summary>Lets the player choose how many cards to play.</summary>
sealed class CardSelectionManager : Manager<CardSelectionManager>
{
    const int CardsWorthAHint = 5;

    CardPack? selectedCardPack;

    public CardSelectionManager()
    {
        View.Back.Clicked += OnBack;
        foreach (var (slot, pack) in View.Packs.Zip(CardPacks).Where(pair => pair.Second is not null))
            slot.Initialize(pack, ProgressionSystemManager.EntryTicketMultiplier);

        Add(View);
    }

    public static List<CardPack> CardPacks { get; set; } = [];

    public static bool HasOpenPack => CardPacks.Exists(pack => pack?.RequiredLevel <= Stored.Level.Value);

    public CardSelectionView View { get; } = new();

    public int SelectedCardPackIndex => CardPacks.IndexOf(selectedCardPack!);

    /// <summary>
    /// Shows the packs, or where the login brought none that the player's level opens (a missing or spoilt list), the offer
    /// to load the game again, whose login asks for them anew: a page that is empty, or locked above his level, would leave
    /// nothing to play with, and no match would raise his level. The tutorial deals its own cards.
    /// </summary>
    public void EnableCardSelectionPopup()
    {
        if (!HasOpenPack && !App.IsIn(SceneNames.Tutorial))
        {
            Debugger.LogError("The login named no card pack that the player's level opens.");
            ServerManager.ShowConnectionErrorDialogPopup();
            return;
        }

        if (App.IsIn(SceneNames.InGame))
            View.Wallet.ShowStoredTotals();

        View.Visible = true;
    }

    public void DisableCardSelectionPopup() => View.Visible = false;

    /// <summary>Hides the way back, unless no pack is open to the player and it is the only way out.</summary>
    public void DisableBackToMenulButton() => View.Back.Visible = !HasOpenPack;

    public void OnCardSelect(CardPack cardPack)
    {
        selectedCardPack = cardPack;
        var dialog = DialogPopUpSystem.Instance;
        if (!GameManager.IsClassic)
            PlayWithFriendsManager.Instance.OnCardAmountClicked(cardPack.CardCount);
        else if (ShouldShowHintPopup(cardPack.CardCount))
            dialog.ShowMessageWithCloseAndOpenShopButtons(
                "dialog_popup_use_hint", ShopSnapTarget.Hint, null, FinalizeCardSelection);
        else
            FinalizeCardSelection();
    }

    public void SendTicketSinkAnalytics()
    {
        if (selectedCardPack is null)
            return;

        var tickets = (int)(ProgressionSystemManager.EntryTicketMultiplier * selectedCardPack.RequiredTicket);
        AnalyticsManager.Instance.TicketCurrencyAnalytics(false, tickets, "InMatch", "StartAGame");
    }

    static void OnBack()
    {
        if (PlayWithFriendsManager.Current?.ReturnToLobby() != true)
            InGameSceneManager.Instance.LoadMainMenuWithPopup();
    }

    static bool ShouldShowHintPopup(int cardAmount)
    {
        if (ShopHintSectionManager.HintPacks is not { Count: > 0 } || GameManager.IsGuideEnabled)
            return false;

        var (matches, first) = (Stored.Matches.Value, StoredRules.MatchesForHintOffer.Value);
        return matches == first || (matches > first && cardAmount >= CardsWorthAHint)
            || TwoXEventManager.SelectedMatchType == MatchType.TwoX;
    }

    void FinalizeCardSelection()
    {
        DisableCardSelectionPopup();
        GameManager.Instance.SelectingCardsFinished(selectedCardPack!.CardCount);
    }
}
