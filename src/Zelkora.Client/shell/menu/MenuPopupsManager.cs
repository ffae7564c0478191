namespace Zelkora.Client.Shell;

/// <summary>Opens the menu's queued popups one at a time.</summary>
sealed class MenuPopupsManager : Manager<MenuPopupsManager>
{
    const float PauseSeconds = 0.4f;

    static Queue<(PopupNames Name, Action Open, Action? Prepare)> popupList = [];

    public void ResetPopupList() => popupList.Clear();

    /// <summary>
    /// Queues a popup, which must ask for the next one when it closes. <paramref name="prepare"/>, if given, gets its
    /// pictures ready on other threads while the popup before it is open, so that its first frame only copies them.
    /// </summary>
    public void AddToPopupList(PopupNames name, Action action, Action? prepare = null) =>
        popupList.Enqueue((name, action, prepare));

    /// <summary>
    /// Puts the queue in order of priority and opens its first popup in the next frame, so that the frame in which the
    /// menu's start ends paints what that changed, and the popup's first frame paints little else. Later entries just
    /// join the end.
    /// </summary>
    public void StartOpenPopUps()
    {
        popupList = new(popupList.OrderBy(popup => popup.Name));
        Run([Wait.Frame]).Then(OpenNextPopup);
    }

    public void OpenNextPopup()
    {
        if (IsDestroyed || !popupList.TryDequeue(out var popup))
            return;

        Debugger.Log($"Opening Next Popup: {popup.Name}");
        popup.Open();
        if (popupList.TryPeek(out var next))
            next.Prepare?.Invoke();
    }

    public void OpenNextPopupWithDelay() => After(PauseSeconds, OpenNextPopup);
}
