namespace Zelkora.Client.Events;

/// <summary>The trophy race in small divisions.</summary>
sealed class MiniLeagueManager : Manager<MiniLeagueManager>
{
    /// <summary>Fetches the player's division.</summary>
    public void GetMiniLeagueData() => MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.MiniLeague);
}
