using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Zelkora.Engine;

namespace Zelkora.Tests.Engine;

/// <summary>A canvas that keeps its pixels and is drawn only where something changed, held against one drawn whole.</summary>
public sealed class RedrawTests : StageFixture
{
    const float Scale = 0.5f;

    static readonly TextStyle Style = new(60, SKColors.White);

    readonly SKSurface kept = SKSurface.Create(new SKImageInfo(540, 960));

    public RedrawTests() => Disposed += kept.Dispose;

    [Theory]
    [InlineData("moving")]
    [InlineData("straying child")]
    [InlineData("text")]
    [InlineData("popup")]
    [InlineData("veiled popup")]
    [InlineData("scrolling")]
    [InlineData("blinking")]
    [InlineData("sparks")]
    [InlineData("sparks kept clear")]
    [InlineData("turning")]
    [InlineData("spinning round")]
    [InlineData("fading")]
    [InlineData("zooming")]
    [InlineData("zooming a map")]
    [InlineData("destroyed")]
    [InlineData("nudged")]
    [InlineData("drifting layer")]
    [InlineData("creeping")]
    [InlineData("deep in a still tree")]
    public void Every_frame_drawn_in_parts_matches_the_frame_drawn_whole(string change)
    {
        var sky = new Rounded(new Brush(SKColors.DarkSlateBlue, SKColors.Black), 0);
        var screen = Show(new Node { Align = Align.Fill, Background = sky });
        screen.Add(new Image(new Rounded(SKColors.Gray, 30), 400) { Align = Align.Top });
        Play(change switch
        {
            "moving" => Moving(screen),
            "straying child" => StrayingChild(screen),
            "text" => Text(screen),
            "popup" => Popup(screen),
            "veiled popup" => VeiledPopup(screen),
            "scrolling" => Scrolling(screen),
            "blinking" => Blinking(screen),
            "sparks" => Sparks(screen),
            "sparks kept clear" => Sparks(screen, keptClear: [new SKRect(400, 400, 700, 560)]),
            "turning" => Turning(screen),
            "spinning round" => SpinningRound(screen),
            "fading" => Fading(screen),
            "zooming" => Zooming(screen),
            "zooming a map" => ZoomingMap(screen),
            "destroyed" => Destroyed(screen),
            "nudged" => Nudged(screen),
            "creeping" => Creeping(screen),
            "deep in a still tree" => DeepInStillTree(screen),
            _ => DriftingLayer(screen),
        });
    }

    [Fact]
    public void Particles_paint_nothing_where_they_are_kept_clear()
    {
        var middle = new Vector2(Stage.Width / 2, Stage.Height / 2);
        var hole = new SKRect(middle.X - 100, middle.Y - 100, middle.X + 100, middle.Y + 100);
        Show(new Particles(new Solid(SKColors.Yellow)) { Square = 500, Align = Align.Center, Rate = 600, KeptClear = [hole] });
        Step(20);

        using var picture = Picture();
        static bool IsYellow(SKColor pixel) => pixel is { Red: > 200, Green: > 200, Blue: < 80, Alpha: > 200 };
        bool Painted(SKRect area)
        {
            for (var y = (int)area.Top; y < area.Bottom; y += 2)
            {
                for (var x = (int)area.Left; x < area.Right; x += 2)
                {
                    if (IsYellow(picture.GetPixel(x, y)))
                        return true;
                }
            }

            return false;
        }

        Assert.True(Painted(SKRect.Inflate(hole, 200, 200)));
        Assert.False(Painted(hole));
    }

    [Fact]
    public void A_picture_about_to_scroll_into_sight_is_baked_beforehand_on_another_thread()
    {
        var (near, far) = (new Sketch(new Paints()), new Sketch(new Paints()));
        var list = new Column { Align = Align.FillWidth };
        list.Add(new Node { Height = 900 }, new Image(near, 200), new Node { Height = 1500 }, new Image(far, 200));
        var view = Show(new ScrollView(list) { Width = 600, Height = 800, Align = Align.TopStart });
        Stage.Redraw(kept.Canvas, Scale, whole: true);

        // A minute, since a test run's busy pool may be slow to take up the background bake.
        Assert.True(near.Paints.Started.Wait(TimeSpan.FromMinutes(1)));
        Assert.NotEqual(Environment.CurrentManagedThreadId, near.Paints.Thread);
        view.Offset = new Vector2(0, 400);
        Step();
        Stage.Redraw(kept.Canvas, Scale);
        Assert.Equal(1, near.Paints.Count);
        Assert.Equal(0, far.Paints.Count);
        Assert.Empty(Faults);
    }

    [Fact]
    public void Only_what_changed_is_painted_and_nothing_when_all_is_still()
    {
        var still = Show(new Image(new Rounded(SKColors.Teal, 20), 300) { Align = Align.TopStart });
        var moving = Show(new Image(new Rounded(SKColors.Orange, 20), 100) { Align = Align.BottomEnd });
        Assert.Single(Stage.Redraw(kept.Canvas, Scale, whole: true));

        Step();
        Assert.Empty(Stage.Redraw(kept.Canvas, Scale));

        moving.Position = new Vector2(-10, 0);
        Step();
        var changed = Assert.Single(Stage.Redraw(kept.Canvas, Scale));
        var bounds = still.CanvasBounds;
        Assert.False(changed.IntersectsWith(SKRectI.Round(new SKRect(0, 0, bounds.Right * Scale, bounds.Bottom * Scale))));
    }

    /// <summary>Steps the frames as the window does, and after each compares the kept canvas with a whole drawing.</summary>
    void Play(Action<int> change)
    {
        const int Frames = 45;
        Stage.Redraw(kept.Canvas, Scale, whole: true);
        for (var frame = 1; frame <= Frames; frame++)
        {
            change(frame);
            Step();
            if (!Stage.NeedsDraw)
                continue;

            Stage.Redraw(kept.Canvas, Scale);

            // The whole drawing bakes every picture at once; the next part then paints over what stood in for one. It is
            // left to the rasteriser, so that it also checks the pictures that the parts lay over the canvas by hand.
            Stage.Painter.LaysOverByHand = false;
            using var whole = Picture(Scale);
            Stage.Painter.LaysOverByHand = true;
            Stage.Redraw(kept.Canvas, Scale);
            using var pixels = kept.PeekPixels();
            var drawn = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
            var expected = MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan());
            var wrong = 0;
            for (var i = 0; i < expected.Length; i++)
                wrong += drawn[i] == expected[i] ? 0 : 1;

            Assert.True(wrong == 0, $"{wrong} pixels differ in frame {frame}");
        }

        Assert.Empty(Faults);
    }

    static Image Card(Align align = Align.TopStart) =>
        new(new Rounded(new Brush(SKColors.Red, SKColors.Blue), 30, SKColors.White, 8), 200) { Align = align };

    static T Put<T>(Node parent, T node) where T : Node
    {
        parent.Add(node);
        return node;
    }

    static Action<int> Moving(Node screen)
    {
        var card = Put(screen, Card());
        return frame => card.Position = new Vector2(frame * 20, frame * 35);
    }

    /// <summary>The child paints far outside its parent's small box, and the parent moves.</summary>
    static Action<int> StrayingChild(Node screen)
    {
        var parent = Put(screen, new Node { Square = 20, Align = Align.TopEnd });
        parent.Add(new Image(Sprite.Icon("fox"), 150) { Position = new(-300, 500) });
        return frame => parent.Position = new Vector2(0, frame * 30);
    }

    static Action<int> Text(Node screen)
    {
        var label = Put(screen, new Label("One", Style) { Align = Align.BottomStart, Margin = 40 });
        return frame => label.Text = frame % 3 == 0 ? "One" : frame % 3 == 1 ? "Three hundred and three" : "";
    }

    /// <summary>A layer over all, which springs open and later closes.</summary>
    static Action<int> Popup(Node screen)
    {
        var popup = Put(screen, new Node
        {
            new Image(new Rounded(SKColors.Purple, 50, SKColors.White, 10)) { Align = Align.Fill },
            new Label("Quit game?", Style),
        });
        (popup.Layer, popup.Width, popup.Height, popup.Visible) = (1, 700, 500, false);
        return frame =>
        {
            popup.Visible = frame is > 5 and < 35 or > 38;
            if (frame is 6 or 39)
                popup.PopIn();
        };
    }

    /// <summary>
    /// A popup that keeps what lies below it fades in over the whole canvas and springs, while the screen beneath goes on
    /// changing: a card moves, a layer blinks, a card goes away, and the blinking layer is lifted over the popup and back.
    /// It closes and comes up again, each time in a frame in which the screen beneath changes and a layer over the screen
    /// goes away.
    /// </summary>
    static Action<int> VeiledPopup(Node screen)
    {
        var moving = Put(screen, Card());
        var leaving = Put(screen, Card(Align.Bottom));
        var blinking = Put(screen, Card(Align.BottomEnd));
        var waiting = Put(screen, Card(Align.Center));
        var panel = new Node
        {
            new Image(new Rounded(SKColors.Purple, 50, SKColors.White, 10)) { Align = Align.Fill },
            new Label("Quit game?", Style),
        };
        (panel.Width, panel.Height, panel.ScalesAsOnePicture) = (700, 500, true);
        var veil = new Node { Align = Align.Fill, Background = new Solid(SKColors.Black.WithAlpha(160)) };
        var popup = Put(screen, new Node { veil, panel });
        (popup.Align, popup.Floating, popup.Layer, popup.KeepsBelow, popup.Visible) = (Align.Fill, true, 2, true, false);
        (blinking.Layer, waiting.Layer) = (1, 1);
        return frame =>
        {
            waiting.Visible = frame is >= 3 and < 6 or >= 30 and < 39;
            moving.Position = new Vector2(frame * 4, frame * 3);
            blinking.Opacity = frame % 4 < 2 ? 1 : 0.5f;
            leaving.Visible = frame < 20;
            blinking.Layer = frame is >= 24 and < 28 ? 3 : 1;
            popup.Visible = frame is > 5 and < 35 or > 38;
            if (frame is 6 or 39)
            {
                popup.Opacity = 0;
                popup.FadeTo(1, 0.15f);
                panel.PopIn();
            }
        };
    }

    static Action<int> Scrolling(Node screen)
    {
        var list = new Column(gap: 20);
        for (var i = 0; i < 12; i++)
            list.Add(new Image(new Rounded(i % 2 == 0 ? SKColors.Teal : SKColors.Orange, 20), 180));
        var view = Put(screen, new ScrollView(list) { Width = 300, Height = 600, Align = Align.End });
        return frame => view.Offset = new Vector2(0, frame * 35 % 1200);
    }

    static Action<int> Blinking(Node screen)
    {
        var badge = Put(screen, Card(Align.Center));
        badge.Add(new Image(new Rounded(SKColors.Gold, 40), 120) { Position = new(200, -300) });
        badge.Pulsing();
        return frame => badge.Children[0].Visible = frame % 7 > 2;
    }

    static Action<int> Sparks(Node screen, SKRect[]? keptClear = null)
    {
        Put(screen, new Particles(new Solid(SKColors.Yellow), Sprite.Icon("fox"))
        {
            Square = 300,
            Rate = 30,
            KeptClear = keptClear ?? [],
        });
        return _ => { };
    }

    static Action<int> Turning(Node screen)
    {
        var card = Put(screen, Card(Align.Center));
        return frame => card.Rotation = frame * 7;
    }

    /// <summary>
    /// A round picture paints only within its circle while it turns, however far its box's corners swing out, over a card
    /// that a corner of its box reaches and that changes in some frames.
    /// </summary>
    static Action<int> SpinningRound(Node screen)
    {
        var under = Put(screen, Card(Align.Center));
        var corner = Put(screen, new Image(new Rounded(SKColors.Gold, 10), 60) { Align = Align.Center });
        corner.Position = new Vector2(150, 150);
        var round = Put(screen, new Image(new Rounded(new Brush(SKColors.Lime, SKColors.Purple), 150, SKColors.White, 12), 300));
        round.Align = Align.Center;
        return frame =>
        {
            (round.Rotation, round.Scale) = (frame * 13.7f, 1 + (frame % 7 * 0.04f));
            corner.Opacity = frame % 5 == 0 ? 0.5f : 1;
            under.Position = new Vector2(0, frame % 9 == 0 ? 3 : 0);
        };
    }

    /// <summary>
    /// A map that is kept while it holds still, with pictures on it, is rolled in and out in a view, now in every frame and
    /// now with a pause: the map is scaled on several threads, and the pictures on it ahead of the pass that paints.
    /// </summary>
    static Action<int> ZoomingMap(Node screen)
    {
        var map = new Node { Width = 1500, Height = 2600 };
        map.Add(new HeldGround { Align = Align.Fill });
        for (var i = 0; i < 8; i++)
            map.Add(new Image(Sprite.Icon("fox"), 260) { Align = Align.TopStart, Position = new((i % 3 * 420) + 60, i * 300) });
        map.Add(Card(Align.Center));
        var view = Put(screen, new ScrollView(map, Scroll.Both) { Align = Align.Fill, ZoomRange = (0.5f, 1.4f) });
        return frame =>
        {
            if (frame % 5 < 3)
                view.Zoom = frame < 24 ? 1.4f - (frame * 0.035f) : 0.6f + ((frame - 24) * 0.035f);
        };
    }

    static Action<int> Fading(Node screen)
    {
        var card = Put(screen, Card(Align.Center));
        card.Add(new Label("Faded", Style));
        return frame => card.Opacity = (frame % 10) / 10f;
    }

    /// <summary>Pictures are baked afresh for the scale at which a node comes to rest, and lent meanwhile.</summary>
    static Action<int> Zooming(Node screen)
    {
        var card = Put(screen, Card(Align.Center));
        card.Add(new Label("Zoom", Style));
        return frame =>
        {
            if (frame % 12 == 1)
                card.ScaleTo(frame % 24 == 1 ? 1.7f : 0.8f, 0.2f);
        };
    }

    /// <summary>
    /// In a centred row, as in a timer's pill, a neighbour that grows by less than a pixel moves a picture by half as
    /// much: its pixels are copied one further on once the move passes half a pixel.
    /// </summary>
    static Action<int> Nudged(Node screen)
    {
        var figures = new Node { Width = 100, Height = 40 };
        var row = Put(screen, new Row(gap: 20) { Width = 800, Align = Align.Bottom });
        row.Add(Card(Align.Center), figures);
        return frame => figures.Width = 100 + (frame * 0.3f);
    }

    /// <summary>
    /// Copied pictures, a filled box, a turned card, text under a clip that moves with it and a card in a rounded clip each
    /// creep by a fraction of a pixel in each frame, as a map's props bob: some frames move their pixels and some do not.
    /// </summary>
    static Action<int> Creeping(Node screen)
    {
        var picture = Put(screen, Card());
        var filled = Put(screen, new Node { Square = 120, Background = new Solid(SKColors.Green), Align = Align.Center });
        var turned = Put(screen, Card(Align.BottomEnd));
        turned.Rotation = 20;
        var text = Put(screen, new Node { Width = 260, Height = 50, Clip = true, Align = Align.Bottom });
        text.Add(new Label("Creeping", Style) { Align = Align.Start });
        var rounded = Put(screen, new Node { Square = 260, Clip = true, ClipRadius = 60, Align = Align.End });
        rounded.Add(Card());
        return frame =>
        {
            var step = new Vector2(frame * 0.37f, frame * 0.23f);
            (picture.Position, filled.Position, turned.Position, text.Position, rounded.Position) = (step, -step, step, -step, step);
        };
    }

    /// <summary>
    /// Nodes deep in a tree that mostly holds still change now and then, each in its own way, while their neighbours and
    /// the branches above them are left as they were, and the whole tree moves by a fraction of a pixel in a few frames.
    /// </summary>
    static Action<int> DeepInStillTree(Node screen)
    {
        var tree = Put(screen, new Column(gap: 10) { Align = Align.TopStart });
        var rows = Enumerable.Range(0, 4).Select(_ => Put(tree, new Row(gap: 10))).ToList();
        var cells = rows.Select(row => Enumerable.Range(0, 3).Select(_ => Put(row, new Node { Square = 180 })).ToList()).ToList();
        foreach (var cell in cells.SelectMany(row => row))
            cell.Add(Card(Align.Center));

        var (blinking, moving, lifted, leaving) = (cells[0][1], cells[1][2].Children[0], cells[2][0].Children[0], cells[3][2]);
        var label = Put(cells[1][0], new Label("1", Style));
        var spare = new Image(new Rounded(SKColors.Gold, 20), 60);
        return frame =>
        {
            blinking.Children[0].Visible = frame % 9 < 5;
            if (frame % 4 == 0)
                moving.Position = new Vector2(frame % 8 == 0 ? 12 : -7, frame * 0.4f);

            label.Text = (frame / 6).ToString(System.Globalization.CultureInfo.InvariantCulture);
            lifted.Layer = frame is >= 10 and < 16 ? 1 : 0;
            if (frame == 20)
                leaving.Destroy();

            if (frame % 11 == 3)
                cells[frame % 4][1].Add(spare);

            if (frame % 13 == 7)
                tree.Position = new Vector2(frame * 0.3f, frame * 0.1f);
        };
    }

    /// <summary>A layer is drawn apart from its parent, which moves by less than a pixel in each frame.</summary>
    static Action<int> DriftingLayer(Node screen)
    {
        var parent = Put(screen, new Node { Square = 300 });
        var popup = Put(parent, Card(Align.Center));
        popup.Layer = 1;
        return frame => parent.Position = new Vector2(frame * 0.3f, frame * 0.2f);
    }

    /// <summary>A picture that notes how often, and on which thread, it is painted.</summary>
    sealed record Sketch(Paints Paints) : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            Paints.Add();
            canvas.Clear(SKColors.Coral);
        }
    }

    sealed class Paints
    {
        int count;

        public ManualResetEventSlim Started { get; } = new();

        public int Count => Volatile.Read(ref count);

        /// <summary>The thread that painted last.</summary>
        public int Thread { get; private set; }

        public void Add()
        {
            Thread = Environment.CurrentManagedThreadId;
            Interlocked.Increment(ref count);
            Started.Set();
        }
    }

    /// <summary>A large picture that is kept while it holds still, as a season's map is.</summary>
    sealed class HeldGround : Node
    {
        readonly HeldPicture held = new();
        readonly Sprite ground = new Rounded(new Brush(SKColors.SeaGreen, SKColors.SaddleBrown), 160, SKColors.White, 20);

        protected override void OnDraw(Painter painter, in Pen pen) =>
            painter.DrawHeld(pen, ground, new SKRect(0, 0, Box.X, Box.Y), held);

        protected override void OnDestroy() => held.Dispose();
    }

    static Action<int> Destroyed(Node screen)
    {
        var cards = Enumerable.Range(0, 5).Select(i => Put(screen, Card(Align.BottomStart))).ToList();
        for (var i = 0; i < cards.Count; i++)
            cards[i].Position = new Vector2(i * 150, -i * 200);
        return frame =>
        {
            if (frame % 5 == 0 && cards.Count > 0)
            {
                cards[^1].Destroy();
                cards.RemoveAt(cards.Count - 1);
            }
        };
    }
}
