namespace Zelkora.Client;

/// <summary>A sunburst that fades towards its rim.</summary>
sealed record Rays(SKColor Color) : Sprite
{
    const int Count = 14;

    public override float? Aspect => 1;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        using var rays = new SKPathBuilder();
        for (var i = 0; i < Count; i++)
        {
            rays.MoveTo(box.MidX, box.MidY);
            rays.ArcTo(box, i * 360f / Count, 180f / Count, false);
            rays.Close();
        }

        using var path = rays.Detach();
        canvas.FillPath(path, Brush.Radial(Color.Faded(0.75f), Color.Faded(0)));
        canvas.FillCircle(box.MidX, box.MidY, size.Width * 0.34f, Brush.Radial(Color.Faded(0.35f), Color.Faded(0)));
    }
}
