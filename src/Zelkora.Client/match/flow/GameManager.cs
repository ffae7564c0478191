namespace Zelkora.Client.Match;

/// <summary>Runs a match from the choice of cards to its end.</summary>
sealed class GameManager : Manager<GameManager>
{
    public static GameModeType CurrentGameModeType { get; set; }
    public static bool PlayerIsInGame { get; set; }

    /// <summary>Whether paid hint time is marking called numbers.</summary>
    public static bool IsGuideEnabled { get; set; }

    public int AdRewardMultiplier { get; set; } = 1;

    /// <summary>Looks for a match with the chosen room and cards.</summary>
    public void StartMatchMakingProcess()
    {
    }

    /// <summary>Ends the running match at once.</summary>
    public void EndGame()
    {
    }
}
