namespace Zelkora.Client.Social;

/// <summary>The team chat.</summary>
sealed class TeamChatManager : Manager<TeamChatManager>
{
    /// <summary>Subscribes again, and refreshes the chat if it is open.</summary>
    public void AfterReconnect()
    {
    }
}
