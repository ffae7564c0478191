/*
 * Builds a lever from a hub, a rod and a knob, and swings it when Pull is called. Swing sets rod
 * and knob from one value, which keeps the knob on the rod's end.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>The arm at the cabinet's side, which swings down and back at every spin.</summary>
sealed class SlotMachineLever : Button
{
    const float Reach = 270;

    readonly Node rod = new() { Width = 22, Height = Reach, Pivot = new Vector2(0.5f, 1) };
    readonly Node knob = new() { Square = 84, Background = new Slab(Hue.Red, Slab.Round) { Gloss = true, Lip = 6 } };

    public SlotMachineLever()
    {
        (Width, Height, Bounce) = (110, 400, 0);
        rod.Background = new Rounded(Hue.Grey.Lighter(0.5f).Gradient, 11, Palette.Ink, 4);
        var hub = new Node { Width = 100, Height = 130, Background = new Slab(Hue.Gold, 26) };
        Add(hub.At(Align.BottomStart, -20), rod.At(Align.Top, 8, 50), knob.At(Align.Top, 8));
    }

    public void Pull() => Tween(0.6f, Swing, Ease.ThereAndBack, nameof(Pull));

    void Swing(float share)
    {
        // At share 0 this is 1 and the knob rests at 0. At share 1 it is about -0.89, so the rod
        // is mirrored below its pivot and the knob sits about 511 lower.
        var upright = MathF.Cos(share * MathF.PI * 0.85f);
        rod.Stretch = new Vector2(1, upright);
        knob.Position = knob.Position with { Y = Reach * (1 - upright) };
    }
}
