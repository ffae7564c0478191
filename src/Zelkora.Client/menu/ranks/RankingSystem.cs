namespace Zelkora.Client.Menu;

/// <summary>Works out the player's trophy rank as a scene opens, and in the menu shows it and announces a new one.</summary>
sealed class RankingSystem : Manager<RankingSystem>
{
    readonly RankBadge badge;
    readonly RankDetailsPopup details = new();
    readonly RankUpPopup rankUp = new();

    public RankingSystem()
    {
        ComputePlayerRank();
        badge = new RankBadge(OpenDetails);
        MenuLayout.Instance.HomeTop.Insert(0, badge);
        rankUp.Closed += OnRankUpCloseBtnClicked;
        Add(details, rankUp);
    }

    public static List<int> RankTrophyThresholds { get; set; } = [];
    public static int PlayerRank_index => OwnPlayer.RankIndex;
    public static bool IsRankedUp { get; set; }

    static int Trophies => Ledger.Trophies;

    /// <summary>Thresholds beyond the ranks that have pictures are ignored.</summary>
    static int RankCount => Math.Min(RankTrophyThresholds.Count, Rank.Count);

    /// <summary>The rank of an index, or the nearest one that there is.</summary>
    public static Rank GetRank(int rankIndex)
    {
        var index = Math.Clamp(rankIndex, 0, Rank.Count - 1);
        var next = index + 1 < RankCount ? RankTrophyThresholds[index + 1] : int.MaxValue;
        return new Rank(index, RankTrophyThresholds.ElementAtOrDefault(index), next);
    }

    /// <summary>Whether that many trophies lie beyond the player's rank.</summary>
    public static bool CheckForRankUp(int playerTrophy) => playerTrophy >= GetRank(PlayerRank_index).MaxTrophyThreshold;

    /// <summary>The fewest trophies of a rank.</summary>
    public static int GetMinTrophyThreshold(int rankIndex) => GetRank(rankIndex).MinTrophyThreshold;

    /// <summary>A rank's emblem.</summary>
    public static Sprite GetRankSprite(int rankIndex) => GetRank(rankIndex).TrophySprite;

    /// <summary>The frame around the avatar of a player of that rank.</summary>
    public static Sprite GetAvatarBorderSprite(int rankIndex) => GetRank(rankIndex).AvatarBoarderSprite;

    /// <summary>Finds the rank of the stored total among the ranks that have pictures.</summary>
    public static void ComputePlayerRank() =>
        OwnPlayer.RankIndex = RankRules.IndexOf(RankTrophyThresholds.Take(RankCount), Trophies);

    protected override void OnStart()
    {
        if (ProgressionSystemManager.IsCameBackFromMatch && IsRankedUp)
        {
            badge.Show(GetRank(PlayerRank_index - 1));
            MenuPopupsManager.Instance.AddToPopupList(PopupNames.RankUp, OpenRankUpPopup);
        }
        else
        {
            InitializePlayerRankInMenu();
        }
    }

    void InitializePlayerRankInMenu() => badge.Show(GetRank(PlayerRank_index));

    void OpenDetails() => details.Open(GetRank(PlayerRank_index), Trophies);

    void OpenRankUpPopup() => rankUp.Open(GetRank(PlayerRank_index - 1), GetRank(PlayerRank_index), Trophies);

    void OnRankUpCloseBtnClicked()
    {
        InitializePlayerRankInMenu();
        badge.Punch();
        MenuPopupsManager.Instance.OpenNextPopup();
    }
}
