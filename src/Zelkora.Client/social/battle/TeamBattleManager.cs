namespace ZelkoraTeamBattle;

/// <summary>The contest between teams.</summary>
sealed class TeamBattleManager : Manager<TeamBattleManager>
{
    /// <summary>Fetches the running battle and the last one's reward.</summary>
    public void GetTeamBattleData() => MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.TeamBattle);
}
