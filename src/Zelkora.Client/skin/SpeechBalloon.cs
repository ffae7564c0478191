namespace Zelkora.Client;

/// <summary>A speech balloon's paper. Its tail lies outside the box, at a share of the width from the left.</summary>
sealed record SpeechBalloon(float TailAt = 0.5f, bool TailUp = false) : Sprite
{
    public const float TailLength = 34;

    const float Radius = 36;
    const float Line = 5;

    public override float Bleed => TailLength + (2 * Line);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        var x = Math.Clamp(size.Width * TailAt, Math.Min(2 * Radius, box.MidX), Math.Max(size.Width - (2 * Radius), box.MidX));
        var (root, tip) = TailUp ? (Line, -TailLength) : (size.Height - Line, size.Height + TailLength);
        var tail = $"M{x - TailLength},{root} L{x},{tip} L{x + TailLength},{root} Z";
        canvas.FillRect(SKRect.Inflate(box, Line, Line), Palette.Ink, Radius + Line);
        canvas.StrokePath(tail, Palette.Ink, 2 * Line);
        canvas.FillRect(box, Hue.Cream.Gradient, Radius);
        canvas.FillPath(tail, TailUp ? Hue.Cream.Top : Hue.Cream.Bottom);
    }
}
