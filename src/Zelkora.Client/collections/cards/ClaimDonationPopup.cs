namespace ZelkoraCardCollectionEvent;

/// <summary>Presents a card that a teammate gave.</summary>
sealed class ClaimDonationPopup : Manager<ClaimDonationPopup>
{
    /// <summary>Subscribes to donations arriving.</summary>
    public void ListenToDonations()
    {
    }
}
