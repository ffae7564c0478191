namespace Zelkora.Client.Shell;

/// <summary>Opens the menu's queued popups one at a time.</summary>
sealed class MenuPopupsManager : Manager<MenuPopupsManager>
{
    const float PauseSeconds = 0.4f;

    static Queue<(PopupNames Name, Action Open)> popupList = [];

    public void ResetPopupList() => popupList.Clear();

    /// <summary>Queues a popup, which must ask for the next one when it closes.</summary>
    public void AddToPopupList(PopupNames name, Action action) => popupList.Enqueue((name, action));

    /// <summary>Puts the queue in order of priority and opens its first popup. Later entries just join the end.</summary>
    public void StartOpenPopUps()
    {
        popupList = new(popupList.OrderBy(popup => popup.Name));
        OpenNextPopup();
    }

    public void OpenNextPopup()
    {
        if (IsDestroyed || !popupList.TryDequeue(out var popup))
            return;

        Debugger.Log($"Opening Next Popup: {popup.Name}");
        popup.Open();
    }

    public void OpenNextPopupWithDelay() => After(PauseSeconds, OpenNextPopup);
}
