namespace Zelkora.Client.Menu;

/// <summary>Experience and levels: the match notes what was earned, and the menu presents it.</summary>
sealed class LevelUpManager : Manager<LevelUpManager>
{
    public const int MaxFinalXP = Levels.MaxFinalXP;
    public const int MaxLevel = Levels.MaxLevel;
    public const float XP_Power = Levels.XP_Power;

    const int AttributedLevel = 5;
    const float BarSeconds = 0.8f;
    const float Pause = 1;
    const float BlockedSeconds = 2;

    static readonly IntListPref PackLevels = new("ChosingCardsLevels");
    static readonly IntListPref PackAmounts = new("ChosingCardsAmounts");

    readonly LevelUpPopup popup = new();

    public LevelUpManager()
    {
        ReadStoredLevel();
        var packs = CardSelectionManager.CardPacks.FindAll(pack => pack is not null);
        PackLevels.Write(packs.Select(pack => pack.RequiredLevel));
        PackAmounts.Write(packs.Select(pack => pack.CardCount));
        popup.Claimed += ClaimReward;
        popup.Closed += () => Delay(Pause, MenuPopupsManager.Instance.OpenNextPopup);
        Add(popup);
    }

    public static int Level { get; set; }
    public static int XP { get; set; }
    public static int NextLevelXP { get; set; }

    /// <summary>The last match raised the level, and the popup has yet to be shown.</summary>
    public static bool IsLevelUpped { get; private set; }

    public static PlayerRewardVariable LevelUpReward { get; private set; } = new();

    /// <summary>The reward of a level-up that is yet to be presented, which the server's totals hold already.</summary>
    public static Rewards Unclaimed =>
        IsLevelUpped ? new(LevelUpReward.CoinValue, LevelUpReward.TicketValue, LevelUpReward.PowerupValue) : default;

    static int OldXP { get; set; }
    static int OldLevel { get; set; } = 1;
    static Node Blocker => ProgressionSystemManager.Instance.Blocker;

    /// <summary>The total experience at which a level's bar is full.</summary>
    public static int Threshold(int level) => Levels.Threshold(level);

    /// <summary>Takes the level and the experience from the preferences.</summary>
    public static void ReadStoredLevel()
    {
        (Level, XP) = (Stored.Level.Value, Stored.XP.Value);
        NextLevelXP = Threshold(Level);
    }

    /// <summary>Drops a level-up that is yet to be presented, for totals that hold its reward already.</summary>
    public static void ForgetLevelUp() => (IsLevelUpped, LevelUpReward) = (false, new());

    /// <summary>Notes a match's experience and any level reached, for the menu to show.</summary>
    public static void UpdateXPandLevelUpEndMatch(EndMatchFinalReward levelUpRewards)
    {
        ReadStoredLevel();
        OldXP = XP;
        XP += levelUpRewards.XPChange;
        Stored.XP.Value = XP;
        IsLevelUpped = levelUpRewards.LevelChange != 0;
        if (!IsLevelUpped)
            return;

        OldLevel = Level++;
        NextLevelXP = Threshold(Level);
        Stored.Level.Value = Level;
        Debugger.Log($"Player level upped to Level {Level}");
        LevelUpReward = new(levelUpRewards.CoinChange, levelUpRewards.TicketChange);
        AnalyticsManager.Instance.CoinCurrencyAnalytics(true, levelUpRewards.CoinChange, "InMatch", "LevelUp");
        AnalyticsManager.Instance.TicketCurrencyAnalytics(true, levelUpRewards.TicketChange, "InMatch", "LevelUp");
        if (Level == AttributedLevel)
            AdjustManager.Current?.TrackEvent(AdjustEventEnum.Progression);
    }

    /// <summary>Runs the header's bar up by the last match's experience, or presents the level that it reached.</summary>
    public void BackToMenuXpAndLevelUp()
    {
        Blocker.Visible = true;
        if (!IsLevelUpped)
        {
            Run(LerpXPValueInMenu());
            return;
        }

        var profile = ProfilePageManager.Instance;
        var packs = PackLevels.Read().Zip(PackAmounts.Read());
        popup.Open(
            (OldLevel, Level),
            new Rewards(LevelUpReward.CoinValue, LevelUpReward.TicketValue, LevelUpReward.PowerupValue),
            [.. profile.Avatars.PicturesUnlockedAt(Level), .. profile.Tokens.PicturesUnlockedAt(Level)],
            [.. packs.Where(pack => pack.First == Level).Select(pack => pack.Second)]);
        IsLevelUpped = false;
        Delay(BlockedSeconds, () => Blocker.Visible = false);
    }

    IEnumerable<Wait> LerpXPValueInMenu()
    {
        NextLevelXP = Threshold(Level);
        var wallet = DataSync.Instance;
        yield return Tween(BarSeconds, t => wallet.ShowXp(Level, (int)float.Lerp(OldXP, XP, t), NextLevelXP), Ease.Linear);
        yield return Wait.Seconds(Pause);
        Blocker.Visible = false;
        MenuPopupsManager.Instance.OpenNextPopup();
    }

    void ClaimReward()
    {
        RewardPopupParticleManager.Instance.StartRewardParticles(LevelUpReward);
        Ledger.Release(this);
    }
}
