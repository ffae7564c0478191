/*
 * Identifies the entries of the start-up queue, so that a fetch's report finds its own; the order
 * of declaration does not decide which runs first.
 */
namespace Zelkora.Client.Shell;

/// <summary>The requests with which the menu starts.</summary>
enum RequestNames
{
    Start,
    GetPlayerData,
    ProgressionSystem,
    PlayWithFriends,
    News,
    InviteCode,
    League,
    LimitedTimeEvent,
    TeamChest,
    MemoryMinigame,
    PiggyBank,
    TeamBattle,
    SeasonalEvent,
    FreeFallMinigame,
    TwoXEvent,
    TeamSpecialPack,
    MiniLeague,
    BalloonsEvent,
    CardCollectionEvent,
    Finish,
}
