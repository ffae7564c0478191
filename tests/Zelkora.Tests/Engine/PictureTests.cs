using System.Numerics;
using SkiaSharp;
using Zelkora.Engine;

namespace Zelkora.Tests.Engine;

/// <summary>Drawing a subtree as one picture while it scales, and keeping a scaled sprite while it holds still.</summary>
public sealed class PictureTests : StageFixture
{
    const int Tolerance = 24;

    /// <summary>Enough draws at one place for a held sprite to be kept and then copied.</summary>
    const int HeldDraws = 12;

    [Fact]
    public void A_panel_that_scales_as_one_picture_looks_as_it_would_drawn_piece_by_piece()
    {
        var (panel, face) = Panel(SKColors.Red);
        using var atRest = Picture();
        panel.ScalesAsOnePicture = false;
        using var plainAtRest = Picture();
        Assert.Equal(plainAtRest.Pixels, atRest.Pixels);

        panel.Scale = 0.83f;
        using var plain = Picture();
        panel.ScalesAsOnePicture = true;
        panel.Scale = 0.84f;
        panel.Scale = 0.83f;
        using var pictured = Picture();
        // Pieces fall on whole pixels of the picture, so an edge may lie a pixel apart: a few in a hundred of the panel's.
        Assert.InRange(plain.Pixels.Zip(pictured.Pixels).Count(pair => Differ(pair.First, pair.Second)), 0, 3500);

        // The picture holds what the panel was when the move began, and is taken afresh for the next one.
        face.Background = new Solid(SKColors.Lime);
        using var frozen = Picture();
        Assert.Equal(pictured.Pixels, frozen.Pixels);
        Step(3);
        Assert.Equal(SKColors.Lime, Picture().GetPixel(540, 960));
        panel.Scale = 0.9f;
        Assert.Equal(SKColors.Lime, Picture().GetPixel(540, 960));
        panel.Visible = false;
        face.Background = new Solid(SKColors.Blue);
        panel.Visible = true;
        panel.Scale = 0.8f;
        Assert.Equal(SKColors.Blue, Picture().GetPixel(540, 960));
        Assert.Empty(Faults);
    }

    /// <summary>
    /// The picture of a move is kept for later ones, as for a popup that opens again, and each later move shows the panel
    /// as it is then: with a label that changed while it was hidden, and with the first text again.
    /// </summary>
    [Fact]
    public void A_panel_that_springs_again_shows_what_changed_in_it_since_its_last_move()
    {
        var (panel, _) = Panel(SKColors.Red);
        var label = panel.Descendants().OfType<Label>().Single();
        using var ready = Springing(panel);
        panel.Visible = false;
        label.Text = "Steady";
        panel.Visible = true;
        using var steady = Springing(panel);
        label.Text = "Ready";
        using var readyAgain = Springing(panel);

        // Taken afresh, with nothing kept from before.
        panel.ScalesAsOnePicture = false;
        panel.ScalesAsOnePicture = true;
        label.Text = "Steady";
        using var steadyAfresh = Springing(panel);
        Assert.Equal(steadyAfresh.Pixels, steady.Pixels);
        Assert.NotEqual(ready.Pixels, steady.Pixels);
        Assert.Equal(ready.Pixels, readyAgain.Pixels);
        Assert.Empty(Faults);
    }

    [Fact]
    public void A_held_sprite_is_copied_where_it_was_scaled_and_scaled_again_when_it_moves()
    {
        var map = Show(new HeldSprite { Width = 1500, Height = 2600, Scale = 0.77f, Position = new Vector2(-13.3f, 7.6f) });
        using var scaled = Picture();
        using var copied = PictureAfter(HeldDraws);
        Assert.Equal(scaled.Pixels, copied.Pixels);

        map.Position = new Vector2(41.7f, -20.2f);
        using var moved = PictureAfter(HeldDraws);
        map.Visible = false;
        Show(new Image(map.Sprite) { Width = 1500, Height = 2600, Scale = 0.77f, Position = map.Position });
        using var expected = Picture();
        Assert.Equal(expected.Pixels, moved.Pixels);
        Assert.NotEqual(scaled.Pixels, moved.Pixels);
        Assert.Empty(Faults);
    }

    /// <summary>
    /// A large picture that moves is scaled on several threads, and smaller ones that scale are scaled on other threads
    /// ahead of the pass that paints them; the pixels are those of pictures scaled where they are drawn.
    /// </summary>
    [Fact]
    public void Pictures_scaled_on_other_threads_look_as_those_scaled_where_they_are_drawn()
    {
        var ground = new Rounded(Brush.Radial(SKColors.Orange, SKColors.Purple), 120, SKColors.White, 14);
        var plain = Show(new Image(ground) { Width = 1500, Height = 2600, Pivot = Vector2.Zero, Visible = false });
        var map = Show(new HeldSprite(ground) { Width = 1500, Height = 2600, Pivot = Vector2.Zero, Position = new(-13, 7.6f) });
        var icons = Enumerable.Range(0, 6)
            .Select(i => new Image(Sprite.Icon(i % 2 == 0 ? "fox" : "star"), 300) { Position = new((i % 3) * 350, i * 300) })
            .Select(Show)
            .ToList();
        using var window = SKSurface.Create(new SKImageInfo((int)Stage.Width, (int)Stage.Height));
        Stage.Redraw(window.Canvas, 1, whole: true);

        // Baked at rest, and scaled from those pictures while their scale moves.
        (map.Position, map.Scale) = (new Vector2(41.7f, -20.2f), 0.77f);
        for (var i = 0; i < icons.Count; i++)
            icons[i].Scale = 0.7f + (i * 0.13f);
        Step();
        Stage.Redraw(window.Canvas, 1);
        using var pixels = window.PeekPixels();
        var drawn = pixels.GetPixelSpan<uint>().ToArray();

        (map.Visible, plain.Visible, plain.Position, plain.Scale) = (false, true, map.Position, map.Scale);
        using var expected = Picture();
        Assert.Equal(expected.Pixels.Select(pixel => (uint)pixel), drawn);
        Assert.Empty(Faults);
    }

    /// <param name="isFirstFrame">
    /// Whether nothing was drawn before, as while the first screen is built, when the host tells the scale it will draw at.
    /// </param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_baked_soon_is_the_one_that_its_first_frame_paints(bool isFirstFrame)
    {
        using var window = SKSurface.Create(new SKImageInfo((int)Stage.Width, (int)Stage.Height));
        byte[] Drawn()
        {
            Stage.Redraw(window.Canvas, 1, whole: true);
            using var pixels = window.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }

        if (isFirstFrame)
            Stage.ExpectScale(1);
        var before = isFirstFrame ? [] : Drawn();
        var soon = new Sketch(new Paints());
        Stage.BakeSoon(soon, new SKSize(600, 500));
        // A minute, since a test run's busy pool may be slow to take up the background bake.
        Assert.True(soon.Paints.Started.Wait(TimeSpan.FromMinutes(1)));

        var node = Show(new Node { Width = 600, Height = 500, Align = Align.Center, Background = soon });
        var baked = Drawn();
        var late = new Sketch(new Paints());
        node.Background = late;
        var expected = Drawn();
        Assert.Equal(1, soon.Paints.Count);
        Assert.Equal(1, late.Paints.Count);
        Assert.Equal(expected, baked);
        Assert.NotEqual(before, baked);
    }

    /// <summary>
    /// A popup that comes up clear, to fade in, has the pictures that it will show baked in the background in that frame,
    /// and the frame in which it first shows paints them as they were baked.
    /// </summary>
    [Fact]
    public void A_popup_that_comes_up_clear_has_its_pictures_baked_before_it_shows()
    {
        using var window = SKSurface.Create(new SKImageInfo((int)Stage.Width, (int)Stage.Height));
        Stage.Redraw(window.Canvas, 1, whole: true);
        var paints = new Paints();
        var popup = new Node { Align = Align.Fill, Floating = true, Layer = 1, KeepsBelow = true, Opacity = 0 };
        popup.Add(new Node { Width = 600, Height = 500, Align = Align.Center, Background = new Sketch(paints) });
        Show(popup);
        Step();
        Stage.Redraw(window.Canvas, 1);
        Assert.True(paints.Started.Wait(TimeSpan.FromMinutes(1)));

        popup.Opacity = 1;
        Step();
        Stage.Redraw(window.Canvas, 1);
        using var pixels = window.PeekPixels();
        var drawn = pixels.GetPixelSpan<uint>().ToArray();
        using var expected = Picture();
        Assert.Equal(expected.Pixels.Select(pixel => (uint)pixel), drawn);
        Assert.Equal(1, paints.Count);
        Assert.Empty(Faults);
    }

    /// <summary>
    /// A turned picture is sampled four pixels at a time where the processor can, and comes out as it does one pixel at a
    /// time: over its see-through and solid parts, at its edges and where it leaves the canvas.
    /// </summary>
    [Theory]
    [InlineData(20, 1, 0, 0)]
    [InlineData(-97.3, 0.55, 0, 0)]
    [InlineData(45, 1.7, -400, 120)]
    [InlineData(183.1, 0.8, 520, -900)]
    public void A_turned_picture_sampled_four_pixels_at_a_time_is_the_one_sampled_pixel_by_pixel(
        float degrees, float scale, float x, float y)
    {
        var panel = new Node
        {
            Square = 420,
            Background = new Rounded(new Brush(SKColors.Navy, SKColors.Teal), 70, SKColors.White, 12),
        };
        panel.Add(new Image(Sprite.Icon("fox"), 300) { Align = Align.Center });
        Show(panel);
        (panel.Rotation, panel.Scale, panel.Position) = (degrees, scale, new Vector2(x, y));
        var inFours = Turner.SamplesInFours;
        try
        {
            Turner.SamplesInFours = false;
            using var pixelByPixel = Picture();
            Turner.SamplesInFours = true;
            using var fourAtATime = Picture();
            Assert.Equal(pixelByPixel.Pixels, fourAtATime.Pixels);
            Assert.Contains(fourAtATime.Pixels, pixel => pixel == SKColors.White);
        }
        finally
        {
            Turner.SamplesInFours = inFours;
        }
    }

    /// <summary>A round picture is painted only within its circle while it turns, and all of its rim is.</summary>
    [Fact]
    public void A_round_picture_that_turns_keeps_its_rim_all_the_way_round()
    {
        const float Side = 300;
        const float Line = 12;
        var round = new Image(new Rounded(new Brush(SKColors.Lime, SKColors.Purple), Side / 2, SKColors.White, Line), Side);
        (round.Align, round.Rotation, round.Scale) = (Align.Center, 33, 1.3f);
        Show(round);
        using var picture = Picture();
        var (middle, rim) = (new Vector2(Stage.Width / 2, Stage.Height / 2), ((Side - Line) / 2) * 1.3f);
        for (var degrees = 0; degrees < 360; degrees += 5)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var pixel = picture.GetPixel((int)(middle.X + (rim * cos)), (int)(middle.Y + (rim * sin)));
            Assert.True(pixel is { Red: > 200, Green: > 200, Blue: > 200 }, $"{pixel} at {degrees} degrees");
        }
    }

    [Fact]
    public void A_picture_laid_over_pixels_by_hand_gets_the_rasteriser_s_sums()
    {
        // Every alpha with every channel that it allows above every channel below, in rows of an uneven length.
        const int Width = 259;
        var rows = Enumerable.Range(0, 256).SelectMany(alpha => Enumerable.Range(0, alpha + 1).Select(channel => (alpha, channel)));
        var above = rows.Select(row => Pixel(row.alpha, row.channel, row.alpha - row.channel, row.channel * 37 % (row.alpha + 1))).ToArray();
        var info = new SKImageInfo(Width, above.Length, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var source = new SKBitmap(info);
        using var target = new SKBitmap(info);
        var sourcePixels = Pixels(source);
        var targetPixels = Pixels(target);
        for (var y = 0; y < above.Length; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var below = x % 256;
                (sourcePixels[(y * Width) + x], targetPixels[(y * Width) + x]) = (above[y], Pixel(below, below, below / 2, below * 3 / 4));
            }
        }

        var byHand = targetPixels.ToArray();
        for (var y = 0; y < above.Length; y++)
            SourceOver.Row(sourcePixels.Slice(y * Width, Width), byHand.AsSpan(y * Width, Width));

        using (var canvas = new SKCanvas(target))
        using (var image = SKImage.FromBitmap(source))
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);

        Assert.True(byHand.AsSpan().SequenceEqual(Pixels(target)));

        static uint Pixel(int alpha, int red, int green, int blue) => (uint)((alpha << 24) | (red << 16) | (green << 8) | blue);

        static Span<uint> Pixels(SKBitmap bitmap) => System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
    }

    [Fact]
    public void An_image_fits_its_sprite_again_when_its_box_or_its_sprite_changes()
    {
        using var bitmap = new SKBitmap(80, 40);
        bitmap.Erase(SKColors.Teal);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var wide = Sprite.Decode(png.ToArray())!;
        var image = Show(new Image(Sprite.Icon("fox")) { Align = Align.TopStart, Width = 400, Height = 200 });
        Picture().Dispose();

        // Each time, the image shows at the top what one made afresh with the same sprite and box shows at the bottom.
        (image.Width, image.Height) = (200, 400);
        AssertLooksAsNew(image, Sprite.Icon("fox"));
        image.Sprite = wide;
        AssertLooksAsNew(image, wide);

        void AssertLooksAsNew(Image image, Sprite sprite)
        {
            var fresh = Show(new Image(sprite) { Align = Align.BottomStart, Width = image.Width, Height = image.Height });
            using var picture = Picture();
            var (width, height, below) = ((int)image.Width!, (int)image.Height!, (int)Stage.Height - (int)image.Height!);
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                    Assert.True(picture.GetPixel(x, y) == picture.GetPixel(x, below + y), $"({x}, {y}) differs");
            }

            fresh.Destroy();
        }
    }

    (Node Panel, Node Face) Panel(SKColor color)
    {
        var face = new Node { Width = 300, Height = 200, Background = new Solid(color) };
        var panel = new Node { ScalesAsOnePicture = true, Background = new Rounded(new Brush(SKColors.Navy, SKColors.Teal), 60, SKColors.White, 10) };
        panel.Add(
            new Image(Sprite.Icon("fox"), 260).Pinned(Align.TopEnd, -60, -40),
            face,
            new Label("Ready", new TextStyle(60, SKColors.White)).Pinned(Align.Bottom, y: -30));
        panel.Padding = 200;
        Show(panel);
        Step(3);
        return (panel, face);
    }

    /// <summary>The canvas as a panel's scale starts to move, once the panel has come to rest.</summary>
    SKBitmap Springing(Node panel)
    {
        Step(3);
        Picture().Dispose();
        panel.Scale = 0.81f;
        panel.Scale = 0.8f;
        return Picture();
    }

    SKBitmap PictureAfter(int draws)
    {
        for (var i = 1; i < draws; i++)
            Picture().Dispose();

        return Picture();
    }

    static bool Differ(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > Tolerance;

    sealed class Paints
    {
        int count;

        public ManualResetEventSlim Started { get; } = new();

        public int Count => Volatile.Read(ref count);

        public void Add()
        {
            Interlocked.Increment(ref count);
            Started.Set();
        }
    }

    /// <summary>A picture that counts how often it is painted; each counter makes a picture of its own.</summary>
    sealed record Sketch(Paints Paints) : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            Paints.Add();
            using var paint = new SKPaint { Color = SKColors.Coral, IsAntialias = true };
            canvas.DrawOval(new SKRect(0, 0, size.Width, size.Height), paint);
        }
    }

    sealed class HeldSprite(Sprite? sprite = null) : Node
    {
        readonly HeldPicture held = new();

        public Sprite Sprite { get; } =
            sprite ?? new Rounded(new Brush(SKColors.Orange, SKColors.Purple), 120, SKColors.White, 14);

        protected override void OnDraw(Painter painter, in Pen pen) =>
            painter.DrawHeld(pen, Sprite, new SKRect(0, 0, Box.X, Box.Y), held);

        protected override void OnDestroy() => held.Dispose();
    }
}
