namespace Zelkora.LocalServer;

/// <summary>Offers matches with doubled stakes.</summary>
sealed class TwoXEventFeature : Feature
{
    public TwoXEventFeature(World world)
        : base(world) => On<GetTwoXEventDataRequest, GetTwoXEventDataResponse>((player, _) => new()
        {
            TwoXEvent = Calendar.TwoXEvent.For(player)?.Stamp(new TwoXEvent { MatchProperties = MatchContent.Properties(MatchType.TwoX) }),
            PlayerShopBundles = [],
        });

    public override bool OffersTwoXMatch(Player player) => Calendar.TwoXEvent.For(player) is not null;
}
