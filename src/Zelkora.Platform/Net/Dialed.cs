/*
 * Opens a TCP connection within a time limit and turns the expected failures into a value instead
 * of an exception. On success the caller owns the connected socket; on failure there is none left
 * to dispose.
 */
using System.Net.Sockets;

namespace Zelkora.Platform;

/// <summary>The outcome of connecting: a socket, or why there is none.</summary>
readonly record struct Dialed(Socket? Socket, int Port, ConnectFailure Failure = default, string Error = "")
{
    public static async Task<Dialed> DialAsync(string host, int port, TimeSpan timeout, CancellationToken cancel)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        // CancelAfter reads -1 ms as no limit and throws on other negatives, so zero or less
        // becomes zero: the attempt times out at once.
        deadline.CancelAfter(timeout > TimeSpan.Zero ? timeout : TimeSpan.Zero);
        Socket? socket = null;
        try
        {
            ArgumentException.ThrowIfNullOrWhiteSpace(host);
            socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            await socket.ConnectAsync(host, port, deadline.Token);
            return new Dialed(socket, port);
        }
        catch (Exception exception) when (exception is SocketException or OperationCanceledException or ArgumentException)
        {
            socket?.Dispose();
            // A cancel by the caller also counts as TimedOut. A blank host or a port such as 70000
            // raises an ArgumentException and falls through to Unreachable.
            var failure = exception switch
            {
                OperationCanceledException or SocketException { SocketErrorCode: SocketError.TimedOut } =>
                    ConnectFailure.TimedOut,
                SocketException { SocketErrorCode: SocketError.ConnectionRefused or SocketError.ConnectionReset } =>
                    ConnectFailure.Refused,
                _ => ConnectFailure.Unreachable,
            };
            return new Dialed(null, port, failure, exception.Message);
        }
    }
}
