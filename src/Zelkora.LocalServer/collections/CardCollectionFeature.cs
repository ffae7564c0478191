using static Zelkora.LocalServer.CardCollectionContent;

namespace Zelkora.LocalServer;

/// <summary>Sells cards for negatives, and pays for full albums and milestones.</summary>
sealed class CardCollectionFeature : Feature
{
    readonly BundleShelf packs;

    public CardCollectionFeature(World world) : base(world)
    {
        packs = World.Catalogue.Offer(Packs);
        World.Ads.Offer(AdPlacement.CardCollectionEvent, AdCooldown, new Rewards(Negative: AdNegatives));
        On<GetCardCollectionEventDataRequest, GetCardCollectionEventDataResponse>(GetData);
        OnOnce<BuyCameraBundleRequest, BuyCameraBundleResponse>(BuyCamera);
        OnOnce<BuyCoinToNegativeBundleRequest, BuyCoinToNegativeBundleResponse>(BuyNegatives);
        OnOnce<ClaimAlbumCompletionRewardRequest, ClaimAlbumCompletionRewardResponse>(ClaimAlbum);
        OnOnce<ClaimCardCollectionEventMilestoneRewardRequest, ClaimCardCollectionEventMilestoneRewardResponse>(ClaimMilestone);
        OnOnce<ResetCardCollectionEventRequest, ResetCardCollectionEventResponse>(Reset);
    }

    public override bool WantsDrop(Player player, EventCurrency currency) =>
        currency == EventCurrency.Negative && Calendar.CardCollectionEvent.For(player) is not null;

    public override void ProductBought(Purchase purchase)
    {
        if (purchase.Product.Bundle is not { Card: > 0 } bundle)
            return;

        var collection = CardCollection.Of(purchase.Buyer, Calendar.CardCollectionEvent.At(Now));
        purchase.Cards.AddRange(Draw(purchase.Buyer, collection, bundle.Card));
    }

    static BuyCoinToNegativeBundleResponse BuyNegatives(Player player, BuyCoinToNegativeBundleRequest request)
    {
        Require.Present(Calendar.CardCollectionEvent.For(player));
        var bundle = Require.Present(NegativeBundles.Find(each => each.ID == request.BundleID));
        player.Charge(new Rewards(Coin: bundle.RequiredCoin));
        player.Credit(new Rewards(Negative: bundle.Negative));
        return new();
    }

    static ClaimAlbumCompletionRewardResponse ClaimAlbum(Player player, ClaimAlbumCompletionRewardRequest request)
    {
        var collection = CardCollection.Of(player);
        var album = Require.At(Albums, request.AlbumID - 1);
        Require.That(album.Cards!.TrueForAll(collection.Copies.ContainsKey));
        Require.That(collection.ClaimedAlbums.Add(album.ID));
        player.Credit(PrizeOf(album));
        return new();
    }

    static ResetCardCollectionEventResponse Reset(Player player, ResetCardCollectionEventRequest request)
    {
        var collection = CardCollection.Of(player);
        Require.That(collection.ClaimedMilestones.Count == Milestones.Count && collection.Run <= Resets);
        collection.Run++;
        collection.Copies.Clear();
        collection.ClaimedAlbums.Clear();
        collection.ClaimedMilestones.Clear();
        collection.UnseenGifts.Clear();
        return new();
    }

    ClaimCardCollectionEventMilestoneRewardResponse ClaimMilestone(
        Player player, ClaimCardCollectionEventMilestoneRewardRequest request)
    {
        var (collection, index) = (CardCollection.Of(player), request.MilestoneIndex);
        Require.That(collection.Copies.Count >= Require.At(Milestones, index).Cards);
        Require.That(collection.ClaimedMilestones.Add(index));
        player.Credit(MilestonePrize(index, collection.Run));
        player.Award(MedalOf(index, Calendar.CardCollectionEvent.At(Now)));
        return new();
    }

    GetCardCollectionEventDataResponse GetData(Player player, GetCardCollectionEventDataRequest request)
    {
        var round = Calendar.CardCollectionEvent.For(player);
        var reply = new GetCardCollectionEventDataResponse
        {
            ShopBundles = packs.During(round, player),
            NextAvailableFreeNegativeFromAdDateTimeString = World.Ads.NextDate(player, AdPlacement.CardCollectionEvent),
        };
        if (round is null)
            return reply;

        var collection = CardCollection.Of(player, round);
        var donations = World.Get<CardDonationFeature>();
        reply.ReceivedDonationsData = donations.TakeGifts(player, collection);
        reply.RemainedDonations = donations.LeftToday(player);
        reply.CardCollectionEvent = EventOf(round);
        reply.MilestonesIsClaimedStatus =
            [.. Enumerable.Range(0, Milestones.Count).Select(collection.ClaimedMilestones.Contains)];
        reply.AlbumsIsClaimedStatus = Albums.ConvertAll(album => collection.ClaimedAlbums.Contains(album.ID));
        reply.CardsCollectedCount = [.. CardIds.Select(collection.CopiesOf)];
        reply.RemainedNegatives = player.Negatives;
        reply.NthTime = collection.Run;
        return reply;
    }

    BuyCameraBundleResponse BuyCamera(Player player, BuyCameraBundleRequest request)
    {
        var collection = CardCollection.Of(player);
        var camera = Require.Present(Cameras.Find(each => each.ID == request.BundleID));
        player.Charge(new Rewards(Negative: camera.RequiredNegative));
        return new() { Cards = Draw(player, collection, camera.CardCount) };
    }

    List<CameraBundleItem> Draw(Player player, CardCollection collection, int count)
    {
        List<CameraBundleItem> cards = [];
        while (cards.Count < count)
        {
            List<int> missing = [.. CardIds.Except(collection.Copies.Keys)];
            List<int> pool = missing.Count > 0 && Random.Percent(LuckyPercent) ? missing : [.. CardIds];

            // The tutorial ends in the first album, which should not be empty.
            var id = Random.PickWeighted(collection.Copies.Count == 0 ? Albums[0].Cards! : pool, DrawWeightOf);
            var refund = missing.Contains(id) ? 0 : RefundOf(id);
            collection.Copies[id] = collection.CopiesOf(id) + 1;
            player.Credit(new Rewards(Negative: refund));
            cards.Add(new() { CardID = id, Negative = refund });
        }

        return cards;
    }
}
