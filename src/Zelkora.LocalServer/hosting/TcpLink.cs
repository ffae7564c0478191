using System.Net.Sockets;
using System.Threading.Channels;

namespace Zelkora.LocalServer;

/// <summary>A client's TCP connection: it hands requests to the world in order, and writes what is queued.</summary>
sealed class TcpLink(Socket socket, TrafficMeter meter, World world, Interceptor interceptor) : Link
{
    const int ChunkSize = 4096;

    readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>(new UnboundedChannelOptions { SingleReader = true });

    /// <summary>Serves the connection until either side has ended it.</summary>
    public async Task RunAsync(CancellationToken stopping)
    {
        var reading = ReadAsync(stopping);
        await UntilBroken(WriteAsync(stopping));
        socket.Close();
        await reading;
    }

    public void Drop() => world.Disconnect(this);

    public override void Send(byte[] frame)
    {
        if (IsClosed)
            return;

        meter.Queued(frame.Length);
        outgoing.Writer.TryWrite(frame);
    }

    protected override void Hangup()
    {
        outgoing.Writer.TryComplete();
        meter.Close();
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

    async Task WriteAsync(CancellationToken stopping)
    {
        socket.NoDelay = true;
        await foreach (var frame in outgoing.Reader.ReadAllAsync(stopping))
            await socket.SendAsync(frame, stopping);

        socket.Shutdown(SocketShutdown.Both);
    }

    async Task ReadAsync(CancellationToken stopping)
    {
        try
        {
            await UntilBroken(ReadFramesAsync(stopping));
        }
        catch (InvalidDataException exception)
        {
            world.Log(ServerLogLevel.Warning, $"Closing a connection that sent a malformed frame: {exception.Message}");
        }
        catch (Exception exception)
        {
            world.Log(ServerLogLevel.Fault, $"A connection failed: {exception}");
        }

        Drop();
    }

    async Task ReadFramesAsync(CancellationToken stopping)
    {
        var frames = new FrameReader();
        var chunk = new byte[ChunkSize];
        while (await socket.ReceiveAsync(chunk, stopping) is var count and > 0)
        {
            foreach (var frame in frames.Read(chunk.AsMemory(0, count)))
            {
                if (frame.Id <= 0 || frame.Decode() is not IRequest request)
                    throw new InvalidDataException("It is not a request.");

                interceptor.Pass(world, this, frame.Id, request);
            }

            meter.Handled(count);
        }
    }
}
