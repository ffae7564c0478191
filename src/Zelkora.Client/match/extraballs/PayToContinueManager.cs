namespace Zelkora.Client.Match;

/// <summary>Offers extra balls for coins, step by step, to a player who ends a classic match without a bingo.</summary>
sealed class PayToContinueManager : Manager<PayToContinueManager>
{
    const float OfferDelay = 2;
    const string CanPay = "Can_PayToContinue";
    const string NotPaid = "Not_PayedToContinue";

    readonly PayToContinueUIManager popup;
    readonly SendOnce payment = new();
    int step;

    public PayToContinueManager()
    {
        popup = new PayToContinueUIManager(OnPayToContinueButtonClick, OnCloseButtonClick);
        Add(popup);
    }

    PayToContinueStep? Offer => GameEvents.MatchProperties?.PayToContinueProperties switch
    {
        { IsActive: true, Steps: { } steps } when step < steps.Count => steps[step],
        _ => null,
    };

    /// <summary>Makes the next offer if it could help the player and he can pay for it; otherwise ends the match.</summary>
    public void CheckConditionsForPayToContinue(int bingoedCardsAmount, int maxBallLimit)
    {
        if (bingoedCardsAmount == 0
            && Offer is { } offer
            && AnnounceNumber.Instance.BallCount + offer.ExtraBallCount <= maxBallLimit
            && !BingoLogic.Instance.HasPlayerPossibleBingo()
            && Ledger.Coins >= offer.RequiredCoin)
        {
            After(OfferDelay, () => popup.ShowPopup(offer.RequiredCoin, offer.ExtraBallCount));
            return;
        }

        AnalyticsManager.Instance.CustomPayToContinueAnalytics(step, "Can_Not_PayToContinue", NotPaid);
        GameManager.Instance.EndTheMatch();
    }

    /// <summary>Takes back an offer that is shown or about to be, for a match that has ended otherwise.</summary>
    public void DropOffer()
    {
        StopRoutines();
        popup.Close();
    }

    void OnPayToContinueButtonClick()
    {
        var offer = Offer!.Value;
        payment.Send(new PayToContinueRequest { Step = step }, _ =>
        {
            AnalyticsManager.Instance.CoinCurrencyAnalytics(false, offer.RequiredCoin, "InMatch", "PayToContinue");
            AnalyticsManager.Instance.CustomPayToContinueAnalytics(step, CanPay, "PayedToContinue");
            if (!IsDestroyed)
                GameManager.Instance.ContinueMatchInOfflineMode(offer.ExtraBallCount);

            InGameSceneRequestsManager.ApplyChangesToCurrencies(-offer.RequiredCoin, 0, 0, 0);
            step++;
            popup.Close();
        });
    }

    void OnCloseButtonClick()
    {
        AnalyticsManager.Instance.CustomPayToContinueAnalytics(step, CanPay, NotPaid);
        GameManager.Instance.EndTheMatch();
    }
}
