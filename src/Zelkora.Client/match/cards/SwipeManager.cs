/*
 * Turns swipes and arrow clicks into a step of -1 or 1, and has GameManager switch to the nearest
 * card in that direction that has no bingo yet. IsDetecting gates only the swipes; the arrows
 * don't consult it.
 */
namespace Zelkora.Client.Match;

/// <summary>Switches between the cards that are still in play, by a swipe or by the arrows beside them.</summary>
sealed class SwipeManager : Manager<SwipeManager>
{
    readonly SwipeArea area;

    public SwipeManager(MatchView view)
    {
        area = view.SwipeArea;
        area.Swiped += Judge;
        view.LeftCardButton.Clicked += OnSwipeRight;
        view.RightCardButton.Clicked += OnSwipeLeft;
    }

    public void StartSwipeDetection() => area.IsDetecting = GameManager.NumberOfCards > 1;

    public void StopSwipeDetectionProcess() => area.IsDetecting = false;

    static void OnSwipeRight() => Step(-1);

    static void OnSwipeLeft() => Step(1);

    static void Judge(float distance)
    {
        Debugger.Log(distance > 0 ? "Swipe Right" : "Swipe Left");
        // A drag to the right has a positive distance and steps back, as the left arrow does.
        Step(distance > 0 ? -1 : 1);
    }

    static void Step(int direction)
    {
        var count = GameManager.NumberOfCards;
        for (var steps = 1; steps < count; steps++)
        {
            // Adding count keeps the sum from going negative: with 4 cards, card 0 active and
            // direction -1, the first try is (0 - 1 + 4) % 4 = 3. If the other cards have all
            // bingoed, nothing is switched.
            var card = (GameManager.ActiveBingoCard + (direction * steps) + count) % count;
            if (!BingoLogic.Instance.BingoCardsList[card].HasBingoed)
            {
                GameManager.Instance.SwitchCard(card, direction);
                return;
            }
        }
    }
}
