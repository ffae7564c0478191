namespace ZelkoraCardCollectionEvent;

/// <summary>The back key in the card collection's scene.</summary>
sealed class CardCollectionEventBackButtonManager : Manager<CardCollectionEventBackButtonManager>
{
    /// <summary>Closes the topmost popup, or else the scene.</summary>
    public void OnBackButtonPressed()
    {
    }
}
