namespace Zelkora.LocalServer;

/// <summary>One client's connection, as the world sees it.</summary>
abstract class Link
{
    bool closed;

    /// <summary>Whether the world has ended this link, or its client has gone; it then takes no more requests from it.</summary>
    public bool IsClosed => closed || HasHungUp;

    /// <summary>Whether the client is known to have gone, though the world may not have heard of it yet.</summary>
    protected virtual bool HasHungUp => false;

    /// <summary>Queues a frame without waiting for the client.</summary>
    public abstract void Send(byte[] frame);

    public void Close()
    {
        closed = true;
        Hangup();
    }

    /// <summary>Ends the connection once the queued frames have left.</summary>
    protected abstract void Hangup();
}
