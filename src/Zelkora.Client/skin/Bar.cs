/*
 * Keeps its progress in the Fill image alone, which Value reads and writes, so Show and FillTo act
 * on the same state.
 */
namespace Zelkora.Client;

/// <summary>A progress bar with a caption. It fills the width it is given.</summary>
class Bar : Node
{
    public Bar(Hue hue, float height = 52)
    {
        Height = height;
        Align = Align.FillWidth;
        Background = Skin.DarkPill;
        var liquid = new Slab(hue, Slab.Round) { Outline = 0, Lip = 0, Gloss = true };
        // The inset shrinks on thin bars: a height of 28 gives 4, while 52 is held at 5.
        Fill = new Image(liquid) { Align = Align.Fill, Margin = Math.Min(5, height / 7), FillAmount = 0 };
        Caption = new Label(Styles.Outlined(Math.Max(30, height * 0.62f))) { Floating = true };
        Add(Fill, Caption);
    }

    public Image Fill { get; }

    public Label Caption { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value { get => Fill.FillAmount; set => Fill.FillAmount = value; }

    /// <summary>Shows "3/5" and fills accordingly.</summary>
    public void Show(int count, int total)
    {
        Caption.Text = $"{Skin.Number(count)}/{Skin.Number(total)}";
        // The cast keeps the fraction, so 3 of 5 gives 0.6; a total of 0 gives an empty bar.
        Value = total > 0 ? (float)count / total : 0;
    }

    public Routine FillTo(float value, float seconds, Func<float, float>? ease = null)
    {
        // Read once, since the tween overwrites Value at each step. The caption stays as it is.
        var from = Value;
        return Fill.Tween(seconds, t => Value = float.Lerp(from, value, t), ease ?? Ease.InOut, nameof(FillTo));
    }
}
