namespace Zelkora.Client.Menu;

/// <summary>Experience and levels: the match notes what was earned, and the menu presents it.</summary>
sealed class LevelUpManager : Manager<LevelUpManager>
{
    public const int MaxFinalXP = 8000;
    public const int MaxLevel = 100;
    public const float XP_Power = 1;

    const string XPKey = "XP";
    const string LevelKey = "Level";
    const int AttributedLevel = 5;

    public LevelUpManager() => ReadStoredLevel();

    public static int Level { get; set; }
    public static int XP { get; set; }
    public static int NextLevelXP { get; set; }

    /// <summary>The last match raised the level, and the popup has yet to be shown.</summary>
    public static bool IsLevelUpped { get; private set; }

    public static PlayerRewardVariable LevelUpReward { get; private set; } = new();

    static int OldXP { get; set; }
    static int OldLevel { get; set; } = 1;

    /// <summary>The total experience at which a level's bar is full.</summary>
    public static int Threshold(int level) => (int)(MathF.Pow(level / (float)(MaxLevel - 1), XP_Power) * MaxFinalXP);

    /// <summary>Takes the level and the experience from the preferences.</summary>
    public static void ReadStoredLevel()
    {
        (Level, XP) = (App.Prefs.GetInt(LevelKey), App.Prefs.GetInt(XPKey));
        NextLevelXP = Threshold(Level);
    }

    /// <summary>Notes a match's experience and any level reached, for the menu to show.</summary>
    public static void UpdateXPandLevelUpEndMatch(EndMatchFinalReward levelUpRewards)
    {
        ReadStoredLevel();
        OldXP = XP;
        XP += levelUpRewards.XPChange;
        App.Prefs.SetInt(XPKey, XP);
        IsLevelUpped = levelUpRewards.LevelChange != 0;
        if (!IsLevelUpped)
            return;

        OldLevel = Level++;
        NextLevelXP = Threshold(Level);
        App.Prefs.SetInt(LevelKey, Level);
        Debugger.Log($"Player level upped to Level {Level}");
        LevelUpReward = new(levelUpRewards.CoinChange, levelUpRewards.TicketChange);
        AnalyticsManager.Instance.CoinCurrencyAnalytics(true, levelUpRewards.CoinChange, "InMatch", "LevelUp");
        AnalyticsManager.Instance.TicketCurrencyAnalytics(true, levelUpRewards.TicketChange, "InMatch", "LevelUp");
        if (Level == AttributedLevel)
            AdjustManager.Current?.TrackEvent(AdjustEventEnum.Progression);
    }
}
