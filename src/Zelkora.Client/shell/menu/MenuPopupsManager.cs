namespace Zelkora.Client.Shell;

/// <summary>Opens the menu's queued popups one at a time.</summary>
sealed class MenuPopupsManager : Manager<MenuPopupsManager>
{
    /// <summary>Queues a popup, which must ask for the next one when it closes.</summary>
    public void AddToPopupList(PopupNames name, Action action)
    {
    }

    /// <summary>Opens the next queued popup, if any.</summary>
    public void OpenNextPopup()
    {
    }

    /// <summary>Opens the next queued popup after a short pause.</summary>
    public void OpenNextPopupWithDelay()
    {
    }
}
