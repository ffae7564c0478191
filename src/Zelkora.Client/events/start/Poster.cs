/*
 * Paints a whole scene in fixed units of 840 by 600, scaled to the size asked for. Paint works
 * from back to front: landscape, flying sprites, props, ribbon and, last, the ink frame. Order is
 * what decides the overlaps, so a new element belongs at its depth in that sequence. The helpers
 * rely on the scale and the rounded clip that Paint has set.
 */
namespace Zelkora.Client.Events;

/// <summary>An event's artwork: its emblem in a landscape, between two props, over a ribbon with a slogan.</summary>
/// <param name="Shower">What flies through the sky.</param>
sealed record Poster(Hue Sky, Hue Ground, Sprite Hero, Sprite Left, Sprite Right, Sprite Shower) : Sprite
{
    const float Width = 840;
    const float Height = 600;

    /// <summary>
    /// Centre, size and turn in degrees of each flying sprite, three on either side so that the
    /// middle stays free for the hero.
    /// </summary>
    static readonly (float X, float Y, float Side, float Turn)[] Flying =
        [(78, 84, 84, -18), (206, 150, 60, 14), (232, 50, 46, 30), (764, 92, 88, 16), (636, 156, 58, -22), (612, 52, 48, -8)];

    public string Slogan { get; init; } = "";

    /// <summary>What grows along the horizon.</summary>
    public Sprite? Tree { get; init; } = Icon("deciduous-tree");

    public override float? Aspect => Width / Height;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // One factor serves both directions, since Aspect fixes the shape at 1.4; at a width of
        // 420 all is drawn at half size.
        canvas.Scale(size.Width / Width);
        var box = SKRect.Create(Width, Height);
        using var frame = new SKRoundRect(box, 36);
        canvas.ClipRoundRect(frame, antialias: true);
        PaintLandscape(canvas);
        foreach (var (x, y, side, turn) in Flying)
        {
            // Undoes the turn after each sprite, or the turns would add up.
            using var turned = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees(turn, x, y);
            canvas.DrawSprite(Shower, x, y, side);
        }

        canvas.DrawProp(Left, 150, 470, 210);
        canvas.DrawProp(Right, 690, 470, 210);
        // The hero follows the side props so that it stands in front of them.
        canvas.DrawProp(Hero, Width / 2, 480, 400);
        PaintRibbon(canvas);
        canvas.StrokeRect(box, Palette.Ink, 12, 36);
    }

    void PaintLandscape(SKCanvas canvas)
    {
        canvas.FillRect(SKRect.Create(Width, 420), new Brush(Sky.Bottom, Sky.Top.Mixed(Palette.White, 0.35f)));
        canvas.DrawSprite(new Rays(Palette.White), Width / 2, 280, 1000);
        canvas.DrawCloud(110, 226, 220, Palette.White.Faded(0.75f));
        canvas.DrawCloud(740, 240, 190, Palette.White.Faded(0.65f));
        canvas.DrawHills(Width, 250, Height, Ground.Bottom.Mixed(Sky.Top, 0.55f), humps: 3, height: 110, seed: 1);
        if (Tree is not null)
        {
            // Subtracting half the side puts every foot at 384 whatever the tree's size: a side of
            // 120 is centred at 324, one of 90 at 339. The nearer hills are painted afterwards,
            // over the feet.
            foreach (var (x, side) in (ReadOnlySpan<(float, float)>)[(30, 120), (270, 96), (574, 90), (812, 126)])
                canvas.DrawSprite(Tree, x, 384 - (side / 2), side);
        }

        canvas.DrawHills(Width, 340, Height, Ground.Gradient, humps: 2, height: 50, seed: 2);
        canvas.FillOval(Width / 2, 470, 270, 56, Ground.Top.Mixed(Palette.White, 0.4f).Faded(0.7f));
        canvas.DrawHills(Width, 500, Height, new Brush(Ground.Bottom, Ground.Lip), humps: 4, height: 40, seed: 3);
    }

    void PaintRibbon(SKCanvas canvas)
    {
        // The two tails mirror each other about x = 420. Their inner ends, at 190 and 650, lie
        // beneath the slab, which spans 140 to 700 and is painted over them.
        const string Tails = "M170,506 H70 L98,542 L70,578 H190 Z M670,506 H770 L742,542 L770,578 H650 Z";
        canvas.StrokePath(Tails, Palette.Ink, 10);
        canvas.FillPath(Tails, Hue.Red.Bottom.Mixed(Hue.Red.Lip, 0.4f));
        canvas.DrawSprite(new Slab(Hue.Red, 18) { Gloss = true, Lip = 7 }, new SKRect(140, 478, 700, 564));
        canvas.DrawText(Slogan, Styles.On(Hue.Red, 48), Width / 2, 518);
    }
}
