using System.Diagnostics;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Zelkora.LocalServer;

/// <summary>
/// A client's TCP connection: it reads ahead, hands requests to the world in order, and writes what is queued. What one
/// client sends or leaves unread is bounded, so that it cannot crowd out the others.
/// </summary>
sealed class TcpLink(
    Socket socket, TrafficMeter meter, World world, Interceptor interceptor, ServerOptions options, ByteBudget budget) : Link
{
    const int ChunkSize = 4096;

    /// <summary>How many requests are read ahead of the one being handled; the client waits for room beyond that.</summary>
    const int RequestsReadAhead = 16;

    /// <summary>Replies and pushes that may wait for a client that does not read them, before its connection is closed.</summary>
    /// <remarks>A client reads all the time, so this is only reached by one that has stopped.</remarks>
    const int MaxQueuedFrames = 1024;

    const int MaxQueuedBytes = 8 << 20;

    readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>(new UnboundedChannelOptions { SingleReader = true });

    readonly Channel<Incoming> incoming = Channel.CreateBounded<Incoming>(
        new BoundedChannelOptions(RequestsReadAhead) { SingleReader = true, SingleWriter = true });

    readonly CancellationTokenSource broken = new();
    readonly Lock queueGate = new();
    int queuedFrames;
    long queuedBytes;

    // What a partial frame holds, and what has been told to the budget; both under the queue's lock.
    int partialBytes;
    long heldBytes;
    bool released;
    volatile bool hungUp;
    volatile bool endedInOrder;
    volatile bool anyFrame;
    volatile bool evicted;

    protected override bool HasHungUp => hungUp;

    /// <summary>Serves the connection until either side has ended it.</summary>
    public async Task RunAsync(CancellationToken stopping)
    {
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(stopping, broken.Token);
        var reading = ReadAsync(ending.Token);
        var handling = HandleAsync();
        await UntilBroken(WriteAsync(ending.Token));

        // Whatever ended the writing, the client hears no more. What it sent before it ended its side in order is still
        // handled, as a client that cancels and then closes expects; after a reset, a failure or the server's own close, the
        // rest is left.
        if (!endedInOrder)
            MarkGone();

        await broken.CancelAsync();
        socket.Close();
        await reading;
        await handling;
        Release();
    }

    /// <summary>Whether a whole frame has come; until then the connection may be closed to make room.</summary>
    public bool HasSentAFrame => anyFrame;

    /// <summary>Whether the link has been told to make room, and is on its way out.</summary>
    public bool IsEvicted => evicted;

    public void Drop() => world.Disconnect(this);

    /// <summary>The bytes that this connection holds for its client, as the budget knows them.</summary>
    public long HeldBytes
    {
        get
        {
            lock (queueGate)
                return heldBytes;
        }
    }

    /// <summary>Closes the connection that holds the most when all of them together hold more than the server's budget.</summary>
    public void Overflow(long limit) =>
        Break($"Closing a connection that holds {HeldBytes} bytes, the most, since all of them hold more than {limit}");

    /// <summary>Closes a connection that has sent nothing yet, so that a newer one can be served in its place.</summary>
    public void Evict()
    {
        evicted = true;
        Break();
    }

    public override void Send(byte[] frame)
    {
        if (IsClosed)
            return;

        lock (queueGate)
        {
            if (queuedFrames > 0 && (queuedFrames >= MaxQueuedFrames || queuedBytes + frame.Length > MaxQueuedBytes))
            {
                Break($"Closing a connection that left {queuedFrames} frames unread");
                return;
            }

            queuedFrames++;
            queuedBytes += frame.Length;
        }

        Account();
        meter.Queued(frame.Length);
        outgoing.Writer.TryWrite(frame);
    }

    protected override void Hangup()
    {
        outgoing.Writer.TryComplete();
        meter.Close();
        Release();
    }

    // The bytes go back to the budget before the link reads as closed, so that the budget never finds the total too high
    // while the link that holds it is already passed over, and closes an innocent one in its place.
    void MarkGone()
    {
        Release();
        hungUp = true;
        meter.HangUp();
    }

    // Tells the budget what the connection holds now. Outside the queue's lock, since the budget may close the largest.
    void Account()
    {
        long change;
        lock (queueGate)
        {
            if (released)
                return;

            change = partialBytes + queuedBytes - heldBytes;
            heldBytes += change;
        }

        if (change != 0)
            budget.Change(change);
    }

    // A connection on its way out holds nothing any more, as far as the budget goes. Its bytes leave the budget's total
    // before it reads as empty, which the budget relies on to choose the connection to close.
    void Release()
    {
        long held;
        lock (queueGate)
        {
            if (released)
                return;

            (held, released) = (heldBytes, true);
        }

        budget.Change(-held);
        lock (queueGate)
            heldBytes = 0;
    }

    static async Task UntilBroken(Task transfer)
    {
        try
        {
            await transfer;
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException or OperationCanceledException)
        {
            // A client that vanishes is no different from one that hangs up.
        }
    }

    // Ends the connection at once, whatever is still queued. The link's own threads see to the rest, and to saying why,
    // since this may be called inside a transaction.
    void Break(string? why = null)
    {
        MarkGone();
        ThreadPool.QueueUserWorkItem(_ =>
        {
            if (why is not null)
                world.Log(ServerLogLevel.Warning, why);
            broken.Cancel();
        });
    }

    async Task WriteAsync(CancellationToken ending)
    {
        socket.NoDelay = true;
        await foreach (var frame in outgoing.Reader.ReadAllAsync(ending))
        {
            await socket.SendAsync(frame, ending);
            lock (queueGate)
            {
                queuedFrames--;
                queuedBytes -= frame.Length;
            }

            Account();
        }

        socket.Shutdown(SocketShutdown.Both);
    }

    async Task HandleAsync()
    {
        try
        {
            await foreach (var (id, request, through) in incoming.Reader.ReadAllAsync())
            {
                if (IsClosed)
                    break;

                if (request is not null)
                    interceptor.Pass(world, this, id, request);

                if (through > 0)
                    meter.Handled(through);
            }
        }
        catch (Exception exception)
        {
            world.Log(ServerLogLevel.Fault, $"Closing a connection whose request failed: {exception}");
        }

        Drop();
    }

    async Task ReadAsync(CancellationToken ending)
    {
        try
        {
            await ReadFramesAsync(ending);

            // Having sent all it will, the client waits for no more; the requests read ahead are still handled.
            endedInOrder = true;
            meter.End();
        }
        catch (InvalidDataException exception)
        {
            world.Log(ServerLogLevel.Warning, $"Closing a connection that sent a malformed frame: {exception.Message}");
        }
        catch (TimeoutException exception)
        {
            MarkGone();
            world.Log(ServerLogLevel.Warning, exception.Message);
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException or OperationCanceledException)
        {
            MarkGone();
        }
        catch (Exception exception)
        {
            world.Log(ServerLogLevel.Fault, $"A connection failed: {exception}");
        }

        incoming.Writer.TryComplete();
    }

    async Task ReadFramesAsync(CancellationToken ending)
    {
        var frames = new FrameReader();
        var requests = new RequestBudget(options.RequestsPerSecond, options.RequestBurst, options.RequestClock);
        var chunk = new byte[ChunkSize];
        var connected = Stopwatch.GetTimestamp();
        long? frameStarted = null;
        while (true)
        {
            var (limit, since, what) = anyFrame
                ? (options.FrameTimeout, frameStarted, "a frame that stalled")
                : (options.FirstFrameTimeout, (long?)connected, "a connection that sent no whole frame");
            var count = await ReceiveAsync(chunk, since is { } start ? limit - Stopwatch.GetElapsedTime(start) : null, ending);
            if (count is null)
                throw new TimeoutException($"Closing {what} within {limit}");
            if (count == 0)
                return;

            var handled = 0;
            foreach (var frame in frames.Read(chunk.AsMemory(0, count.Value)))
            {
                if (frame.Id <= 0 || frame.Decode() is not IRequest request)
                    throw new InvalidDataException("It is not a request.");

                anyFrame = true;
                if (requests.Take() is { Ticks: > 0 } wait)
                    await Task.Delay(wait, options.RequestClock, ending);

                await incoming.Writer.WriteAsync(new Incoming(frame.Id, request, 0), ending);
                handled++;
            }

            lock (queueGate)
                partialBytes = frames.BufferedBytes;
            Account();

            // The bytes are counted once the last request that they hold has been handled.
            await incoming.Writer.WriteAsync(new Incoming(0, null, count.Value), ending);
            frameStarted = !frames.IsPartway ? null : handled > 0 || frameStarted is null ? Stopwatch.GetTimestamp() : frameStarted;
        }
    }

    /// <summary>The bytes received, or null when the time ran out first.</summary>
    async Task<int?> ReceiveAsync(byte[] chunk, TimeSpan? timeLeft, CancellationToken ending)
    {
        if (timeLeft is not { } left)
            return await socket.ReceiveAsync(chunk, ending);
        if (left <= TimeSpan.Zero)
            return null;

        using var timer = CancellationTokenSource.CreateLinkedTokenSource(ending);
        timer.CancelAfter(left);
        try
        {
            return await socket.ReceiveAsync(chunk, timer.Token);
        }
        catch (OperationCanceledException) when (!ending.IsCancellationRequested)
        {
            return null;
        }
    }

    /// <summary>A request to handle, or none, and then how many bytes of the stream are done with.</summary>
    readonly record struct Incoming(int Id, IRequest? Request, int Through);
}
