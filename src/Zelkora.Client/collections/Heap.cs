namespace Zelkora.Client.Collections;

/// <summary>Several of one thing, fanned out: the picture of a pack, fuller the larger the pack is.</summary>
sealed record Heap(Sprite Item, int Count) : Sprite
{
    const float FanDegrees = 70;

    public override float? Aspect => 1;

    public override float Bleed => 56;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var step = Math.Min(26, FanDegrees / Math.Max(1, Count - 1));
        for (var i = 0; i < Count; i++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees((i - ((Count - 1) / 2f)) * step, size.Width / 2, size.Height * 0.95f);
            canvas.DrawSprite(Item, size.Width / 2, size.Height * 0.45f, size.Width * 0.74f);
        }
    }
}
