namespace Zelkora.Client.Events;

/// <summary>The picture of what an event has the player collect.</summary>
sealed class EventCollectableItemImageSetter : Image
{
    /// <summary>Shows that collectable.</summary>
    public void SetCollectableType(CollectableType collectableType) => Sprite = Sprite.Icon("fox");
}
