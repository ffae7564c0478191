namespace Zelkora.Client;

/// <summary>A sunburst that fades towards its rim, turned clockwise by some degrees.</summary>
sealed record Rays(SKColor Color, float Degrees = 0) : Sprite
{
    const int Count = 14;

    /// <summary>How many pictures, each turned a little further, take a ray round to where the next one stood.</summary>
    const int TurnSteps = 13;

    public override float? Aspect => 1;

    /// <summary>
    /// Spins the rays that an image shows. Since they repeat after a fourteenth of a turn, a few pictures baked turned
    /// take turns in it, which costs far less than turning a picture in every frame.
    /// </summary>
    public static Image Spinning(Image image, float secondsPerTurn)
    {
        var rays = (Rays)image.Sprite!;
        Sprite[] turns =
            [.. Enumerable.Range(0, TurnSteps).Select(step => rays with { Degrees = rays.Degrees + (step * 360f / Count / TurnSteps) })];
        image.Loop(Tweens.Turning, secondsPerTurn, t => image.Sprite = turns[(int)(t * Count * TurnSteps) % TurnSteps]);
        return image;
    }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        using var rays = new SKPathBuilder();
        for (var i = 0; i < Count; i++)
        {
            rays.MoveTo(box.MidX, box.MidY);
            rays.ArcTo(box, (i * 360f / Count) + Degrees, 180f / Count, false);
            rays.Close();
        }

        using var path = rays.Detach();
        canvas.FillPath(path, Brush.Radial(Color.Faded(0.75f), Color.Faded(0)));
        canvas.FillCircle(box.MidX, box.MidY, size.Width * 0.34f, Brush.Radial(Color.Faded(0.35f), Color.Faded(0)));
    }
}
