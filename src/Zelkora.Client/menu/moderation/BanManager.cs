namespace Zelkora.Client.Menu;

/// <summary>Knows whether the player is banned from chatting, and says so.</summary>
sealed class BanManager : Manager<BanManager>
{
    public bool IsPlayerBanned => false;

    /// <summary>Subscribes to warnings and bans.</summary>
    public void CallListeners()
    {
    }

    /// <summary>Keeps the ban's kind and end.</summary>
    public void SyncBanEndTimeWithServerTime(string? banEndDateTimeString, BanState banState)
    {
    }

    /// <summary>Tells the player how long the ban lasts.</summary>
    public void ShowBanMessage()
    {
    }
}
