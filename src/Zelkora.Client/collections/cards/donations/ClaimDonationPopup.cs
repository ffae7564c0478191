/*
 * Receives donations pushed by the server, adds each card to the collection at once and presents
 * it in a popup. A donation that arrives while the popup is open waits in PendingDonations, and
 * OnStart of a later instance shows the first one with a known card. Closing the popup claims a
 * pushed donation and moves on to the next menu popup.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>Presents a card that a teammate gave.</summary>
sealed class ClaimDonationPopup : Manager<ClaimDonationPopup>
{
    /// <summary>
    /// Static, so that waiting donations outlive this instance; ForgetPendingDonations empties it.
    /// </summary>
    static readonly List<CardCollectionEventDonationData> PendingDonations = [];

    readonly Popup popup = new("card_collection_event_gift_title") { Name = "DonationPopup" };
    readonly Card card = new(1.7f) { IgnoresInput = true };
    readonly Localize donorInfo = Skin.Text(size: 46);
    bool shouldSendClaimRequestToServer;

    public ClaimDonationPopup()
    {
        var claim = Skin.Button("claim_button", Hue.Green, popup.Close).Named("Claim").Set(button => button.MinWidth = 460);
        popup.Body.Add(Skin.Hero(card.Bobbing(), 540).Sized(null, 660), donorInfo, claim);
        popup.CloseButton.Visible = false;
        // The button only closes the popup, and the claim hangs on Closed, so closing it in
        // another way claims as well.
        popup.Closed += OnClaimButtonClick;
        Add(popup);
    }

    public static void ForgetPendingDonations() => PendingDonations.Clear();

    /// <summary>Subscribes to donations arriving.</summary>
    public void ListenToDonations()
    {
        Debugger.Log("Called listening to Donations.");
        ServerManager.Connection.Subscribe<DonateCardEvent>(OnDonation);
    }

    public void Initialize(CardCollectionEventDonationData donationData)
    {
        // Does nothing for a donation that never had to wait.
        PendingDonations.Remove(donationData);
        card.Initialize(donationData.CardID);
        donorInfo.SetKey("card_collection_event_donor_info", donationData.DonorPlayerUsername ?? "");
        popup.Open();
        SoundManager.Current?.PlayEffect(Sfx.CardReveal);
    }

    protected override void OnStart()
    {
        ListenToDonations();
        if (PendingDonations.Find(donation => CardCollectionEventManager.IsKnownCard(donation.CardID)) is { } first)
            ShowPushed(first);
    }

    void OnDonation(DonateCardEvent push)
    {
        // The subscription stays after the menu is gone.
        if (IsDestroyed || push.DonationData is not { } donation || !CardCollectionEventManager.IsKnownCard(donation.CardID))
            return;

        // Counted on arrival, before the claim, so a donation that has to wait is already in the
        // collection.
        CardCollectionEventManager.OnReceiveCard(donation.CardID);
        if (popup.Visible)
            PendingDonations.Add(donation);
        else
            ShowPushed(donation);
    }

    void ShowPushed(CardCollectionEventDonationData donation)
    {
        // Only pushed donations set this; calling Initialize directly doesn't ask for a claim.
        shouldSendClaimRequestToServer = true;
        Initialize(donation);
    }

    void OnClaimButtonClick()
    {
        // Both callbacks clear the flag, and the next popup is opened without waiting for either.
        if (shouldSendClaimRequestToServer)
            ServerManager.Connection.Send(new ClaimDonatedCardsRequest(), _ => Acknowledged(), Acknowledged);

        MenuPopupsManager.Instance.OpenNextPopupWithDelay();

        void Acknowledged() => shouldSendClaimRequestToServer = false;
    }
}
