using Zelkora.Journeys.Menu;
using Zelkora.Journeys.Social;

namespace Zelkora.Benchmarks;

/// <summary>
/// The player who is measured: far enough on for every event, badge and pack of cards, and rich enough for all.
/// </summary>
static class Veteran
{
    const int Plenty = 5000;

    public static Game Install(TestServer server) => server.Install().WithAccount(SetUp).Prepare(platform =>
    {
        platform.Prefs.SetString("SeasonalEventTutorialSeenBefore", "true");
        platform.Prefs.SetString("SeasonalEventHelpSeenBefore", "true");
    });

    static void SetUp(Player player)
    {
        (player.Matches, player.Level) = (20, 12);
        (player.Coins, player.Tickets, player.Smc, player.Gems) = (Plenty, Plenty, Plenty, Plenty);
        player.Reach(rooms: 6);
        player.JoinBotTeam();
    }
}
