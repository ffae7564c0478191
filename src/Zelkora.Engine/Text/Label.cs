namespace Zelkora.Engine;

/// <summary>Text in a box. It wraps if told to, and shrinks until it fits.</summary>
public class Label(string text, TextStyle style) : Node
{
    /// <summary>Text that has to shrink below this size, or this share of its own, no longer counts as fitting.</summary>
    const float SmallestSize = 24;
    const float SmallestShare = 0.8f;
    const float ShrinkStep = 0.93f;

    TextSprite? shaped;
    TextSprite? fitted;
    float fit = 1;

    public Label(TextStyle style)
        : this("", style)
    {
    }

    /// <summary>The text as it was set, before shaping.</summary>
    public string Text { get; set => SetLayout(ref field, value); } = text;

    public TextStyle Style { get; set => SetLayout(ref field, value); } = style;

    public bool Wrap { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// Whether the text, such as one that a player wrote, reads the way its own first letter does, on either screen.
    /// </summary>
    public bool OwnDirection { get; set => SetLayout(ref field, value); }

    /// <summary>Where the lines stand in the box: at the start, the centre or the end.</summary>
    public Align TextAlign { get; set => SetLayout(ref field, value); }

    /// <summary>Whether the box is so small that the text had to shrink beyond easy reading.</summary>
    public bool Overflows => fitted is not null && fitted.Style.Size * fit < Math.Min(SmallestSize, Style.Size * SmallestShare);

    /// <summary>Whether a text is laid out from the right, on a screen that does or does not read that way.</summary>
    public static bool ReadsFromRight(string text, bool rightToLeft) => TextLayout.ReadsFromRight(text, rightToLeft);

    /// <summary>The size of the letters as they are drawn in the box, after any shrinking to fit; 0 with no text.</summary>
    public float DrawnSize => fitted is null ? 0 : fitted.Style.Size * fit;

    /// <summary>Where the lines are drawn in the box, counted from its top left corner; empty with no text.</summary>
    public SKRect TextArea
    {
        get
        {
            if (fitted is null)
                return SKRect.Empty;

            var size = fitted.Layout.Size * fit;
            var spare = Box - Padding.Size - size;
            var left = (IsMirrored ? Padding.End : Padding.Start) + (spare.X * Side);
            return SKRect.Create(left, Padding.Top + (spare.Y / 2), size.X, size.Y);
        }
    }

    /// <summary>Where the lines stand across the box: 0 at its left, 1 at its right.</summary>
    protected virtual float Side => TextAlign == Align.Center ? 0.5f : (TextAlign == Align.End) == IsMirrored ? 0 : 1;

    protected override Vector2 MeasureContent(float width) => Shape(Style, width).Layout.Size;

    protected override void ArrangeContent(SKRect area)
    {
        base.ArrangeContent(area);
        fitted = Text.Length == 0 ? null : Shape(Style, area.Width);
        if (fitted is null)
            return;

        while (Wrap && fitted.Layout.Size.Y > area.Height + 1 && fitted.Style.Size > SmallestSize * SmallestShare)
            fitted = Shape(fitted.Style with { Size = MathF.Floor(fitted.Style.Size * ShrinkStep) }, area.Width);

        // One line keeps its size in a low box, since its height is mostly air.
        var size = fitted.Layout.Size;
        var tall = size.Y > fitted.Style.Size * 2 ? size.Y : fitted.Style.Size * SmallestShare;
        fit = Math.Clamp(Math.Min(area.Width / Math.Max(size.X, 1), (area.Height + 1) / tall), 0, 1);
    }

    protected override void OnDraw(Painter painter, in Pen pen)
    {
        if (fitted is not null)
            painter.Draw(pen, fitted, TextArea);
    }

    TextSprite Shape(TextStyle look, float width)
    {
        var (wrapWidth, rightToLeft) = (Wrap ? MathF.Ceiling(width) : float.PositiveInfinity, !OwnDirection && (Stage?.RightToLeft ?? false));
        var same =
            shaped is not null && (shaped.Text, shaped.Style, shaped.RightToLeft, shaped.Side) == (Text, look, rightToLeft, Side);

        // Lines broken for a wider box break the same way in any box that still holds them.
        if (same && wrapWidth <= shaped!.WrapWidth && wrapWidth >= shaped.Layout.Size.X)
            return shaped;

        return shaped = new TextSprite(Text, look, rightToLeft, wrapWidth, Side);
    }
}
