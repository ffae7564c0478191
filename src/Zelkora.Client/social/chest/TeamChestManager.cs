namespace Zelkora.Client.Social;

/// <summary>The chest that a team fills together.</summary>
sealed class TeamChestManager : Manager<TeamChestManager>
{
    /// <summary>Fetches the running chest and any reward.</summary>
    public void GetTeamChestData() => MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.TeamChest);
}
