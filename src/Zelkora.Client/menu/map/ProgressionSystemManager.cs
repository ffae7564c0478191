namespace Zelkora.Client.Menu;

/// <summary>The player's way across the map, and the room carried to and from a match.</summary>
sealed class ProgressionSystemManager : Manager<ProgressionSystemManager>
{
    public static ProgressionMapConfig ProgressionMapConfig { get; set; } = new();
    public static int PlayingAreaIndex { get; set; }
    public static int PlayingRoomIndex { get; set; }
    public static int PlayingMinipuzzleIndex { get; set; }
    public static float EntryTicketMultiplier { get; set; } = 1;
    public static float FinalCoinRewardMultiplier { get; set; } = 1;
    public static float MatchTrophyRewardMultiplier { get; set; } = 1;
    public static int CollectedPuzzlePiecesFromMatch { get; set; }
    public static bool IsCameBackFromMatch { get; set; }

    /// <summary>Fetches the state of every room.</summary>
    public void GetProgressionFromServer() =>
        MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.ProgressionSystem);
}
