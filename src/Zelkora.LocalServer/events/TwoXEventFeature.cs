/*
 * Makes doubled matches available while a TwoXEvent round runs for the player, and sells one pack
 * alongside them. The calendar alone decides, with no progress stored here: OffersTwoXMatch and
 * GetData both ask it afresh.
 */
namespace Zelkora.LocalServer;

/// <summary>Offers matches with doubled stakes.</summary>
sealed class TwoXEventFeature : Feature
{
    readonly BundleShelf bundles;

    public TwoXEventFeature(World world)
        : base(world)
    {
        bundles = World.Catalogue.Offer([Pack]);
        On<GetTwoXEventDataRequest, GetTwoXEventDataResponse>(GetData);
    }

    /// <summary>
    /// The constructor reads this once to register the offer, and the resulting shelf serves every
    /// later reply.
    /// </summary>
    static BundleOffer Pack => new(
        Bundles.Of(
            710, "TwoXPack_2", BundleType.Orange, 45_000, off: 50, new(Coin: 800, Ticket: 50, Powerup: 30, Hint: 60))
            .Titled("Double Up kit", "بستهٔ دوبرابر"),
        Limit: 1)
    {
        Art = new("events/twox", "shop/tickets-2", "shop/hints-1"),
    };

    public override bool OffersTwoXMatch(Player player) => Calendar.TwoXEvent.For(player) is not null;

    GetTwoXEventDataResponse GetData(Player player, GetTwoXEventDataRequest request)
    {
        // May be null between rounds; the reply then has no event, but the shelf is still asked
        // for bundles.
        var round = Calendar.TwoXEvent.For(player);
        return new()
        {
            TwoXEvent = round?.Stamp(new TwoXEvent { MatchProperties = MatchContent.Properties(MatchType.TwoX) }),
            PlayerShopBundles = bundles.During(round, player),
        };
    }
}
