namespace Zelkora.Client.Shop;

/// <summary>The slots of one kind of ad, in the order in which the server wants their networks tried.</summary>
sealed class AdWaterfall<T>(IEnumerable<T> allSlots)
    where T : AdModelBase
{
    readonly List<T> slots =
    [
        .. from slot in allSlots
           let position = AdNetworksInit.AdNetworksInOrder.IndexOf(slot.AdNetwork)
           where position >= 0
           orderby position
           select slot,
    ];

    public List<T> this[AdPlacement adPlacement] => slots.FindAll(slot => slot.AdPlacement == adPlacement);

    /// <param name="show">Shows a slot, and is given what to call if that fails.</param>
    /// <param name="onNoAd">Runs when every slot of the placement has failed.</param>
    public void Show(AdPlacement adPlacement, Action<T, Action> show, Action? onNoAd = null)
    {
        var left = new Queue<T>(this[adPlacement]);
        TryNext();

        void TryNext()
        {
            if (left.TryDequeue(out var slot))
                show(slot, TryNext);
            else
                onNoAd?.Invoke();
        }
    }
}
