namespace Zelkora.LocalServer;

/// <summary>One feature's bundles: it credits them when bought, and counts each player's purchases against the limits.</summary>
sealed class BundleShelf
{
    const int PermanentRoundId = 0;

    readonly World world;
    readonly List<BundleOffer> offers;

    public BundleShelf(World world, List<BundleOffer> offers)
    {
        this.world = world;
        this.offers = offers;
        foreach (var bundle in offers.Select(offer => offer.Bundle))
            world.Catalogue.Offer(new Product(bundle.SKU!, bundle.SalePrice, player => Grant(player, bundle), bundle));

        foreach (var offer in offers.Where(offer => offer.Art is not null))
            world.Pictures.Add(offer.PictureName!, offer.Art!.ToPng);
    }

    /// <summary>The bundles that the player can still buy in this round; none without a round.</summary>
    public List<PlayerShopBundle> During(EventRound? round, Player player) =>
        round is null ? [] : List(player, round.Id, ServerDate.Format(round.End));

    /// <summary>The bundles that the player can still buy, offered with no end.</summary>
    public List<PlayerShopBundle> Permanent(Player player) => List(player, PermanentRoundId, end: null);

    // The server hears of a purchase only once the store or the gateway has the money, so a limit that is used up
    // keeps the bundle off the lists but never refuses a payment: a refused one is consumed, or dropped, unpaid for.
    static void Grant(Player player, ShopBundle bundle)
    {
        player.Credit(Rewards.Of(bundle));
        TallyOf(player, bundle).Bought++;
    }

    static Tally TallyOf(Player player, ShopBundle bundle)
    {
        var tallies = player.State<BundleTallies>().BySku;
        return tallies.GetValueOrDefault(bundle.SKU!) ?? (tallies[bundle.SKU!] = new Tally());
    }

    List<PlayerShopBundle> List(Player player, int roundId, string? end) =>
    [
        .. from offer in offers
           let left = PurchasesLeft(player, offer, roundId)
           where left is null or > 0
           select new PlayerShopBundle
           {
               ShopBundle = WithPicture(offer),
               RemainedPurchaseCount = left,
               EndDateTimeString = end,
               ShouldShowInPopup = offer.ShowInPopup,
           },
    ];

    // A payment names no round, so it counts against the one in which the bundle was last listed.
    static int? PurchasesLeft(Player player, BundleOffer offer, int roundId)
    {
        if (offer.Limit is not { } limit)
            return null;

        var tally = TallyOf(player, offer.Bundle);
        if ((tally.RoundId ?? roundId) != roundId)
            tally.Bought = 0;

        tally.RoundId = roundId;
        return limit - tally.Bought;
    }

    ShopBundle WithPicture(BundleOffer offer)
    {
        if (offer.PictureName is { } picture)
        {
            offer.Bundle.ImageURL = world.Pictures.UrlOf(picture);
            offer.Bundle.ShopBundlePopupConfig?.ImageURL = offer.Bundle.ImageURL;
        }

        return offer.Bundle;
    }

    internal sealed class BundleTallies
    {
        public Dictionary<string, Tally> BySku { get; } = [];
    }

    internal sealed class Tally
    {
        public int? RoundId { get; set; }

        public int Bought { get; set; }
    }
}
