namespace Zelkora.LocalServer;

/// <summary>The places where watching a video earns something, each with its own cooldown for each player.</summary>
sealed class RewardedAds(World world)
{
    readonly Dictionary<AdPlacement, (TimeSpan Cooldown, Action<Player> Grant)> placements = [];

    public void Offer(AdPlacement placement, TimeSpan cooldown, Rewards reward) =>
        Offer(placement, cooldown, player => player.Credit(reward));

    public void Offer(AdPlacement placement, TimeSpan cooldown, Action<Player> grant) =>
        placements.Add(placement, (cooldown, grant));

    /// <summary>A video that gives nothing by itself, but allows one later <see cref="Redeem"/>.</summary>
    public void OfferVoucher(AdPlacement placement, TimeSpan cooldown) =>
        Offer(placement, cooldown, player => player.State<AdViews>().Vouchers.Add(placement));

    /// <summary>Uses up the player's voucher, and tells whether he had one.</summary>
    public bool Redeem(Player player, AdPlacement placement) => player.State<AdViews>().Vouchers.Remove(placement);

    /// <summary>When the next video may be watched, as the client is told it.</summary>
    public string NextDate(Player player, AdPlacement placement) => Cooldown.Format(NextAt(player, placement), world.Now);

    /// <summary>Grants a watched video. One that is reported during the cooldown is a replay, and earns nothing more.</summary>
    public void Watch(Player player, AdPlacement placement)
    {
        Require.That(placements.ContainsKey(placement));
        if (!Cooldown.IsOver(NextAt(player, placement), world.Now))
            return;

        var (cooldown, grant) = placements[placement];
        grant(player);
        player.State<AdViews>().NextAt[placement] = world.Now + cooldown;
    }

    static DateTime NextAt(Player player, AdPlacement placement) => player.State<AdViews>().NextAt.GetValueOrDefault(placement);

    internal sealed class AdViews
    {
        public Dictionary<AdPlacement, DateTime> NextAt { get; } = [];

        public HashSet<AdPlacement> Vouchers { get; } = [];
    }
}
