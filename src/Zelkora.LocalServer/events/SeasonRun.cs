namespace Zelkora.LocalServer;

/// <summary>One player's way through the running season, for the length of a request.</summary>
sealed class SeasonRun(Player player, EventRound round)
{
    public SeasonContent.Season Season { get; } = SeasonContent.Of(round);

    public SeasonalEventConfig Config { get; } = SeasonContent.ConfigOf(SeasonContent.Of(round));

    public Progress State { get; } = player.State<Progress>(round);

    public Keepsakes Kept { get; } = player.State<Keepsakes>();

    /// <summary>What is left to buy in the phase that is in play; nothing once the season is complete.</summary>
    public List<SeasonalEventAreaItem> OnSale => Config.Phases!.Select(Missing).FirstOrDefault(items => items.Count > 0) ?? [];

    /// <summary>Builds an item of the phase in play, pays what that completes, and gives the medal if it was the last.</summary>
    public Medal Build(int itemId)
    {
        State.Items.Add(itemId);
        var phase = Config.Phases!.Find(phase => phase.Items!.Exists(item => item.ID == itemId));
        if (Missing(phase).Count == 0)
            Pay(phase.Rewards![State.Run - 1]);
        if (OnSale.Count > 0)
            return Medal.None;

        if (State.Run == 1)
            AddPage(Config.AlbumPageIndex);
        player.Award(Season.Medal);
        return Season.Medal;
    }

    public Medal BuildBonus(int itemId)
    {
        State.BonusItems.Add(itemId);
        if (State.BonusItems.Count < Config.BonusItems.Items!.Count)
            return Medal.None;

        Pay(Config.BonusItems.Reward);
        AddPage(Config.BonusItems.AlbumPageIndex);
        player.Award(Season.BonusMedal);
        return Season.BonusMedal;
    }

    List<SeasonalEventAreaItem> Missing(Phase phase) => phase.Items!.FindAll(item => !State.Items.Contains(item.ID));

    void Pay(PhaseReward reward) =>
        player.Credit(new Rewards(reward.Coin, reward.Ticket, reward.Powerup, reward.Hint, SMC: reward.SMC));

    void AddPage(int page)
    {
        if (!Kept.AlbumPages.Contains(page))
            Kept.AlbumPages.Add(page);
    }

    /// <summary>What belongs to one round.</summary>
    public sealed class Progress
    {
        public int Run { get; set; } = 1;

        public bool IsWelcomed { get; set; }

        public List<int> Items { get; } = [];

        public List<int> BonusItems { get; } = [];

        /// <summary>
        /// The bonus item that the player was last told of, which the client sells until it is told of another.
        /// </summary>
        public int OfferedBonusItem { get; set; }
    }

    /// <summary>What a player keeps from season to season.</summary>
    public sealed class Keepsakes
    {
        public List<int> AlbumPages { get; } = [];

        public bool HasSpun { get; set; }
    }
}
