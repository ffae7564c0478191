namespace Zelkora.Client.Menu;

/// <summary>Experience, levels and their rewards.</summary>
sealed class LevelUpManager : Manager<LevelUpManager>
{
    public const int MaxFinalXP = 8000;
    public const int MaxLevel = 100;
    public const float XP_Power = 1;
    public static int Level { get; set; }
    public static int XP { get; set; }
    public static int NextLevelXP { get; set; }
    public static bool IsLevelUpped { get; set; }
    public static PlayerRewardVariable LevelUpReward { get; set; } = new();

    /// <summary>Notes a match's experience and any level reached, for the menu to show.</summary>
    public static void UpdateXPandLevelUpEndMatch(EndMatchFinalReward levelUpRewards)
    {
    }
}
