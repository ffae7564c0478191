namespace Zelkora.Client.Menu;

/// <summary>The menu's map, levels, ranks, profile and medals, in start order.</summary>
sealed class MapFeature : Node, IFeature
{
    public MapFeature()
    {
        Align = Align.Fill;
        Add(new ProgressionSystemManager());
        Add(new AreaManager());
        Add(new LevelUpManager());
        Add(new RankingSystem());
        Add(new ProfilePageManager());
        Add(new MedalsManager());
        Add(new MedalWinPopup());
    }

    public static void ReadGeneralConfigs(GeneralConfigs configs)
    {
        ProfileStaticData.Avatars = configs.Avatars ?? [];
        ProfileStaticData.Tokens = configs.Tokens ?? [];
    }

    /// <summary>What the last match left for the menu to present may even be another account's.</summary>
    public static void ReadLoginData(PlayerDataAfterLoading player)
    {
        ProgressionSystemManager.IsCameBackFromMatch = false;
        ProgressionSystemManager.CollectedPuzzlePiecesFromMatch = 0;
        LevelUpManager.ForgetLevelUp();
    }

    public static void ReadSplitGroup(SplitGroup group)
    {
        ProgressionSystemManager.ProgressionMapConfig = group.ProgressionMapConfig ?? new();
        RankingSystem.RankTrophyThresholds = group.TrophyConfig?.RankTrophyThresholds ?? [];
    }
}
