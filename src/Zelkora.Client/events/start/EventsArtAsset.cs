namespace Zelkora.Client.Events;

/// <summary>The artwork with which each kind of event is announced.</summary>
static class EventsArtAsset
{
    public enum Event
    {
        TeamBattle,
        TeamChest,
        League,
        LimitedTimeEvent,
        MemoryMinigame,
        PiggyBank,
        FreeFallMinigame,
        TwoXEvent,
        TeamSpecialPack,
        Persia,
        AncientEra,
        MiniLeague,
        BalloonsEvent,
        CardCollectionEvent,
    }
}
