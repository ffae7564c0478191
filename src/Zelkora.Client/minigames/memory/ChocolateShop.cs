/*
 * Paints the memory game's backdrop from back to front: wall, awning, table, cloth, and last the
 * props that stand over them. Its measures also place the game: MemoryMinigameInGameUIManager
 * takes the cloth's top and foot as the board's margins, and MemoryMinigameLogic fits the cards
 * into WidthForCards and RoomForCards. Sideways the drawing is laid out for the stage's fixed
 * width, while table and cloth stretch with the canvas's height.
 */
namespace ZelkoraMinigame.Memory;

/// <summary>
/// A cosy chocolate shop: an awning, a shelf of sweets in lamplight, and a wooden table with a chequered cloth.
/// </summary>
sealed record ChocolateShop : Sprite
{
    /// <summary>How far from the top of the canvas the cloth begins.</summary>
    public const float ClothTop = 560;

    /// <summary>How far from the foot of the canvas it ends.</summary>
    public const float ClothFoot = 200;

    const float Width = Stage.Width;
    const float ShelfY = 408;
    const float TableY = 480;
    const float ClothSide = 46;

    static readonly Hue Wallpaper = Hue.Of(0x58BDB0, 0x9BE3CF, 0x2F8F88);
    static readonly Hue Oak = Hue.Of(0xE0A060, 0xB56F35, 0x7C4520);

    /// <summary>How wide the cards may lie, within the cloth's hem.</summary>
    public const float WidthForCards = 900;

    /// <summary>
    /// Worked out from the stage's present height on each call. A stage 1920 high leaves 1920 - 560
    /// - 200 - 80 = 1080, the 80 being what the cards keep clear of the cloth's two ends.
    /// </summary>
    public static float RoomForCards => App.Stage.Height - ClothTop - ClothFoot - 80;

    /// <summary>
    /// This holds because wall and table meet at TableY and run one unit past the canvas's edges; a
    /// gap between them would break it.
    /// </summary>
    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        PaintWall(canvas);
        PaintAwning(canvas);
        PaintTable(canvas, size.Height);
        PaintCloth(canvas, new SKRect(ClothSide, ClothTop, Width - ClothSide, size.Height - ClothFoot));
        canvas.DrawProp(Art.Icon("teapot"), 110, ClothTop + 10, 170);
        canvas.DrawProp(Art.Icon("hot-beverage"), 975, ClothTop + 10, 140);
        canvas.DrawProp(Art.Icon("cookie"), 50, size.Height - 30, 110);
        canvas.DrawProp(Art.Chocolate, 1035, size.Height - 30, 120);
    }

    static void PaintWall(SKCanvas canvas)
    {
        canvas.FillRect(new SKRect(-1, -1, Width + 1, TableY), Wallpaper.Gradient);
        for (var x = 0f; x < Width; x += 72)
            canvas.FillRect(SKRect.Create(x, 0, 36, TableY), Palette.White.Faded(0.16f));

        // The lamplight goes down before the shelf and its wares, so that it glows behind them.
        canvas.FillOval(Width / 2, ShelfY - 70, 480, 170, Brush.Soft(Hue.Gold.Lighter(0.6f).Top.Faded(0.6f), 50));
        canvas.FillRect(SKRect.Create(0, ShelfY + 20, Width, 22), Palette.Shadow.Faded(0.6f));
        // The slab is 20 wider than the wall, which puts its rounded ends out of sight.
        canvas.DrawSprite(
            new Slab(CandyFactory.Cocoa, 8) { Lip = 6, Outline = 4 }, SKRect.Create(-10, ShelfY - 4, Width + 20, 28));
        PaintJar(canvas, 250, Hue.Pink);
        PaintJar(canvas, 830, Hue.Gold);
        canvas.DrawProp(Art.Icon("birthday-cake"), 540, ShelfY + 6, 170);
        // The cast gives the list its type. The places fall between the jars at 250 and 830 and
        // the cake at 540.
        foreach (var (sprite, x) in (ReadOnlySpan<(Sprite, float)>)
            [(Art.Icon("potted-plant"), 90), (Art.Cupcake, 385), (Art.Icon("custard"), 695), (Art.Gift(2), 985)])
        {
            canvas.DrawProp(sprite, x, ShelfY + 6, 112);
        }
    }

    static void PaintJar(SKCanvas canvas, float x, Hue lid)
    {
        Hue[] flavours = [Hue.Red, CandyFactory.Cocoa, Hue.Gold, Hue.Violet, Hue.Pink];
        var glass = SKRect.Create(x - 52, ShelfY - 122, 104, 118);
        canvas.FillRect(glass, Palette.White.Faded(0.55f), 24);
        // Nine sweets in three columns and three rows, from the bottom up. Sweet 5 lies in the
        // right column (5 % 3 = 2) of the second row (5 / 3 = 1), and its flavour starts over at
        // red (5 % 5 = 0).
        for (var i = 0; i < 9; i++)
            canvas.FillCircle(
                x - 29 + (i % 3 * 29), glass.Bottom - 22 - (i / 3 * 28), 16, flavours[i % flavours.Length].Gradient);

        canvas.StrokeRect(glass, Palette.Ink, 5, 24);
        canvas.DrawSprite(new Slab(lid, 10) { Lip = 5, Outline = 4 }, SKRect.Create(x - 42, glass.Top - 20, 84, 24));
    }

    static void PaintAwning(SKCanvas canvas)
    {
        const int Stripes = 11;
        const float Stripe = Width / Stripes;
        // The shadows hang 16 lower than the scallops and have a loop of their own, or a stripe's
        // shadow would fall on its painted neighbour. The odd count makes both outer stripes
        // cocoa.
        for (var i = 0; i < Stripes; i++)
            canvas.FillRect(SKRect.Create(i * Stripe, 60, Stripe, 190), Palette.Shadow.Faded(0.6f), Stripe / 2);

        for (var i = 0; i < Stripes; i++)
        {
            var scallop = SKRect.Create(i * Stripe, 60, Stripe, 174);
            canvas.FillRect(scallop, (i % 2 == 0 ? CandyFactory.Cocoa.Lighter(0.1f) : Hue.Cream).Gradient, Stripe / 2);
            canvas.StrokeRect(scallop, Palette.Ink, 4, Stripe / 2);
        }
    }

    static void PaintTable(SKCanvas canvas, float bottom)
    {
        const float Plank = 130;
        // The fixed seed gives the same grain at each paint; without it the wood would change
        // whenever the canvas is redrawn.
        var random = new Random(3);
        canvas.FillRect(new SKRect(-1, TableY, Width + 1, bottom + 1), Oak.Gradient);
        for (var y = TableY; y < bottom; y += Plank)
        {
            canvas.StrokePath($"M0,{y} H{Width}", Oak.Lip.Faded(0.7f), 5);
            // Four lines at 26, 52, 78 and 104 split a plank of 130 evenly. A line is 380 long, so
            // one that starts left of the canvas can still reach into it.
            for (var grain = 1; grain < 5; grain++)
                canvas.StrokePath($"M{random.Next(-200, 900)},{y + (grain * 26)} q90,-10 180,0 t200,0", Oak.Lip.Faded(0.22f), 4);
        }

        canvas.StrokePath($"M0,{TableY} H{Width}", Palette.Ink, 6);
    }

    static void PaintCloth(SKCanvas canvas, SKRect cloth)
    {
        const float Check = 76;
        canvas.FillRect(SKRect.Inflate(cloth, 16, 22), Brush.Soft(Palette.Shadow, 10), 40);
        using var hem = new SKRoundRect(cloth, 36);
        using var path = new SKPathBuilder();
        path.AddRoundRect(hem);
        using var lace = path.Detach();
        using var measure = new SKPathMeasure(lace);
        // Dots of radius 21 every 36 along the edge overlap into a scalloped lace. The cloth then
        // covers their inner halves.
        for (var along = 0f; along < measure.Length; along += 36)
            canvas.FillCircle(measure.GetPosition(along).X, measure.GetPosition(along).Y, 21, Hue.Cream.Top);

        // Undoes the clip when the method ends, so that the props painted afterwards are not cut
        // off.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRoundRect(hem, antialias: true);
        canvas.FillRect(cloth, Rgb(0xFFEDEF));
        // Bands that run past the right edge are cut by the clip. Where they cross the bands of
        // the next loop the two faint layers add up, which makes the chequers.
        for (var x = cloth.Left; x < cloth.Right; x += 2 * Check)
            canvas.FillRect(cloth with { Left = x, Right = x + Check }, Hue.Pink.Bottom.Faded(0.24f));

        for (var y = cloth.Top; y < cloth.Bottom; y += 2 * Check)
            canvas.FillRect(cloth with { Top = y, Bottom = y + Check }, Hue.Pink.Bottom.Faded(0.24f));

        // The clip is still on, so just the inner 9 of the 18 show and the lace stays free.
        canvas.StrokePath(lace, Hue.Pink.Bottom, 18);
    }
}
