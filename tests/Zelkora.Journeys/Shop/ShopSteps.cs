namespace Zelkora.Journeys.Shop;

/// <summary>Paying and watching ads, for every journey that meets an offer.</summary>
static class ShopSteps
{
    extension(Game game)
    {
        /// <summary>Opens the shop's page, scrolls to something on it and taps it.</summary>
        public void TapInShop(string path)
        {
            if (!game.Has("ShopPageView"))
                game.Tap("ShopTab");

            game.Wait(0.5);
            game.ScrollTo(path);
            game.Tap(path);
        }

        /// <summary>
        /// Pays on the store's or the gateway's sheet. What the purchase opens, usually a reward popup, is left open.
        /// </summary>
        public void Pay() => game.AnswerSheet("Pay");

        /// <summary>Sits through the rewarded video that is opening, and takes its reward.</summary>
        public void WatchAd() => game.AnswerSheet("Finish");

        /// <summary>Taps a button of a stand-in's sheet, such as Cancel, Skip, Fail, Abandon or Close.</summary>
        public void AnswerSheet(string choice)
        {
            const int FramesForTheOutcome = 8;
            game.Until(() => game.Platform.Sheets.Current is not null);
            game.Tap($"TestSheetView/{choice}");
            game.Step(FramesForTheOutcome);
        }
    }
}
