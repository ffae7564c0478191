/*
 * Runs one TCP connection from dialing to its end. ConnectAsync dials, tells the handler and
 * starts RunAsync, which keeps a reading and a writing loop going until either stops. Send only
 * queues bytes for the writing loop. Cancelling the shared lifetime token stops the dialing and
 * both loops, and closedByGame silences the handler from then on.
 */
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;
using Zelkora.Engine;

namespace Zelkora.Platform;

/// <summary>A socket with one loop that reads and one that writes.</summary>
sealed class TcpLink(ITcpLinkHandler handler, AppLog log, Action<TcpLink> onGone) : ITcpLink
{
    const int ReadBufferBytes = 16 << 10;

    /// <summary>How long a closing link waits for a peer that is not taking the last bytes.</summary>
    static readonly TimeSpan CloseGrace = TimeSpan.FromSeconds(2);

    readonly Channel<ReadOnlyMemory<byte>> outgoing = Channel.CreateUnbounded<ReadOnlyMemory<byte>>();
    readonly CancellationTokenSource lifetime = new();
    /// <summary>
    /// Never cleared again, so Snapshot still gives the final counts after the link has ended.
    /// </summary>
    volatile bool connected;
    volatile bool closedByGame;
    int localPort;
    int remotePort;
    long sent;
    long received;

    public bool IsOpen => connected && !closedByGame && !lifetime.IsCancellationRequested;

    /// <summary>Null until the link is connected.</summary>
    public LinkSnapshot? Snapshot =>
        connected ? new LinkSnapshot(localPort, remotePort, Interlocked.Read(ref sent), Interlocked.Read(ref received)) : null;

    public bool Send(ReadOnlyMemory<byte> bytes)
    {
        if (!IsOpen)
            return false;
        Interlocked.Add(ref sent, bytes.Length);
        return outgoing.Writer.TryWrite(bytes);
    }

    public void Close()
    {
        // Set before the queue is completed, so that the end of the writing loop this brings about
        // is not reported to the handler.
        closedByGame = true;
        outgoing.Writer.TryComplete();
        // Before the connection stands there is nothing to flush, so dialing is cancelled at once.
        lifetime.CancelAfter(connected ? CloseGrace : TimeSpan.Zero);
    }

    /// <summary>Breaks the link as a lost network would.</summary>
    public void Cut() => lifetime.Cancel();

    /// <summary>Ends when the handler has heard the outcome; the link then runs on by itself.</summary>
    public async Task ConnectAsync(Func<CancellationToken, Task<Dialed>> dial)
    {
        var dialed = await dial(lifetime.Token);
        if (dialed.Socket is not { } socket)
        {
            Tell(() => handler.OnConnectFailed(dialed.Failure, dialed.Error));
            onGone(this);
            return;
        }

        localPort = ((IPEndPoint)socket.LocalEndPoint!).Port;
        remotePort = dialed.Port;
        // Set after the ports: another thread that sees true through this volatile field also sees
        // both ports filled in.
        connected = true;
        // Told before the loops start, so OnData cannot come ahead of OnConnected.
        Tell(handler.OnConnected);
        _ = Task.Run(() => RunAsync(socket));
    }

    async Task RunAsync(Socket socket)
    {
        Task<(LinkEnd End, Exception? Error)>[] loops = [WriteAsync(socket), ReadAsync(socket)];
        // The first loop to stop gives the reason. If the peer closes, reading yields
        // ClosedByPeer, and the WriteError that the cancel then draws from the other loop is
        // ignored.
        var (end, error) = await await Task.WhenAny(loops);
        await lifetime.CancelAsync();
        // Both loops must be done before the socket is disposed, and OnClosed thus follows the
        // last OnData.
        await Task.WhenAll(loops);
        socket.Dispose();
        Tell(() => handler.OnClosed(end, error));
        onGone(this);
    }

    async Task<(LinkEnd, Exception?)> ReadAsync(Socket socket)
    {
        var buffer = new byte[ReadBufferBytes];
        try
        {
            // Receiving 0 bytes means the peer has finished sending.
            while (await socket.ReceiveAsync(buffer, lifetime.Token) is > 0 and var count)
            {
                if (!closedByGame)
                    handler.OnData(buffer.AsSpan(0, count));
                Interlocked.Add(ref received, count);
            }

            return (LinkEnd.ClosedByPeer, null);
        }
        catch (Exception exception)
        {
            return (LinkEnd.ReadError, exception);
        }
    }

    async Task<(LinkEnd, Exception?)> WriteAsync(Socket socket)
    {
        try
        {
            await foreach (var bytes in outgoing.Reader.ReadAllAsync(lifetime.Token))
            {
                // A send may take only part: of 1000 bytes with 600 taken, the last 400 go round
                // again.
                for (var rest = bytes; !rest.IsEmpty;)
                    rest = rest[await socket.SendAsync(rest, lifetime.Token)..];
            }

            // Reached only once Close has completed the queue, so this result is never told.
            return (LinkEnd.WriteError, null);
        }
        catch (Exception exception) when (exception is SocketException or OperationCanceledException)
        {
            return (LinkEnd.WriteError, exception);
        }
    }

    void Tell(Action notify)
    {
        if (!closedByGame)
            log.Guard(notify);
    }
}
