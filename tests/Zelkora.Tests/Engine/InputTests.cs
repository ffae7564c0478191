/*
 * Sends taps, drags, wheel turns, keys and text into a stage and checks how buttons, lists and
 * text fields respond. A test shows its nodes, acts on them, and calls Step to let frames run
 * before it reads results that need them.
 */
using System.Numerics;
using SkiaSharp;
using Zelkora.Engine;

namespace Zelkora.Tests.Engine;

public sealed class InputTests : StageFixture
{
    int clicks;

    [Fact]
    public void Only_an_enabled_uncovered_button_is_clicked()
    {
        var button = Show(new Button(() => clicks++) { Square = 200 });
        var veil = Show(new Node { Align = Align.Fill, BlocksInput = true });
        Tap(button.CanvasCenter);
        // The veil is gone by the second tap, so only the disabled state can hold back that click.
        veil.Visible = button.Enabled = false;
        Tap(button.CanvasCenter);
        Assert.Equal(0, clicks);

        button.Enabled = true;
        Tap(button.CanvasCenter);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_with_momentum_and_clicks_nothing()
    {
        var rows = new Column();
        rows.Add(Enumerable.Range(0, 20).Select(_ => new Button(() => clicks++) { Width = 800, Height = 200 }));
        var list = Show(new ScrollView(rows) { Align = Align.Fill });

        Drag(new Vector2(540, 1000), new Vector2(540, 600));
        var released = list.Offset.Y;
        Step(100);
        Assert.Equal(0, clicks);
        // The list must coast at least 100 units beyond where the finger left it, without passing
        // its end.
        Assert.InRange(list.Offset.Y, released + 100, list.MaxOffset.Y);

        // Turning the wheel past the start stops at offset zero.
        Stage.Input.Wheel(100);
        Step(100);
        Assert.Equal(0, list.Offset.Y);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wheel_zooms_about_the_pointer_within_the_range(bool rightToLeft)
    {
        Stage.RightToLeft = rightToLeft;
        var mark = new Node { Square = 10, Align = Align.TopStart, Position = new Vector2(300, 500) };
        var view =
            Show(new ScrollView(new Node { Square = 3000 }.With(mark), Scroll.Both) { Align = Align.Fill, ZoomRange = (1, 2) });
        var point = mark.CanvasCenter;

        Stage.Input.PointerMove(point);
        Stage.Input.Wheel(30);
        Step();
        // The turn asks for more than the range allows, so the zoom stops at its upper limit.
        Assert.Equal(2, view.Zoom);
        Assert.True(Vector2.Distance(point, mark.CanvasCenter) < 1);
    }

    [Fact]
    public void A_field_edits_whole_characters_within_its_limit()
    {
        var field = Show(new TextField(new TextStyle(40, SKColors.Black)) { Width = 600, MaxLength = 8 });
        Stage.Input.ReadClipboard = () => "a\nbcdefg";
        Tap(field.CanvasCenter);

        // Backspace removes the whole emoji, which is two UTF-16 units, leaving four letters. The
        // paste turns the line break into a space and is cut to "a bc", which fills the limit of
        // 8.
        Stage.Input.TextInput("سلام😀");
        Stage.Input.KeyDown(Key.Backspace);
        Stage.Input.KeyDown(Key.Paste);
        Step();
        Assert.Equal("سلامa bc", field.Text);

        Stage.Input.KeyDown(Key.Home);
        // In right-to-left text Left moves forward from the start, so this selects the first
        // letter and the typed one replaces it.
        Stage.Input.KeyDown(Key.Left, shift: true);
        Stage.Input.TextInput("ک");
        // The field uses up Back to drop its focus, so the stage does not report it as pressed.
        Stage.Input.KeyDown(Key.Back);
        Step();
        Assert.Equal(("کلامa bc", false, false), (field.Text, field.IsFocused, Stage.Input.BackPressed));
    }

    [Fact]
    public void A_number_after_a_Persian_word_stands_on_its_left_in_an_English_line()
    {
        var field = Show(new TextField(new TextStyle(60, SKColors.Black)) { Width = 1000, Text = "Hi سلام 123" });

        // The number is drawn between "Hi" and the word, whose first letter is then rightmost; a
        // tap there lands just after that letter, not at the string's end.
        Tap(new Vector2(field.CanvasBounds.Right - 10, field.CanvasCenter.Y));
        Stage.Input.TextInput("|");
        Step();
        Assert.StartsWith("Hi س|", field.Text);
    }
}
