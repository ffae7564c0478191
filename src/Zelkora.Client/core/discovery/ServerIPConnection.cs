/*
 * Opens a separate connection when the node starts, drives it on each update and closes it when
 * the node is destroyed. A candidate counts as found only when the ping's reply arrives, not when
 * the link opens. Failures are merely logged, so the owner needs a time limit of its own.
 */
namespace Zelkora.Client.Core;

/// <summary>A probe: connects to one candidate on a link of its own, and reports when its ping is answered.</summary>
sealed class ServerIPConnection(ServerAddress address, Action<ServerAddress> onAnswered) : Node
{
    readonly ServerConnection connection = new(address);

    protected override void OnStart()
    {
        Debugger.Log($"ServerIPConnection Trying to connect to IP: {address.Host} and Port: {address.Port}");
        // With no network the probe stays silent, and the timer in ServerDiscovery.Probe ends the
        // wait.
        if (!App.Platform.Network.IsReachable)
            return;

        connection.OnConnected += Ping;
        connection.OnConnectionFailed += () => Debugger.Log("ServerIPConnection Connection Failed");
        connection.OnDisconnected += () => Debugger.Log("ServerIPConnection Disconnected");
        connection.Connect();
    }

    protected override void OnUpdate() => connection.Update();

    protected override void OnDestroy() => connection.Disconnect();

    void Ping()
    {
        Debugger.Log($"ServerIPConnection Connected to {address.Host}");
        Debugger.Log("ServerIPConnection Pinging player...");
        connection.Send(new PingRequest(), _ =>
        {
            Debugger.Log("ServerIPConnection Pinged Successfully");
            onAnswered(address);
        });
    }
}
