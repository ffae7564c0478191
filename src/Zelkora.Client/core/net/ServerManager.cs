namespace Zelkora.Client.Core;

/// <summary>Owns the connection to the game server. This file makes it and notices its loss; the other restores it.</summary>
sealed partial class ServerManager : Manager<ServerManager>
{
    static ServerConnection? connection;
    static ServerAddress address;

    ServerDiscovery? discovery;
    bool isWaitingForServerToConnect;

    /// <summary>A reconnect replaces this object. The push subscriptions outlive it.</summary>
    public static ServerConnection Connection => connection ?? throw new InvalidOperationException("No server is chosen yet.");

    public static bool IsConnectedToServer { get; private set; }

    /// <summary>True from a loss until the server has taken the player back.</summary>
    public static bool IsReconnecting { get; set; }

    /// <summary>
    /// True once the game has stopped trying to have the server take the player back, until the loading screen opens: the
    /// link, if there is one, carries nobody, and only a new login there brings the player's session back.
    /// </summary>
    public static bool HasGivenUp { get; private set; }

    /// <summary>The chosen server's host; null until there is one.</summary>
    public static string? ServerIP => App.Settings.ConnectToTestServer ? App.Settings.DefaultServerIP : address.Host;

    /// <summary>The discovery reply's notice in the current language; empty when there is none.</summary>
    public string GooglePlayPolicyPopupNotice => LocalizationManager.Pick(
        discovery?.ServerState?.GooglePlayPolicyPopupNoticeEnglish, discovery?.ServerState?.GooglePlayPolicyPopupNoticeFarsi);

    /// <summary>Gives up the link for a new one to the same server, as a new start of the game would make.</summary>
    public void Renew()
    {
        IsConnectedToServer = false;
        ConnectToServer();
    }

    /// <summary>Reports a lost link. What follows depends on the scene.</summary>
    public void ConnectionLost() => OnLoseConnection("Connection Lost");

    protected override void OnStart()
    {
        LaunchFunnel.Step(0, "_ServerManagerAwake");
        App.Scenes.Loaded += _ => OnSceneLoaded();
        FindServer();
    }

    protected override void OnUpdate() => connection?.Update();

    static void Log(string what) => Debugger.Log($"SERVER ----------->>> {what}");

    void FindServer()
    {
        isWaitingForServerToConnect = false;
        CloseConnection();
        discovery?.Destroy();
        if (App.Settings.ConnectToTestServer)
            OnServerChosen(new ServerAddress(App.Settings.TestServerIP, App.Settings.DefaultServerPort));
        else
            Add(discovery = new ServerDiscovery(OnServerChosen));
    }

    void OnServerChosen(ServerAddress chosen)
    {
        address = chosen;
        InternetConnectionManager.Instance.AddIP(chosen);
        ConnectToServer();
        FirebaseManager.Instance.Initialize();
    }

    void ConnectToServer()
    {
        Debugger.Log("Connecting to Server");
        LaunchFunnel.Step(4, "_StartingServerConnection");
        isWaitingForServerToConnect = true;
        CloseConnection();
        connection = new ServerConnection(address);
        connection.OnConnected += OnConnected;
        connection.OnConnectionFailed += OnConnectionFailed;
        connection.OnDisconnected += OnDisconnected;
        connection.Connect();
    }

    void CloseConnection()
    {
        if (connection is null)
            return;

        connection.OnConnected -= OnConnected;
        connection.OnConnectionFailed -= OnConnectionFailed;
        connection.OnDisconnected -= OnDisconnected;
        connection.Disconnect();
    }

    void OnConnected()
    {
        Log($"Connected to {address.Host}");
        LaunchFunnel.Step(5, "_ConnectedToServer");
        isWaitingForServerToConnect = false;
        IsConnectedToServer = true;
        Stop(Reconnecting);
        Features.Connected();
        if (!App.IsIn(SceneNames.Loading))
        {
            Reconnect();
            return;
        }

        // A fresh login follows, to which nothing that was asked before it may be replayed.
        ServerConnection.ClearUnfinishedRequests();
        IsReconnecting = false;
        DialogPopUpSystem.Current?.HideDialog();
        ReconnectUIManager.Current?.HideInternetNotReachable();
    }

    void OnConnectionFailed() => OnLoseConnection("Connection Failed");

    void OnDisconnected() => OnLoseConnection("Disconnected");

    void OnLoseConnection(string how)
    {
        Log(how);
        if (!IsConnectedToServer && !isWaitingForServerToConnect)
            return;

        IsConnectedToServer = false;
        InternetConnectionManager.HasInternetConnection = false;
        InternetConnectionManager.Instance.StartCheckingInternetConnection();
        if (App.IsIn(SceneNames.Loading))
        {
            ReconnectUIManager.Current?.HideInternetNotReachable();
            ShowGameUnavailable();
            Play(Reconnecting, KeepOfferingReload(ShowGameUnavailable));
        }
        else if (!App.IsIn(SceneNames.Tutorial))
        {
            StartReconnectProcess();
        }
    }

    /// <summary>A scene that opens with the link down takes up the search for it, whatever the one before was doing.</summary>
    void OnSceneLoaded()
    {
        currentReconnectAttemptsCount = 0;
        HasGivenUp &= !App.IsIn(SceneNames.Loading);
        Stop(Reconnecting);
        if (IsConnectedToServer || App.IsIn(SceneNames.Tutorial))
            return;

        if (App.IsIn(SceneNames.Loading) && !IsReconnecting)
            FindServer();
        else
            StartReconnectProcess();
    }
}
