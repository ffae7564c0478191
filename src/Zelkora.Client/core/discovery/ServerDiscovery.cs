/*
 * Runs a routine from OnStart that asks the discovery links one after another until a reply
 * parses; that state either shows a maintenance notice or gives candidates to probe. If no link
 * gives one, the address saved by the last successful search, or the configured default, is probed
 * instead. Both ways end in Probe, which adds a child for each address it tries and starts a
 * timer. The first child to answer wins: its address is saved, the timer and the other probes are
 * dropped, and onFound is called.
 */
namespace Zelkora.Client.Core;

/// <summary>One search for a game server: asks the discovery links in turn, then probes the candidates all at once.</summary>
sealed class ServerDiscovery(Action<ServerAddress> onFound) : Node
{
    const string SavedHostKey = "ServerIP";
    const string SavedPortKey = "ServerPort";
    const int SavedAddressSeconds = 5;

    static readonly TimeSpan LinkTimeout = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Lets only the first answered probe through OnServerConnected. It is never set back, so one
    /// node serves one search.
    /// </summary>
    bool hasWinner;

    /// <summary>The reply of the link that answered, if one has.</summary>
    public ServerStateHelper? ServerState { get; private set; }

    protected override void OnStart()
    {
        LaunchFunnel.Step(1, "_StartGettingServerIP");
        Run(GetServerIpAndPort(Query(App.Platform.Device.Id)));
    }

    // The device id resumes a session on its own, so the log, which a player may mail to anyone, shows it hidden.
    static string Query(string deviceId) => $"?version={App.Settings.Version}&market={LoadingSceneManager.Market}"
        + $"&deviceId={deviceId}&lang={LocalizationManager.CurrentLanguage}";

    IEnumerable<Wait> GetServerIpAndPort(string query)
    {
        foreach (var (index, link) in App.Settings.DiscoveryLinks.Index())
        {
            Debugger.Log($"Sending request to get IPs from this link: {link}{Query("(hidden)")}");
            HttpResult? reply = null;
            App.Platform.Http.Get(link + query, result => reply = result, LinkTimeout);
            // The wait has no limit of its own: it ends only when the callback delivers a result,
            // so the LinkTimeout given to Get is what bounds a silent link.
            yield return Wait.Until(() => reply is not null);

            if (reply!.IsOk && ServerStateHelper.Parse(reply.Text) is { } state)
            {
                LaunchFunnel.Step(2, $"_GetIP:Succeeded:{index}");
                Debugger.Log(reply.Text);
                Follow(ServerState = state);
                yield break;
            }

            Debugger.Log("This link did not work. Let's try the next one");
            LaunchFunnel.Step(2, $"_GetIP:Failed:{index}");
        }

        TrySavedAddress();
    }

    void Follow(ServerStateHelper state)
    {
        if (state.UnderMaintenance)
        {
            var notice = LocalizationManager.Pick(state.MaintenanceMessageEnglish, state.MaintenanceMessageFarsi);
            if (notice == "")
                DialogPopUpSystem.Current?.ShowMaintenanceError();
            else
                DialogPopUpSystem.Current?.ShowMaintenanceError(notice);

            return;
        }

        var candidates = state.Candidates();
        // SetIPs gets the whole list, while Probe tries only the first ProbeCount of it.
        InternetConnectionManager.Instance.SetIPs(candidates);
        Probe(candidates, state.Timeout, () =>
        {
            Debugger.Log("All IPs of this link did not work.");
            LaunchFunnel.Step(3, "_ConnectToIP:AllIPsFailed");
        });
    }

    void TrySavedAddress()
    {
        LaunchFunnel.Step(2, "_GetIP:AllLinksFailed");
        Debugger.Log("Trying to connect to default IP and Port");
        // Each default counts only while its key is missing; after a win both keys hold the
        // winner's host and port.
        var saved = new ServerAddress(
            App.Prefs.GetString(SavedHostKey, App.Settings.DefaultServerIP),
            App.Prefs.GetInt(SavedPortKey, App.Settings.DefaultServerPort));
        Probe([saved], SavedAddressSeconds, () => LaunchFunnel.Step(2, "_GetIP:DefaultIPFailed"));
    }

    /// <summary>The probes go on behind the dialog, so a slow server still gets the player in.</summary>
    void Probe(List<ServerAddress> candidates, int seconds, Action onTimedOut)
    {
        Add(candidates.Take(App.Settings.ProbeCount).Select(address => new ServerIPConnection(address, OnServerConnected)));
        After(seconds, () =>
        {
            onTimedOut();
            DialogPopUpSystem.Current?.ShowMaintenanceError();
        });
    }

    void OnServerConnected(ServerAddress address)
    {
        if (hasWinner)
            return;

        hasWinner = true;
        LaunchFunnel.Step(3, $"_ConnectToIP:Suceeded:{address.Host}");
        App.Prefs.SetString(SavedHostKey, address.Host);
        App.Prefs.SetInt(SavedPortKey, address.Port);
        // Ends the timer that Probe started, which would otherwise report a timeout and show the
        // maintenance error after a server was found.
        StopRoutines();
        Clear();
        onFound(address);
    }
}
