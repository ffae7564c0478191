namespace Zelkora.Client.Match;

/// <summary>Calls the balls.</summary>
sealed class AnnounceNumber : Manager<AnnounceNumber>
{
    /// <summary>Shows the balls called while the connection was down.</summary>
    public void UpdateUiAfterReconnect()
    {
    }
}
