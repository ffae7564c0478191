/*
 * Paints a card's scene in four layers, sky, distance, ground and figures, each over the one
 * before. All of them use a sheet 240 units high, whose width follows from the shape of the box.
 * The first three draw from one seeded Random in a fixed order, so a card looks the same at every
 * repaint, but one more or one fewer draw changes whatever is drawn after it. Index picks the
 * subject and also decides the hour, the side of the sun and the props.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>A card's photograph: its subject in the album's place, each card with its own hour, horizon and props.</summary>
sealed record CardPicture(AlbumTheme Theme, int Index) : Sprite
{
    // The scene is laid out on a sheet of this height, and as wide as the box makes it.
    const float Height = 240;
    /// <summary>
    /// Level ground starts at this height and hilly ground 14 units above it. The sky is painted 40
    /// units further down, behind the ground.
    /// </summary>
    const float Horizon = 150;

    static readonly Hue Dusk = Hue.Of(0x8A5BE0, 0xFFAE70, 0xFFFFFF);
    static readonly Hue Night = Hue.Of(0x241A78, 0x5C62D6, 0xFFFFFF);

    /// <summary>Makes a wide group picture, for the album's cover.</summary>
    public bool IsCover { get; init; }

    public Sprite Subject => Art.Figure(Theme.Subjects[Index]);

    /// <summary>
    /// Only these settings change with the hour and have a sun and a cloud; the sea, space and the
    /// stage keep the theme's own sky.
    /// </summary>
    bool IsOutdoors => Theme.Setting is not (Setting.Sea or Setting.Space or Setting.Stage);

    /// <summary>
    /// Among the nine cards of an outdoor album, indexes 2 and 7 are at night, and index 4 is at
    /// dusk.
    /// </summary>
    bool IsNight => IsOutdoors && Index % 5 == 2;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Puts back the clip and the scale when Paint ends, so they don't leak into what is drawn
        // next.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var print = new SKRoundRect(SKRect.Create(size), size.Height * 0.07f);
        canvas.ClipRoundRect(print, antialias: true);
        canvas.Scale(size.Height / Height);
        // The width in sheet units: a box of 300 by 480 gives 300 * 240 / 480 = 150.
        var width = size.Width * Height / size.Height;
        // The seed depends only on the card. For the lion at index 8 it is 8 * 31 + 4 = 252.
        var random = new Random((Index * 31) + Theme.Subjects[Index].Length);
        PaintSky(canvas, width, random);
        PaintDistance(canvas, width, random);
        PaintGround(canvas, width, random);
        PaintFigures(canvas, width);
    }

    void PaintSky(SKCanvas canvas, float width, Random random)
    {
        var sky = IsNight ? Night : IsOutdoors && Index % 5 == 4 ? Dusk : Theme.Sky;
        canvas.FillRect(new SKRect(0, 0, width, Horizon + 40), sky.Gradient);
        // The condition on the hour sits in the loop header, so a daytime scene skips the stars
        // and takes no random numbers for them.
        for (var i = 0; i < 22 && (IsNight || Theme.Setting == Setting.Space); i++)
            canvas.FillCircle(random.NextSingle() * width, random.Next(130), 0.8f + (random.NextSingle() * 1.6f), Palette.White);

        if (!IsOutdoors)
            return;

        // Even indexes have the sun on the right and odd ones on the left; the cloud below goes to
        // the mirrored place.
        var sun = width * (Index % 2 == 0 ? 0.84f : 0.16f);
        canvas.FillCircle(sun, 42, 48, Brush.Radial(Palette.White.Faded(0.7f), Palette.White.Faded(0)));
        canvas.FillCircle(sun, 42, 19, IsNight ? Hue.Cream.Gradient : Hue.Gold.Lighter().Gradient);
        canvas.DrawCloud(width - sun, 34 + random.Next(22), 78, Palette.White.Faded(IsNight ? 0.25f : 0.9f));
    }

    void PaintDistance(SKCanvas canvas, float width, Random random)
    {
        // Distant shapes take on some of the theme's sky colour, and less of it at night, when a
        // different sky is painted behind them.
        var far = Theme.Ground.Lip.Mixed(Theme.Sky.Bottom, IsNight ? 0.1f : 0.35f);
        var light = Palette.White.Faded(0.2f);
        switch (Theme.Setting)
        {
            case Setting.Hills:
                canvas.DrawHills(width, 84, Height, far, humps: 2, height: 50, seed: Index);
                break;
            case Setting.Peaks:
                // Peaks are 156 units wide but only 72 apart, so they overlap into a range. The
                // row starts at or left of the edge and runs past the right one.
                for (float x = -random.Next(40); x < width + 60; x += 72)
                {
                    var top = 48 + random.Next(44);
                    canvas.FillPath($"M{x - 78},{top + 125} L{x},{top} L{x + 78},{top + 125} Z", far);
                    canvas.FillPath($"M{x},{top} l17,27 l-10,-4 l-7,9 l-8,-9 l-9,4 Z", Palette.White.Faded(0.85f));
                }

                break;
            case Setting.Sea:
                // Each shaft of light leans left and widens from 26 units at the top to 48 at the
                // bottom, fading out on the way.
                for (float x = random.Next(40); x < width + 40; x += 70)
                    canvas.FillPath($"M{x},0 h26 l-24,190 h-48 Z", new Brush(light, light.Faded(0)));

                canvas.DrawHills(width, 112, Height, Theme.Sky.Bottom.Mixed(Palette.Ink, 0.2f), height: 40, seed: Index);
                for (var i = 0; i < 10; i++)
                    canvas.FillCircle(
                        random.NextSingle() * width, random.Next(130), 2 + random.Next(6), Palette.White.Faded(0.45f));

                break;
            case Setting.Space:
                var planet = width * (Index % 2 == 0 ? 0.82f : 0.18f);
                canvas.FillCircle(planet, 46, 26, (Index % 3 == 0 ? Hue.Blue : Index % 3 == 1 ? Hue.Pink : Hue.Green).Gradient);
                canvas.FillOval(planet - 6, 38, 12, 6, light);
                canvas.DrawHills(width, 118, Height, far, humps: 4, height: 30, seed: Index);
                break;
            case Setting.City:
                for (float x = -random.Next(20); x < width; x += 42)
                {
                    var top = 50 + random.Next(60);
                    canvas.FillRect(
                        new SKRect(x, top, x + 38, Height), far.Mixed(Hue.Violet.Bottom, random.NextSingle() * 0.5f), 3);
                    // Twelve windows in two columns and six rows: i % 2 picks the column and i / 2
                    // the row.
                    for (var i = 0; i < 12; i++)
                        canvas.FillRect(SKRect.Create(x + 7 + (i % 2 * 15), top + 9 + (i / 2 * 17), 9, 10), Hue.Cream.Bottom, 2);
                }

                break;
            case Setting.Stage:
                var beam = (Index % 2 == 0 ? Hue.Gold : Hue.Blue).Top.Faded(0.35f);
                canvas.FillPath($"M20,0 L{width * 0.85f},190 H{width * 0.3f} Z", beam);
                canvas.FillPath($"M{width - 20},0 L{width * 0.15f},190 H{width * 0.7f} Z", beam);
                // The second half of the path mirrors the first, so both curtains have the same
                // outline; a change to one needs the opposite change in the other.
                canvas.FillPath(
                    $"M0,0 H62 Q50,90 14,120 L26,190 H0 Z M{width},0 h-62 q12,90 48,120 l-12,70 h26 Z", Hue.Red.Gradient);
                for (float x = 0; x < width + 20; x += 40)
                    canvas.FillOval(x, 0, 24, 20, Hue.Red.Bottom);

                break;
            // Stadium is drawn here, and so would be any setting added without a case of its own.
            default:
                Hue[] shirts = [Hue.Red, Hue.Gold, Hue.Blue, Hue.Pink, Hue.White];
                canvas.FillRect(new SKRect(0, 84, width, Height), Hue.Night.Gradient);
                // The crowd stands in columns of four, 13 units apart, with every other head moved
                // 6 to the right. A width of 150 gives 50 heads, the last column at 156, just past
                // the edge.
                for (var i = 0; i < width / 3; i++)
                    canvas.FillCircle((i / 4 * 13) + (i % 2 * 6), 95 + (i % 4 * 14), 5, shirts[random.Next(shirts.Length)].Top);

                break;
        }
    }

    void PaintGround(SKCanvas canvas, float width, Random random)
    {
        var isLevel = Theme.Setting is Setting.City or Setting.Stage or Setting.Stadium;
        // The seed differs from the one used for the distant hills, so the two ridges don't follow
        // the same line.
        canvas.DrawHills(width, Horizon - (isLevel ? 0 : 14), Height, Theme.Ground.Gradient, 1, isLevel ? 0 : 28, Index + 1);
        if (isLevel)
        {
            canvas.StrokePath($"M0,{Horizon + 2} H{width}", Palette.White.Faded(0.7f), 5);
            canvas.StrokePath($"M0,204 H{width}", Palette.White.Faded(0.5f), 4, dash: Theme.Setting == Setting.City ? 16 : 0);
            return;
        }

        for (var i = 0; i < 9; i++)
            canvas.FillOval(
                random.NextSingle() * width, 180 + random.Next(56), 5 + random.Next(9), 3, Theme.Ground.Lip.Faded(0.4f));
    }

    void PaintFigures(SKCanvas canvas, float width)
    {
        var (props, middle, side) = (Theme.Props, width / 2, Index % 2 == 0 ? 1 : -1);
        // With side 1 this prop stands 34 units from the left edge and the next one 28 from the
        // right; with side -1 they change places. Taking neighbouring entries, wrapped round the
        // list, keeps the two props different.
        canvas.DrawProp(Art.Figure(props[Index % props.Length]), middle - (side * (middle - 34)), 172, 84);
        canvas.DrawProp(Art.Figure(props[(Index + 1) % props.Length]), middle + (side * (middle - 28)), 180, 62);
        if (IsCover)
        {
            // A cover needs an Index of at least 3, or these lookups fall off the start of the
            // list.
            canvas.DrawProp(Art.Figure(Theme.Subjects[Index - 1]).Flipped(), middle - 128, 222, 104);
            canvas.DrawProp(Art.Figure(Theme.Subjects[Index - 3]), middle + 128, 222, 104);
        }

        // Drawn last, to stand in front of the props and the cover's companions.
        canvas.DrawProp(Subject, middle + (IsCover ? 0 : side * 6), 224, 152);
    }
}
