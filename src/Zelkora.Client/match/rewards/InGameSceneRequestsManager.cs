namespace Zelkora.Client.Match;

/// <summary>Fetches the rewards of a finished match.</summary>
sealed class InGameSceneRequestsManager : Manager<InGameSceneRequestsManager>
{
    public bool HasGotRewardsFromServer { get; set; }
}
