namespace Zelkora.Client.Shell;

/// <summary>Runs the features' fetches when the menu opens.</summary>
sealed class MainMenuStartupRequestsManager : Manager<MainMenuStartupRequestsManager>
{
    public static bool IsStartupRequestsRunning { get; set; }

    /// <summary>Reports a finished fetch; outside the start-up it only hides the loading overlay.</summary>
    public void OnRequestIsDone(RequestNames doneRequest)
    {
    }

    /// <summary>Reports a failed fetch, which the player may then try again.</summary>
    public void ShowErrorPopup(RequestNames failedRequest)
    {
    }
}
