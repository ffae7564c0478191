namespace ZelkoraCardCollectionEvent;

/// <summary>The photographer's room with the albums in it.</summary>
sealed class CardCollectionEventScene() : EventScene(CardCollectionEventManager.SceneName, new StudioArt())
{
    protected override void Build() =>
        Add(new CardCollectionEventManager(), new CardCollectionEventBackButtonManager(), new NewRewardPopup());
}
