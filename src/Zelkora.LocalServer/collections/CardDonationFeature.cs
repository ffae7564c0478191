using static Zelkora.LocalServer.CardCollectionContent;

namespace Zelkora.LocalServer;

/// <summary>Moves spare cards between teammates, people and bots alike.</summary>
sealed class CardDonationFeature : Feature
{
    public CardDonationFeature(World world) : base(world)
    {
        OnOnce<DonateCardRequest, DonateCardResponse>((player, request) => new() { Result = Donate(player, request) });
        On<ClaimDonatedCardsRequest, ClaimDonatedCardsResponse>(Claim);
    }

    public int LeftToday(Player player) => DailyDonations - TallyOf(player).Given;

    /// <summary>The gifts that a fetch reports. The client never claims those, so each is listed once.</summary>
    public List<CardCollectionEventDonationData> TakeGifts(Player player, CardCollection collection)
    {
        if (BotTeammatesOf(player).Count > 0)
        {
            collection.NextBotGift ??= Now + FirstBotGift;
            LetBotGive(player);
            World.After(collection.NextBotGift.Value - Now, () => Tell(player, LetBotGive(World.Players.Get(player.Id))));
        }

        List<CardCollectionEventDonationData> gifts = [.. collection.UnseenGifts];
        collection.UnseenGifts.Clear();
        return gifts;
    }

    static ClaimDonatedCardsResponse Claim(Player player, ClaimDonatedCardsRequest request)
    {
        CardCollection.Of(player).UnseenGifts.Clear();
        return new();
    }

    static void Tell(Player receiver, CardCollectionEventDonationData? gift)
    {
        if (gift is not null)
            receiver.Push(new DonateCardEvent { DonationData = gift });
    }

    static CardCollectionEventDonationData Move(int cardId, Player donor, Player receiver, EventRound round)
    {
        var gift = new CardCollectionEventDonationData { CardID = cardId, DonorPlayerUsername = donor.Name };
        var received = CardCollection.Of(receiver, round);
        CardCollection.Of(donor, round).Copies[cardId]--;
        received.Copies[cardId] = 1;
        if (!receiver.IsBot)
            received.UnseenGifts.Add(gift);

        return gift;
    }

    DonateCardResponseResult Donate(Player player, DonateCardRequest request)
    {
        Require.That(CardCollection.Of(player).CanSpare(request.CardID));
        Require.That(LeftToday(player) > 0);
        if (World.Get<TeamFeature>().TeammatesOf(player).Find(each => each.Id == request.PlayerID) is not { } receiver)
            return DonateCardResponseResult.PlayerIsNotInYourTeam;

        if (Calendar.CardCollectionEvent.For(receiver) is not { } round)
            return DonateCardResponseResult.PlayerIsNotInTheEvent;

        if (CardCollection.Of(receiver, round).CopiesOf(request.CardID) > 0)
            return DonateCardResponseResult.PlayerAlreadyHasThisCard;

        TallyOf(player).Given++;
        player.Credit(new Rewards(Coin: DonationCoins));
        Tell(receiver, Move(request.CardID, player, receiver, round));
        return DonateCardResponseResult.OK;
    }

    /// <summary>Has a bot give a card that the player lacks, if one is due. A first card would spoil his tutorial.</summary>
    CardCollectionEventDonationData? LetBotGive(Player player)
    {
        var round = Calendar.CardCollectionEvent.At(Now);
        if (player.FindState<CardCollection>(round) is not { NextBotGift: { } due } collection || due > Now)
            return null;

        var spares = (
            from bot in collection.Copies.Count > 0 ? BotTeammatesOf(player) : []
            let held = CardCollection.Of(bot, round)
            from id in CardIds
            where held.CanSpare(id) && collection.CopiesOf(id) == 0
            select (Bot: bot, CardId: id)).ToList();
        collection.NextBotGift = Now + (spares.Count > 0 ? BetweenBotGifts : FirstBotGift);
        if (spares.Count == 0)
            return null;

        var (donor, cardId) = Random.Pick(spares);
        return Move(cardId, donor, player, round);
    }

    List<Player> BotTeammatesOf(Player player) => World.Get<TeamFeature>().TeammatesOf(player).FindAll(each => each.IsBot);

    DonationTally TallyOf(Player player)
    {
        player.TakeEndedStates<DonationTally>(Calendar.Daily);
        return player.State<DonationTally>(Calendar.Daily.At(Now));
    }

    internal sealed class DonationTally
    {
        public int Given { get; set; }
    }
}
