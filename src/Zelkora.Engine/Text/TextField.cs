/*
 * Holds one line of text as code points with a caret and an anchor, and lets presses, drags and
 * keys change them. Typing, pasting and deleting go through Type, which replaces the selection;
 * caret moves go through Select, which clamps both ends and asks for a redraw. Shown lays out the
 * text, its bullets or the placeholder, and both drawing and pointer lookup read that layout, so
 * their places agree.
 */
using System.Text;

namespace Zelkora.Engine;

/// <summary>One line of editable text, with a caret, a selection and the clipboard.</summary>
public class TextField : Node
{
    const float BlinkSeconds = 1;
    const float CaretWidth = 4;
    const float Strength = 0.4f;
    const char Bullet = '•';

    /// <summary>
    /// Code points, not chars, as the layout counts its places so: a letter stored as two chars is
    /// one caret step.
    /// </summary>
    List<Rune> runes = [];
    int caret;
    int anchor;
    float scroll;
    bool caretLit;
    TextSprite? shown;

    public TextField(TextStyle style)
    {
        Style = style;
        BlocksInput = true;
    }

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    public TextStyle Style { get; }

    public string Placeholder { get; set => SetLook(ref field, value); } = "";

    public int MaxLength { get; set; } = 200;

    public bool IsPassword { get; init; }

    public bool Enabled { get; set; } = true;

    public bool IsFocused => Stage?.Input.Focused == this;

    public string Text
    {
        get => string.Concat(runes);
        // Raises no Changed, and applies neither the limit nor the filter of Type.
        set
        {
            runes = [.. value.EnumerateRunes()];
            shown = null;
            Select(runes.Count, runes.Count);
        }
    }

    (int Start, int End) Selection => (Math.Min(caret, anchor), Math.Max(caret, anchor));

    TextSprite Shown
    {
        get
        {
            // One bullet per code point keeps the caret places those of the hidden text.
            var text = runes.Count == 0 ? Placeholder : IsPassword ? new string(Bullet, runes.Count) : Text;
            var style = runes.Count == 0 ? Style with { Color = Style.Color.Faded(Strength) } : Style;
            // Only the text is compared, so edits must clear the cache: typing exactly the
            // placeholder's words would otherwise keep its faded style.
            return shown?.Text == text
                ? shown
                : shown = new TextSprite(text, style, Stage!.RightToLeft, float.PositiveInfinity, 0);
        }
    }

    SKRect Inner => new(IsMirrored ? Padding.End : Padding.Start, 0, Box.X - (IsMirrored ? Padding.Start : Padding.End), Box.Y);

    float TextLeft => (IsMirrored ? Inner.Right - Shown.Layout.Size.X : Inner.Left) + scroll;

    public void Focus() => Stage?.Input.Focused = Enabled ? this : null;

    protected override Vector2 MeasureContent(float width) => new(0, Style.Size * 1.4f);

    protected override void OnDraw(Painter painter, in Pen pen)
    {
        var layout = Shown.Layout;
        // In an empty field the layout is the placeholder's, so the caret takes its leading edge.
        var caretX = runes.Count > 0 ? layout.CaretX(caret) : IsMirrored ? layout.Size.X : 0;
        scroll = layout.Size.X < Inner.Width - Style.Size ? 0 : scroll;
        // Shifts by the least that brings the caret inside: with Inner from 0 to 100 and the caret
        // at 130, scroll drops by 30. The Max keeps Clamp from throwing when padding exceeds the
        // box.
        if (IsFocused)
            scroll += Math.Clamp(TextLeft + caretX, Inner.Left, Math.Max(Inner.Left, Inner.Right)) - (TextLeft + caretX);

        var (left, top) = (TextLeft, (Box.Y - layout.Size.Y) / 2);
        // Widened so that a caret centred on an edge is not cut in half.
        painter.PushClip(pen, SKRect.Inflate(Inner, CaretWidth, 0));
        if (IsFocused && caret != anchor)
        {
            foreach (var (from, to) in layout.Cover(Selection.Start, Selection.End))
                painter.Fill(
                    pen, new SKRect(left + from, top, left + to, top + layout.Size.Y), SKColors.DeepSkyBlue.Faded(Strength));
        }

        painter.Draw(pen, Shown, SKRect.Create(left, top, layout.Size.X, layout.Size.Y));
        if (IsFocused && caretLit)
            painter.Fill(pen, SKRect.Create(left + caretX - (CaretWidth / 2), top, CaretWidth, layout.Size.Y), Style.Color);

        painter.PopClip();
    }

    protected internal override void OnPress(Vector2 canvasPoint)
    {
        Focus();
        Select(IndexAt(canvasPoint), IndexAt(canvasPoint));
    }

    protected internal override bool ClaimsDrag(Vector2 moved) => IsFocused && Math.Abs(moved.X) > Math.Abs(moved.Y);

    protected internal override void OnDrag(Vector2 delta) => Select(anchor, IndexAt(Stage!.Input.Position));

    internal void OnFocusChanged()
    {
        if (IsFocused)
            Loop(nameof(caretLit), BlinkSeconds, phase => SetLook(ref caretLit, phase < 0.6f));
        else
            Stop(nameof(caretLit));

        Invalidate();
    }

    internal void Type(string text)
    {
        var (start, end) = Selection;
        // Selected code points give up their room: a limit of 10 with 8 held and 3 selected leaves
        // 5. Text set beyond the limit could make this negative.
        var room = Math.Max(0, MaxLength - runes.Count + end - start);
        // Line breaks become spaces first, or the control filter would drop them and join the
        // words.
        var typed = text.ReplaceLineEndings(" ").EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(room).ToList();
        runes.RemoveRange(start, end - start);
        runes.InsertRange(start, typed);
        shown = null;
        Select(start + typed.Count, start + typed.Count);
        Changed?.Invoke(Text);
    }

    internal void Press(Key key, bool shift)
    {
        // In right-to-left text the index grows leftwards, so Left goes from 3 to 4.
        var forward = runes.Count > 0 && Shown.Layout.IsRightToLeft ? -1 : 1;
        switch (key)
        {
            case Key.Left or Key.Right or Key.Home or Key.End:
                var to =
                    key switch { Key.Left => caret - forward, Key.Right => caret + forward, Key.Home => 0, _ => runes.Count };
                Select(shift ? anchor : to, to);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbour is selected for Type to remove; at either
                // end Select clamps that to nothing.
                if (caret == anchor)
                    Select(caret, key == Key.Delete ? caret + 1 : caret - 1);

                Type("");
                break;
            case Key.SelectAll:
                Select(0, runes.Count);
                break;
            case Key.Copy or Key.Cut when !IsPassword && caret != anchor:
                Stage!.Input.WriteClipboard(string.Concat(runes[Selection.Start..Selection.End]));
                if (key == Key.Cut)
                    Type("");

                break;
            case Key.Paste:
                Type(Stage!.Input.ReadClipboard());
                break;
            case Key.Enter:
                Submitted?.Invoke(Text);
                break;
        }
    }

    int IndexAt(Vector2 canvasPoint) => Shown.Layout.IndexAt(ToLocal(canvasPoint).X - TextLeft);

    /// <summary>
    /// Clamps to the present count, so runes must be edited first. Lighting the caret shows it
    /// right after a move.
    /// </summary>
    void Select(int from, int to)
    {
        (anchor, caret, caretLit) = (Math.Clamp(from, 0, runes.Count), Math.Clamp(to, 0, runes.Count), true);
        Invalidate();
    }
}
