/*
 * Draws a pack as a fan of at most eight cards above a caption with the true count. Fan paints the
 * cards from left to right, so each overlaps the one before.
 */
namespace Zelkora.Client.Menu;

/// <summary>A card pack that a level unlocks: its cards in a fan, and how many they are.</summary>
sealed class LevelUpUnlockedCard : Column
{
    const int MostDrawn = 8;

    public LevelUpUnlockedCard(int cardsAmount) => Add(
        new Image(new Fan(Math.Clamp(cardsAmount, 1, MostDrawn))).Sized(380, 160),
        new Localize("level_up_card_pack", Styles.Ink(40), $"{cardsAmount}"));

    sealed record Fan(int Cards) : Sprite
    {
        static readonly Hue[] Hues = [Hue.Blue, Hue.Pink, Hue.Gold, Hue.Green, Hue.Violet];

        public override float Bleed => 20;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            for (var card = 0; card < Cards; card++)
            {
                // Centres the fan on zero: 3 cards give -1, 0 and 1, spaced 70 apart and turned 12
                // degrees each; 8 cards run from -3.5 to 3.5, 31.25 apart.
                var fromMiddle = card - ((Cards - 1) / 2f);
                // Undoes this card's shift and turn before the next, which would otherwise add up.
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate((size.Width / 2) + (fromMiddle * Math.Min(70, 250f / Cards)), size.Height / 2);
                canvas.RotateDegrees(fromMiddle * 36 / Cards);
                canvas.FillRect(new SKRect(-60, -72, 60, 72), Palette.Ink, 18);
                canvas.FillRect(new SKRect(-55, -67, 55, 67), Hues[card % Hues.Length].Gradient, 14);
                for (var cell = 0; cell < 9; cell++)
                {
                    var box = SKRect.Create(-47 + (cell % 3 * 32), -35 + (cell / 3 * 32), 29, 29);
                    canvas.FillRect(box, Palette.White, 6);
                    // Marks cells 0, 4 and 8, the diagonal of the 3 by 3 grid.
                    if (cell % 4 == 0)
                        canvas.FillCircle(box.MidX, box.MidY, 10, Hue.Pink.Bottom);
                }
            }
        }
    }
}
