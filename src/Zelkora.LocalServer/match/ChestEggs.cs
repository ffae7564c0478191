namespace Zelkora.LocalServer;

/// <summary>What the eggs of one player's match hold. Every egg has puzzle pieces, and all grows with the room.</summary>
/// <param name="drops">The event currencies that the player has a use for.</param>
sealed class ChestEggs(MatchEntry entry, IReadOnlyList<EventCurrency> drops, Random random)
{
    const int DropPercent = 60;
    const int GoldenDrops = 3;

    readonly Room room = MapContent.RoomAt(entry.Area, entry.Room);

    public int PiecesPerEgg => MapContent.PiecesPerEgg(entry.Area);

    public Rewards Normal()
    {
        var prize = random.Next(10) switch
        {
            < 4 => new Rewards(Coin: 5 * random.Next(2, 6) * room.FinalRewardMultiplier),
            < 7 => new Rewards(Ticket: room.EntryTicketMultiplier),
            _ => new Rewards(Powerup: 1),
        };
        return drops.Count > 0 && random.Percent(DropPercent) ? prize + Drop(random.Pick(drops)) : prize;
    }

    public Rewards Golden() => drops.Aggregate(
        new Rewards(
            Coin: 10 * random.Next(6, 13) * room.FinalRewardMultiplier,
            Ticket: random.Next(2, 5) * room.EntryTicketMultiplier,
            Powerup: random.Next(2, 4)),
        (prize, currency) => prize + Drop(currency) * GoldenDrops);

    Rewards Drop(EventCurrency currency) => currency switch
    {
        EventCurrency.Chocolate => Rewards.Chocolates(random.Next(1, 3)),
        EventCurrency.Smc => new Rewards(SMC: random.Next(1, 3)),
        EventCurrency.Dart => new Rewards(Dart: 1),
        _ => new Rewards(Negative: random.Next(1, 3)),
    };
}
