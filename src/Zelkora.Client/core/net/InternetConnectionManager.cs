namespace Zelkora.Client.Core;

/// <summary>Keeps pinging the game servers, and reports a lost link when a whole pass goes unanswered.</summary>
sealed class InternetConnectionManager : Manager<InternetConnectionManager>
{
    const float PauseShare = 0.5f;

    TimeSpan timeout = TimeSpan.FromSeconds(5);
    List<ServerAddress> ips = [.. App.Settings.PingAddresses.Select(ip => new ServerAddress(ip, App.Settings.DefaultServerPort))];

    public static bool HasInternetConnection { get; set; } = true;

    public void Initialize(CheckInternetConnection? checkInternetConnection)
    {
        if (checkInternetConnection is { PingTimeoutMilliseconds: > 0 and var milliseconds })
            timeout = TimeSpan.FromMilliseconds(milliseconds);

        StartCheckingInternetConnection();
    }

    public void SetIPs(List<ServerAddress> addresses)
    {
        ips = addresses;
        StartCheckingInternetConnection();
    }

    /// <summary>Makes sure that a server is pinged, also when no discovery link has named it.</summary>
    public void AddIP(ServerAddress address) => SetIPs([.. ips.Union([address])]);

    /// <summary>Abandons the running pass and begins a new one.</summary>
    public void StartCheckingInternetConnection() => Play(nameof(CheckInternetConnection), CheckInternetConnection());

    protected override void OnStart() => StartCheckingInternetConnection();

    // The loop goes on through an outage, since reconnecting waits for it; each outage is reported once.
    IEnumerable<Wait> CheckInternetConnection()
    {
        while (true)
        {
            Debugger.Log("Pinging...");
            var isAnswered = false;
            foreach (var (host, port) in ips)
                App.Platform.Network.Ping(host, port, timeout, replyTime => isAnswered |= replyTime is not null);

            var deadline = App.Stage.Time + timeout.TotalSeconds;
            yield return Wait.Until(() => isAnswered || App.Stage.Time >= deadline);

            if (isAnswered)
            {
                HasInternetConnection = true;
                yield return Wait.Seconds(timeout.TotalSeconds * PauseShare);
            }
            else if (HasInternetConnection)
            {
                Debugger.Log("All of the pings failed. There is no Internet connection");
                HasInternetConnection = false;
                ServerManager.Instance.ConnectionLost();

                // Handling the loss may have put a fresh loop in place of this one.
                yield return Wait.Frame;
            }
        }
    }
}
