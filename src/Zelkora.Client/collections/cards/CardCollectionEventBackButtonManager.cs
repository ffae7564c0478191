namespace ZelkoraCardCollectionEvent;

/// <summary>The back key in the card collection's scene.</summary>
sealed class CardCollectionEventBackButtonManager : Manager<CardCollectionEventBackButtonManager>
{
    /// <summary>Closes the scene. The menu has closed its popups first, one for each press.</summary>
    public void OnBackButtonPressed() => CardCollectionEventManager.UnloadCardCollectionEventScene();
}
