/*
 * Paints a stage from back to front: wall, floor, two beams, two curtains, valance and apron, each
 * covering part of what came before it. Paint works out the front edge of the floor, ApronHeight
 * above the bottom, and the floor, beams, curtains and apron are all placed from that line. Beams
 * and curtains are described for the left side only and mirrored about the middle for the right.
 * The cloth and wall colours come from the record, and nothing is kept from one painting to the
 * next.
 */
namespace Zelkora.Client.Match;

/// <summary>The stage on which rewards are presented: curtains, beams of light and a wooden floor with footlights.</summary>
sealed record Theatre(Hue Cloth, Hue Wall) : Sprite
{
    public const float ValanceHeight = 120;
    public const float ApronHeight = 56;

    const float FloorDepth = 170;
    const float CurtainWidth = 210;
    const int Folds = 5;
    const int Swags = 6;
    const int Planks = 12;
    const int Footlights = 13;
    const int Stars = 34;

    static readonly Hue Wood = Hue.Of(0xB8692E, 0xF0AE5E, 0x7A3F1C);

    /// <summary>
    /// Rests on PaintWall filling the whole box before anything else is drawn.
    /// </summary>
    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Undoes the clip and the mirroring on the way out, so that the caller gets its canvas
        // back as it was.
        using var restore = new SKAutoCanvasRestore(canvas);
        var front = size.Height - ApronHeight;
        // Seams, beams, curtains and swags are deliberately drawn past the edges, and this clip
        // trims them.
        canvas.ClipRect(SKRect.Create(size));
        PaintWall(canvas, size);
        PaintFloor(canvas, size.Width, front);
        // Each pass ends with a flip about the middle, so the second pass paints the right side.
        // Two flips cancel out, which leaves the canvas unmirrored for what follows.
        for (var side = 0; side < 2; side++)
        {
            PaintBeam(canvas, size.Width, front);
            canvas.Scale(-1, 1, size.Width / 2, 0);
        }

        // A loop of its own, because the second beam would otherwise fall across the first
        // curtain.
        for (var side = 0; side < 2; side++)
        {
            PaintCurtain(canvas, front - 30);
            canvas.Scale(-1, 1, size.Width / 2, 0);
        }

        PaintValance(canvas, size.Width);
        PaintApron(canvas, new SKRect(0, front, size.Width, size.Height));
    }

    static void PaintFloor(SKCanvas canvas, float width, float front)
    {
        var back = front - FloorDepth;
        canvas.FillRect(new SKRect(0, back - 6, width, back), Palette.Ink);
        canvas.FillRect(new SKRect(0, back, width, front), Wood.Gradient);
        for (var plank = 0; plank <= Planks; plank++)
        {
            var x = width * plank / Planks;
            // The lower end moves away from the middle by 0.4 of the seam's distance from it,
            // which gives the floor its perspective. At a width of 1200 the seam at 0 ends at
            // -240, while the one at 600 stays upright.
            canvas.StrokePath($"M{x},{back} L{x + ((x - (width / 2)) * 0.4f)},{front}", Wood.Lip.Faded(0.4f), 4);
        }

        canvas.FillOval(width / 2, back + (FloorDepth / 2), 360, FloorDepth * 0.36f, Brush.Soft(Hue.Cream.Top.Faded(0.5f), 12));
    }

    void PaintBeam(SKCanvas canvas, float width, float front)
    {
        // The beam lands at half the floor's depth, level with the centre of the pool of light in
        // PaintFloor; change the two together.
        var (middle, floor) = (width / 2, front - (FloorDepth / 2));
        canvas.FillPath(
            $"M150,0 L220,0 L{middle + 340},{floor} L{middle - 250},{floor} Z",
            new Brush(Wall.Lighter(0.35f).Top.Faded(0.6f), Wall.Top.Faded(0.1f)));
    }

    static void PaintApron(SKCanvas canvas, SKRect box)
    {
        canvas.FillRect(box, Palette.Ink);
        // Shrinking the box by 6 at the top and bottom leaves the ink showing as two edges.
        canvas.FillRect(SKRect.Inflate(box, 0, -6), new Brush(Hue.Gold.Bottom, Hue.Gold.Lip));
        for (var light = 0; light < Footlights; light++)
        {
            // The half step centres each light in its own slot: at a width of 1300 they stand at
            // 50, 150 and so on to 1250. The box is taken to start at x = 0.
            var x = box.Width * (light + 0.5f) / Footlights;
            canvas.FillCircle(x, box.MidY, 20, Brush.Soft(Hue.Gold.Top, 6));
            canvas.FillCircle(x, box.MidY, 12, Hue.Cream.Top);
        }
    }

    void PaintWall(SKCanvas canvas, SKSize size)
    {
        canvas.FillRect(SKRect.Create(size), new Brush(Wall.Lip, Wall.Top.Mixed(Wall.Bottom, 0.3f)));
        // The fixed seed gives the same stars at every repaint, so they don't jump about. Adding
        // or reordering the draws below changes the whole pattern.
        var scatter = new Random(Stars);
        for (var i = 0; i < Stars; i++)
        {
            // Star i stays within its own band, 1/34 of the height, so the stars spread evenly
            // downwards while x is free.
            var (x, y) = (scatter.NextSingle() * size.Width, (i + scatter.NextSingle()) / Stars * size.Height);
            var r = 8 + (scatter.NextSingle() * 14);
            // All four curves bend towards the centre, which makes a star with four points and
            // hollow sides.
            canvas.FillPath(
                $"M{x},{y - r} Q{x},{y} {x + r},{y} Q{x},{y} {x},{y + r} Q{x},{y} {x - r},{y} Q{x},{y} {x},{y - r} Z",
                Hue.Gold.Top.Faded(0.25f + (scatter.NextSingle() * 0.4f)));
        }
    }

    /// <summary>Each fold lies on the wider one before it, and all are gathered by one cord.</summary>
    void PaintCurtain(SKCanvas canvas, float hem)
    {
        var cord = hem * 0.6f;
        canvas.FillOval(30, hem, 120, 20, Palette.Shadow);
        // Runs from the widest fold to the narrowest, with tops of 210, 168, 126, 84 and 42, since
        // a wide fold painted later would hide the narrow ones.
        for (var fold = Folds; fold > 0; fold--)
        {
            var top = CurtainWidth * fold / Folds;
            var (waist, foot) = (top * 0.3f, top * 0.52f);
            // Starts at -10 so that the outline along the outer edge falls off the canvas.
            var outline = $"M-10,0 H{top} C{top},{cord * 0.55f} {top * 0.75f},{cord * 0.85f} {waist},{cord} "
                + $"Q{foot},{cord + 90} {foot},{hem} Q{foot / 2},{hem + 16} -10,{hem} Z";
            var shade = fold % 2 == 0 ? 0.35f : 0;
            canvas.StrokePath(outline, fold == Folds ? Palette.Ink : Cloth.Lip, fold == Folds ? 12 : 6);
            canvas.FillPath(outline, new Brush(Cloth.Bottom.Mixed(Cloth.Lip, shade), Cloth.Top.Mixed(Cloth.Lip, shade + 0.1f)));
        }

        // Ends at about 67, just past the widest fold's waist of 63, so the cord spans the whole
        // gathered cloth.
        var rope = $"M-10,{cord + 22} Q40,{cord + 24} {CurtainWidth * 0.32f},{cord - 4}";
        canvas.StrokePath(rope, Palette.Ink, 32);
        canvas.StrokePath(rope, Hue.Gold.Gradient, 22);
    }

    void PaintValance(SKCanvas canvas, float width)
    {
        // Half the width of one swag: at a width of 1200 it is 100, and the centres stand at 100,
        // 300 and so on to 1100.
        var half = width / Swags / 2;
        for (var swag = 0; swag < Swags; swag++)
        {
            var x = half * ((2 * swag) + 1);
            // Centred on the top edge, so only the lower half is seen. The radius exceeds half a
            // swag, which makes neighbours overlap without gaps.
            canvas.FillOval(x, 0, half + 29, ValanceHeight + 5, Palette.Ink);
            canvas.FillOval(x, 0, half + 24, ValanceHeight, Hue.Gold.Gradient);
        }

        // A second loop, so that the gold of one swag can't cover the cloth of the swag before it.
        for (var swag = 0; swag < Swags; swag++)
        {
            for (var (fold, x) = (0, half * ((2 * swag) + 1)); fold < 3; fold++)
            {
                // The folds reach down 106, 74 and 42, each shorter and narrower than the one
                // beneath it.
                var depth = ValanceHeight - 14 - (fold * 32);
                canvas.FillOval(x, 0, half + 12 - (fold * 14), depth, new Brush(Cloth.Top, Cloth.Bottom.Mixed(Cloth.Lip, 0.3f)));
            }
        }
    }
}
