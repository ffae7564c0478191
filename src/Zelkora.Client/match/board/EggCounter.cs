/*
 * Turns a total of eggs into a bar and a count of golden eggs. Show sets the figures, while Nudge
 * and CelebrateGoldenEgg only animate, so callers must call Show as well.
 */
namespace Zelkora.Client.Match;

/// <summary>The eggs collected towards the next golden one, and the golden ones so far.</summary>
sealed class EggCounter : Node
{
    public const int EggsPerGoldenEgg = BingoRules.EggsPerGoldenEgg;

    const float FillSeconds = 0.2f;

    readonly Bar progress = new(Hue.Green, 62) { Margin = new Insets(44, 0, 70) };
    readonly Image golden = new Image(Art.GoldenEgg, 88).Pinned(Align.End, -28);
    readonly Label goldenCount = new Label("0", Styles.Gold(48)).Pinned(Align.End, 26, 12);

    public EggCounter()
    {
        (Width, Height) = (390, 80);
        progress.Show(0, EggsPerGoldenEgg);
        Add(progress, Egg, golden.With(goldenCount));
    }

    public Image Egg { get; } = new Image(Art.Egg, 80).Pinned(Align.Start);

    /// <summary>
    /// Takes the total, not the eggs just added. If a golden egg took 5, a total of 12 would give 2
    /// golden eggs and 2/5; at an exact multiple the bar goes back to empty.
    /// </summary>
    public void Show(int eggs)
    {
        var (goldenEggs, rest) = Math.DivRem(eggs, EggsPerGoldenEgg);
        goldenCount.Text = goldenEggs.ToString();
        progress.Caption.Text = $"{rest}/{EggsPerGoldenEgg}";
        progress.FillTo((float)rest / EggsPerGoldenEgg, FillSeconds, Ease.Linear);
    }

    public void Nudge() => Egg.Punch(0.35f);

    public void CelebrateGoldenEgg()
    {
        golden.Punch(0.8f, 0.6f);
        Effects.Sparkle(golden.CanvasCenter, count: 18);
    }
}
