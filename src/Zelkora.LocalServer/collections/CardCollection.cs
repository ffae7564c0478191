namespace Zelkora.LocalServer;

/// <summary>What one player holds of one season's cards.</summary>
sealed class CardCollection
{
    /// <summary>From 1; each reset starts the next run.</summary>
    public int Run { get; set; } = 1;

    /// <summary>The copies held of each card that has been found, by its id.</summary>
    public Dictionary<int, int> Copies { get; } = [];

    public HashSet<int> ClaimedAlbums { get; } = [];
    public HashSet<int> ClaimedMilestones { get; } = [];

    /// <summary>Gifts that are counted already, but that the player may not have seen.</summary>
    public List<CardCollectionEventDonationData> UnseenGifts { get; } = [];

    public DateTime? NextBotGift { get; set; }

    /// <summary>The running season's collection. A person joins with some negatives, a bot with some cards.</summary>
    public static CardCollection Of(Player player, EventRound round)
    {
        if (player.FindState<CardCollection>(round) is { } known)
            return known;

        player.TakeEndedStates<CardCollection>(Calendar.CardCollectionEvent);
        var collection = player.State<CardCollection>(round);
        if (player.IsBot)
        {
            var random = Chance.Stable(player.Id, round.Id);
            foreach (var id in CardCollectionContent.CardIds.Where(_ => random.Percent(CardCollectionContent.BotHoldsPercent)))
                collection.Copies[id] = random.Next(1, 4);
        }
        else
        {
            player.Credit(new Rewards(Negative: CardCollectionContent.OpeningNegatives));
        }

        return collection;
    }

    public static CardCollection Of(Player player) => Of(player, Require.Present(Calendar.CardCollectionEvent.For(player)));

    public int CopiesOf(int cardId) => Copies.GetValueOrDefault(cardId);

    public bool CanSpare(int cardId) =>
        CopiesOf(cardId) > 1 && CardCollectionContent.RarityOf(cardId) != CardCollectionContent.Golden;
}
