namespace Zelkora.Client.Core;

/// <summary>Owns the connection to the game server, and restores it when it is lost.</summary>
sealed class ServerManager : Manager<ServerManager>
{
    /// <summary>A reconnect replaces this object, and with it every subscription.</summary>
    public static ServerConnection Connection { get; set; } = new();

    public static bool IsConnectedToServer { get; set; }
    public static bool IsReconnecting { get; set; }
    public static string? ServerIP { get; set; }

    /// <summary>Reports a lost link and starts reconnecting.</summary>
    public void ConnectionLost()
    {
    }

    /// <summary>Tries to reconnect again, or gives up past the attempt limit.</summary>
    public void OnReconnectButtonClick()
    {
    }

    /// <summary>Asks the server to put the player back into the running match.</summary>
    public void ReconnectToMatch(bool isAfterReconnect)
    {
    }
}
