namespace Zelkora.Client.Shell;

/// <summary>Reports to the first attribution service.</summary>
sealed class AdjustManager : Manager<AdjustManager>
{
    /// <summary>Starts the service with the server's tokens.</summary>
    public void Initialize(AdjustConfig? adjustConfigFromServer)
    {
    }

    /// <summary>Reports an event.</summary>
    public void TrackEvent(AdjustEventEnum adjustEvent)
    {
    }
}
