namespace Zelkora.Client;

/// <summary>
/// A speech balloon's paper. Its tail lies outside the box, at a share of the width from the left; or, for a balloon
/// beside what it speaks of, on its left or right edge at a share of the height from the top.
/// </summary>
sealed record SpeechBalloon(float TailAt = 0.5f, bool TailUp = false, TailSide Side = TailSide.Vertical) : Sprite
{
    public const float TailLength = 34;

    const float Radius = 36;
    const float Line = 5;

    public override float Bleed => TailLength + (2 * Line);

    /// <summary>A balloon with its tail on the left or the right edge, pointing at what lies beside it.</summary>
    public static SpeechBalloon Beside(bool tailOnLeft, float tailAt) =>
        new(tailAt, Side: tailOnLeft ? TailSide.Left : TailSide.Right);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        var (tail, paper) = Side == TailSide.Vertical ? DownOrUp(size) : Sideways(size);
        canvas.FillRect(SKRect.Inflate(box, Line, Line), Palette.Ink, Radius + Line);
        canvas.StrokePath(tail, Palette.Ink, 2 * Line);
        canvas.FillRect(box, Hue.Cream.Gradient, Radius);
        canvas.FillPath(tail, paper);
    }

    (string Tail, SKColor Paper) DownOrUp(SKSize size)
    {
        var middle = size.Width / 2;
        var x = Math.Clamp(size.Width * TailAt, Math.Min(2 * Radius, middle), Math.Max(size.Width - (2 * Radius), middle));
        var (root, tip) = TailUp ? (Line, -TailLength) : (size.Height - Line, size.Height + TailLength);
        return ($"M{x - TailLength},{root} L{x},{tip} L{x + TailLength},{root} Z", TailUp ? Hue.Cream.Top : Hue.Cream.Bottom);
    }

    (string Tail, SKColor Paper) Sideways(SKSize size)
    {
        var middle = size.Height / 2;
        var reach = Radius + TailLength;
        var y = Math.Clamp(size.Height * TailAt, Math.Min(reach, middle), Math.Max(size.Height - reach, middle));
        var (root, tip) = Side == TailSide.Left ? (Line, -TailLength) : (size.Width - Line, size.Width + TailLength);
        var paper = Blend(Hue.Cream.Top, Hue.Cream.Bottom, y / Math.Max(1, size.Height));
        return ($"M{root},{y - TailLength} L{tip},{y} L{root},{y + TailLength} Z", paper);
    }

    static SKColor Blend(SKColor top, SKColor bottom, float share)
    {
        byte Mix(byte a, byte b) => (byte)MathF.Round(a + ((b - a) * Math.Clamp(share, 0, 1)));
        return new SKColor(Mix(top.Red, bottom.Red), Mix(top.Green, bottom.Green), Mix(top.Blue, bottom.Blue));
    }
}

/// <summary>Where a speech balloon's tail stands: under or over it, or on one of its sides.</summary>
enum TailSide
{
    Vertical,
    Left,
    Right,
}
