namespace Zelkora.Client.Core;

/// <summary>The panel shown while the connection is down.</summary>
sealed class ReconnectUIManager : Manager<ReconnectUIManager>
{
    /// <summary>Shows the no-internet notice.</summary>
    public void ShowInternetNotReachable()
    {
    }

    /// <summary>Hides the no-internet notice.</summary>
    public void HideInternetNotReachable()
    {
    }
}
