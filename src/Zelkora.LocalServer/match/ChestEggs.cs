namespace Zelkora.LocalServer;

/// <summary>What the eggs of one player's match hold. Every egg has puzzle pieces, and all grows with the room.</summary>
/// <param name="drops">The event currencies that the player has a use for.</param>
sealed class ChestEggs(MatchEntry entry, IReadOnlyList<EventCurrency> drops, Random random)
{
    public const int PerGoldenEgg = 6;

    const int DropPercent = 60;
    const int GoldenDrops = 3;

    readonly Room room = MapContent.RoomAt(entry.Area, entry.Room);

    public int PiecesPerEgg => MapContent.PiecesPerEgg(entry.Area);

    public Reward Normal()
    {
        var prize = random.Next(10) switch
        {
            < 4 => new Reward(Coins: 5 * random.Next(2, 6) * room.FinalRewardMultiplier),
            < 7 => new Reward(Tickets: room.EntryTicketMultiplier),
            _ => new Reward(Powerups: 1),
        };
        return drops.Count > 0 && random.Percent(DropPercent) ? prize + Drop(random.Pick(drops)) : prize;
    }

    public Reward Golden() => drops.Aggregate(
        new Reward(
            Coins: 10 * random.Next(6, 13) * room.FinalRewardMultiplier,
            Tickets: random.Next(2, 5) * room.EntryTicketMultiplier,
            Powerups: random.Next(2, 4)),
        (prize, currency) => prize + Drop(currency) * GoldenDrops);

    Reward Drop(EventCurrency currency) => currency switch
    {
        EventCurrency.Chocolate => Reward.Chocolates(random.Next(1, 3)),
        EventCurrency.Smc => new Reward(Smc: random.Next(1, 3)),
        EventCurrency.Dart => new Reward(Darts: 1),
        _ => new Reward(Negatives: random.Next(1, 3)),
    };
}
