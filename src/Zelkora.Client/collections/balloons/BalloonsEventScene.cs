namespace ZelkoraBalloonsEvent;

/// <summary>The fairground booth.</summary>
sealed class BalloonsEventScene() : EventScene(BalloonsEventManager.SceneName, new BoothArt())
{
    // The reward popup comes last, so that it settles what the others hand it when the scene closes.
    protected override void Build() => Add(
        new BalloonsEventSoundManager(), new BalloonsEventManager(), new BalloonsEventBackButtonManager(), new NewRewardPopup());
}
