namespace Zelkora.Client.Shop;

/// <summary>Loads a Tapsell slot, and tries again at once after a failure until three requests are spent.</summary>
sealed class TapsellLoader(AdModelBase slot)
{
    const int MostAttempts = 3;

    int requestAdAttempts;

    public bool HasAd { get; private set; }

    public void Request(Action onLoaded, Action<string> onFailed)
    {
        if (requestAdAttempts >= MostAttempts)
            return;

        requestAdAttempts++;
        slot.Load(
            () =>
            {
                HasAd = true;
                onLoaded();
            },
            reason =>
            {
                onFailed(reason);
                Request(onLoaded, onFailed);
            });
    }

    /// <summary>Drops the ad and restores the three attempts.</summary>
    public void Reset() => (HasAd, requestAdAttempts) = (false, 0);
}
