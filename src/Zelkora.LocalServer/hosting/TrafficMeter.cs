namespace Zelkora.LocalServer;

/// <summary>A connection's counters at one moment. It is quiet when the client's own counters equal them.</summary>
/// <param name="BytesHandled">Bytes received, counted only once every reply and push they caused is queued.</param>
/// <param name="BytesQueued">Bytes that the client has received or will receive.</param>
/// <param name="Closed">The connection is over, and the world has been told.</param>
/// <param name="HungUp">The client has gone, or is taken to have gone; what it sent and is not yet handled never will be.</param>
/// <param name="Ended">The client has ended its side in order: it sends no more, but what it sent is still handled.</param>
readonly record struct LinkTraffic(long BytesHandled, long BytesQueued, bool Closed, bool HungUp = false, bool Ended = false);

/// <summary>Counts a connection's traffic for readers on other threads.</summary>
sealed class TrafficMeter
{
    readonly Lock gate = new();
    LinkTraffic traffic;

    public LinkTraffic Read()
    {
        lock (gate)
            return traffic;
    }

    public void Handled(int bytes)
    {
        lock (gate)
            traffic = traffic with { BytesHandled = traffic.BytesHandled + bytes };
    }

    public void Queued(int bytes)
    {
        lock (gate)
            traffic = traffic with { BytesQueued = traffic.BytesQueued + bytes };
    }

    public void HangUp()
    {
        lock (gate)
            traffic = traffic with { HungUp = true };
    }

    public void End()
    {
        lock (gate)
            traffic = traffic with { Ended = true };
    }

    public void Close()
    {
        lock (gate)
            traffic = traffic with { Closed = true };
    }
}
