using System.Net;
using System.Net.Sockets;
using Zelkora.Models;

namespace Zelkora.Tests.Server;

/// <summary>The least that speaks the game's protocol over a real socket.</summary>
sealed class WireClient : IDisposable
{
    const int PatienceMilliseconds = 30_000;

    readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly FrameReader frames = new();
    int lastId;

    public WireClient(int port)
    {
        socket.ReceiveTimeout = PatienceMilliseconds;
        socket.Connect(IPAddress.Loopback, port);
    }

    public int LocalPort => ((IPEndPoint)socket.LocalEndPoint!).Port;

    public long BytesSent { get; private set; }

    public long BytesReceived { get; private set; }

    public void Write(byte[] bytes) => BytesSent += socket.Send(bytes);

    public void StopWriting() => socket.Shutdown(SocketShutdown.Send);

    public void Post(Message request) => Write(Frame.Encode(++lastId, request));

    public TReply Send<TReply>(IRequest<TReply> request) where TReply : ResponseMessage, new()
    {
        Post((Message)request);
        var frame = Read();
        Assert.Equal(-lastId, frame?.Id);
        return Assert.IsType<TReply>(frame!.Value.Decode());
    }

    /// <summary>The next frame, or null once the server has hung up.</summary>
    public Frame? Read()
    {
        var one = new byte[1];
        while (socket.Receive(one) > 0)
        {
            BytesReceived++;
            if (frames.Read(one).ToList() is [var frame])
                return frame;
        }

        return null;
    }

    /// <summary>Ends the connection as a client that vanishes does, with a reset in place of an orderly end.</summary>
    public void Reset()
    {
        socket.LingerState = new LingerOption(enable: true, seconds: 0);
        socket.Dispose();
    }

    public void Dispose() => socket.Dispose();
}
