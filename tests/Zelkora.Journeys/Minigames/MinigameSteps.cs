using Zelkora.Journeys.Shell;

namespace Zelkora.Journeys.Minigames;

/// <summary>Ways into the two minigames, and through a game of each.</summary>
static class MinigameSteps
{
    public const string FreeFall = "FreeFallMinigame";
    public const string Memory = "MemoryMinigame";
    public const string GameOver = "FreeFallMinigameGameOverPopup";
    public const string Progress = "MemoryMinigameProgressPopupManager";

    extension(Game game)
    {
        public void OpenMinigame(string scene) => game.OpenFromDrawer($"{scene}Badge", scene);

        /// <summary>Drops that many balls, and waits for the end of the round.</summary>
        public void DropBalls(int count)
        {
            const double Patience = 30;
            for (var i = 0; i < count; i++)
                game.Tap("ClickToRelease", Patience);

            game.WaitFor(GameOver, Patience);
        }

        /// <summary>The pairs that lie face down, once a hint has ended.</summary>
        public List<Node[]> HiddenPairs()
        {
            game.Until(
                () => game.Has("MemoryMinigameLogic") && Game.Read<bool>(game.Find("MemoryMinigameLogic"), "CanUsePowerup"));
            return
            [
                .. game.FindAll("MemoryMinigameCard")
                    .Where(card => !Game.Read<bool>(card, "IsFaceUp"))
                    .GroupBy(card => Game.Read<int>(card, "DaubIndex"), (_, cards) => cards.ToArray()),
            ];
        }

        public void MatchPairs(int count = int.MaxValue)
        {
            foreach (var card in game.HiddenPairs().Take(count).SelectMany(pair => pair))
                game.Tap(card);
        }

        public void Mismatch()
        {
            var pairs = game.HiddenPairs();
            game.Tap(pairs[0][0]);
            game.Tap(pairs[1][0]);
            game.Wait(1.1);
        }
    }
}
