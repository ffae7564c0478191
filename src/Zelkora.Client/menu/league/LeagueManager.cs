namespace Zelkora.Client.Menu;

/// <summary>The league and its rewards.</summary>
sealed class LeagueManager : Manager<LeagueManager>
{
    /// <summary>Fetches the running league and the last one's result.</summary>
    public void GetLeagueData() => MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.League);
}
