namespace Zelkora.Client.Collections;

/// <summary>What the card collection and the balloons add to the menu, in start order.</summary>
sealed class CollectionsFeature : Node, IFeature
{
    public CollectionsFeature()
    {
        Align = Align.Fill;
        Add(new BalloonsEventBadge());
        Add(new CardCollectionEventBadgeManager());
        Add(new UnlockCardPopup());
        Add(new ClaimDonationPopup());
    }

    public static void ResetDataOnLogout() => CardCollectionEventManager.ResetDataOnLogout();
}
