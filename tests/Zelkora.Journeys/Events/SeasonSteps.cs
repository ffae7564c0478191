/*
 * Gives the season tests their shared steps as extensions of the test server and the game. The
 * server's steps choose the time and prepare a player, and must come before the game's steps,
 * which act on the running menu or scene. Most steps wait for a visible result before they return,
 * so that the next tap finds the screen ready.
 */
namespace Zelkora.Journeys.Events;

/// <summary>The steps of a visit to the season.</summary>
static class SeasonSteps
{
    extension(TestServer server)
    {
        /// <summary>Moves the clock to the start of a round of that season.</summary>
        public void SkipToSeason(string scene)
        {
            var now = server.Clock.GetUtcNow().UtcDateTime;
            // Only the next two rounds are considered, so the clock moves forward even when the
            // current round has the wanted scene. First throws if neither has it.
            var next = Calendar.SeasonalEvent.At(now).Id + 1;
            var round = new[] { next, next + 1 }.Select(Calendar.SeasonalEvent.Round)
                .First(each => SeasonContent.Of(each).Scene == scene);
            server.Skip(round.Start.AddHours(9) - now);
        }

        /// <summary>
        /// Brings a player for whom the season is open to the menu. Unless he is new to it, he has seen its introduction.
        /// </summary>
        public Game LaunchInSeason(Language language = Language.English, Action<Player>? setUp = null, bool isNew = false) =>
            server
            .Install(language)
            .WithAccount(player =>
            {
                player.Matches = Calendar.SeasonalEvent.OpensAfterMatches;
                // Runs after the match count is set, so a test can rely on that count or replace
                // it.
                setUp?.Invoke(player);
            })
            .Prepare(platform =>
            {
                if (isNew)
                    return;

                platform.Prefs.SetString("SeasonalEventTutorialSeenBefore", "true");
                platform.Prefs.SetString("SeasonalEventHelpSeenBefore", "true");
            })
            .Start()
            .EnterMenu();
    }

    extension(Game game)
    {
        // Read from the scene's header and not from the account, so the season must be open.
        public (int Smc, int Gems) SeasonBalances =>
            (game.Number("SeasonalEventHeaderManager/Smc"), game.Number("SeasonalEventHeaderManager/Gems"));

        public void OpenSeason()
        {
            game.Tap(game.Has("PersiaBadge") ? "PersiaBadge" : "AncientEraBadge");
            // Item16 is the last item, and its presence shows that the scene is ready.
            game.WaitFor("Item16");
        }

        public void LeaveSeason()
        {
            game.Tap("MenuButton");
            game.WaitGone("SeasonalEventScene");
        }

        public void ChooseItem(int id)
        {
            game.ScrollTo($"Item{id}/Dot");
            game.Tap($"Item{id}/Dot");
        }

        public void BuyItem(int id)
        {
            game.ChooseItem(id);
            game.Tap("SeasonalEventSelectedItemPopup/Buy");
            // Waits for the mark, so a purchase that is refused makes this step fail.
            game.WaitFor($"Item{id}/Bought");
        }

        public void AssertSeasonHeaderAgreesWithBooks()
        {
            // Gives the header time to reach its final numbers after a reward before they are
            // read.
            game.Wait(1.3);
            Assert.Equal(game.Books(player => (player.Smc, player.Gems)), game.SeasonBalances);
            Assert.Equal(game.Books(player => player.Coins), game.Number("SeasonalEventHeaderManager/Coins"));
        }
    }
}
