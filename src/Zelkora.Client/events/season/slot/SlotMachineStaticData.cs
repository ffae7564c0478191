using Symbol = Zelkora.Models.SeasonalEventResourceType;

namespace ZelkoraSeasonalEvent;

/// <summary>The pictures of the reels' symbols, which are also those of the prizes.</summary>
static class SlotMachineStaticData
{
    /// <summary>Every symbol but the jackpot.</summary>
    public static readonly IReadOnlyList<Sprite> Fillers =
        [.. Enum.GetValues<Symbol>().Where(symbol => symbol != Symbol.Item).Select(GetSpriteByResourceType)];

    public static Sprite GetSpriteByResourceType(Symbol resourceType) => resourceType switch
    {
        Symbol.SMC => Art.SMC,
        Symbol.Coin => Art.Coin,
        Symbol.Gem => Art.Gem,
        Symbol.Ticket => Art.Ticket,
        Symbol.Powerup => Art.Powerup,
        Symbol.Kakoli => Art.Icon("bird"),
        Symbol.Item => Art.Icon("crown"),
        _ => Art.Icon("pensive-face"),
    };

    public static Sprite GetRandomSlotMachineItemSprite() => Fillers[App.Random.Next(Fillers.Count)];
}
