/*
 * Checks where nodes are placed and what is drawn, on a canvas 1080 units wide. Tests show nodes
 * on the fixture's stage and read their bounds, or take a picture and look at its pixels. Problems
 * met while drawing are gathered in Faults, which tests read to prove that there were none or just
 * the expected one.
 */
using System.Numerics;
using SkiaSharp;
using Zelkora.Engine;

namespace Zelkora.Tests.Engine;

public sealed class LayoutTests : StageFixture
{
    static readonly TextStyle Ink = new(40, SKColors.White);

    /// <summary>
    /// Left to right, the fixed node spans 20 to 120 and the gap puts the growing one at 130, 950
    /// wide. Mirrored, the fixed node starts at 1080 - 20 - 100 = 960 and the growing one at 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, 20, 130)]
    [InlineData(true, false, 960, 0)]
    [InlineData(true, true, 20, 130)]
    public void A_row_starts_on_the_languages_side_unless_it_opts_out(bool rightToLeft, bool optsOut, float first, float second)
    {
        var (fixedOne, growing) = (new Node { Square = 100 }, new Node { Grow = 1 });
        Show(new Row(gap: 10) { Align = Align.TopBar, Padding = new Insets(Start: 20), LeftToRight = optsOut }
            .With(fixedOne, growing));
        // Laying out once before the direction changes proves that the change moves nodes already
        // in place.
        Step();

        Stage.RightToLeft = rightToLeft;
        Assert.Equal((first, second, 950), (fixedOne.CanvasBounds.Left, growing.CanvasBounds.Left, growing.Size.X));
    }

    [Fact]
    public void A_column_closes_up_round_hidden_and_floating_children()
    {
        Node[] rows =
            [new() { Square = 100 }, new() { Square = 100 }, new() { Square = 500, Floating = true }, new() { Square = 100 }];
        var column = Show(new Column(gap: 10) { Align = Align.Top }.With(rows));
        // Three squares and two gaps make 320; the floating one adds neither its size nor a gap.
        Assert.Equal(new Vector2(100, 320), column.Size);

        rows[1].Visible = false;
        // With the second row hidden, its gap goes too, so the last row starts at 100 + 10.
        Assert.Equal(110, rows[3].CanvasBounds.Top);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_node_can_be_put_on_a_canvas_point_under_a_scaled_parent(bool rightToLeft)
    {
        Stage.RightToLeft = rightToLeft;
        var node = new Node { Square = 50, Align = Align.TopStart };
        Show(new Node { Square = 400, Scale = 2 }.With(node));

        // Setting the centre has to undo the parent's scale of 2, and in one row the mirrored
        // start side, to find the local position.
        node.CanvasCenter = new Vector2(300, 700);
        Assert.Equal(new Vector2(300, 700), node.CanvasCenter);
    }

    [Fact]
    public void Text_wraps_or_shrinks_into_its_box_and_says_when_that_is_too_much()
    {
        const string Text = "Sara_42 و هم‌تیمی‌ها 3,500 امتیاز گرفتند and some more words";
        var wrapped = Show(new Label(Text, Ink) { Wrap = true, Width = 400 });
        var shrunk = Show(new Label(Text, Ink) { Width = 900 });
        var crammed = Show(new Label(Text, Ink) { Wrap = true, Width = 200, Height = 50 });

        Assert.True(wrapped.Size.Y > 2 * shrunk.Size.Y);
        // Wrapping and shrinking each make the text fit; the last box is too small even with both,
        // and only that label reports an overflow.
        Assert.Equal((false, false, true), (wrapped.Overflows, shrunk.Overflows, crammed.Overflows));

        // What a frame is read by: the size that the letters are drawn at, and where they lie in the box.
        Assert.Equal(Ink.Size, wrapped.DrawnSize);
        Assert.InRange(shrunk.DrawnSize, 1, Ink.Size - 1);
        // The text shrinks no more than it must, so it nearly fills the width of 900; the half
        // unit allows for rounding.
        Assert.InRange(shrunk.TextArea.Width, 890, 900.5f);
        Assert.True(crammed.DrawnSize < shrunk.DrawnSize);
    }

    // The face draws a yeh that ends a word after another yeh as one Arabic shape, dotted twice; Persian leaves it bare,
    // as the final alef maksura is. Inside a word both yehs keep their dots, and their joins.
    [Theory]
    [InlineData("طلایی", "طلای\u0649", true)]
    [InlineData("زلکورایی\u200Cها", "زلکورای\u0649\u200Cها", true)]
    [InlineData("بییی", "بیی\u0649", true)]
    [InlineData("پایین", "پای\u0649ن", false)]
    public void A_persian_yeh_that_ends_a_word_after_another_is_drawn_bare(string text, string bare, bool isDrawnAlike) =>
        Assert.Equal(isDrawnAlike, Drawn(text).SequenceEqual(Drawn(bare)));

    [Fact]
    public void Characters_that_the_font_lacks_and_half_characters_are_drawn_without_a_fault()
    {
        // Not rows of a theory, which would mend the half characters on their way here.
        string[] texts =
            ["漢字", "👨‍👩‍👧", "\uD83D", "a\uD83D", "\uDC00", "\uD83Db سلام \uDC00\uD83D", "\uFFFF\U0010FFFF", "\u202E\0"];
        foreach (var text in texts)
        {
            var label = Show(new Label(text, Ink) { Wrap = true });
            // Taking the picture forces the label to be drawn, where a bad character would cause a
            // fault.
            using var picture = Picture();
            Assert.True(label.Size.Y > 0);
        }

        Assert.Empty(Faults);
    }

    [Fact]
    public void Layers_draw_over_later_siblings_and_escape_their_parents_clip()
    {
        var lifted = new Node { Square = 600, Layer = 1, Background = new Solid(SKColors.Red) };
        Show(new Node { Square = 100, Clip = true }.With(lifted));
        Show(new Node { Align = Align.Fill, Background = new Rounded(SKColors.Blue, 0) });

        using var picture = Picture();
        // The pixel at 300 is inside the red square but outside its clipping parent, and the blue
        // node was added later, so red there needs both the layer and the escape. At 100 only the
        // blue node reaches.
        Assert.Equal((SKColors.Red, SKColors.Blue), (picture.GetPixel(300, 960), picture.GetPixel(100, 960)));
    }

    [Fact]
    public void A_still_frame_needs_no_drawing_and_a_missing_picture_is_a_fault()
    {
        var image = Show(new Image(Sprite.Icon("no-such-icon"), 100));
        // This is a tenth of the 1080 by 1920 canvas, to match the scale passed to Draw.
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        Stage.Draw(surface.Canvas, 0.1f);
        Step();
        Assert.False(Stage.NeedsDraw);
        Assert.Contains("no-such-icon", Assert.Single(Faults));

        // Changing a property that shows is enough to ask for a new drawing, with no step in
        // between.
        image.Rotation = 10;
        Assert.True(Stage.NeedsDraw);
    }

    byte[] Drawn(string text)
    {
        var label = Show(new Label(text, Ink) { Align = Align.TopStart });
        Step();
        var png = Stage.Capture();
        // Destroying the label clears the stage, so the next text is captured alone and two
        // captures can be compared byte for byte.
        label.Destroy();
        return png;
    }
}
