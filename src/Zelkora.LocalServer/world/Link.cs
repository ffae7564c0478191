namespace Zelkora.LocalServer;

/// <summary>One client's connection, as the world sees it.</summary>
abstract class Link
{
    /// <summary>Whether the world has ended this link; it then takes no more requests from it.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Queues a frame without waiting for the client.</summary>
    public abstract void Send(byte[] frame);

    public void Close()
    {
        IsClosed = true;
        Hangup();
    }

    /// <summary>Ends the connection once the queued frames have left.</summary>
    protected abstract void Hangup();
}
