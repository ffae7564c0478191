/*
 * Shapes its text once on construction and paints that layout, shrunk if the target is narrower.
 */
namespace Zelkora.Engine;

/// <summary>Laid-out text as a sprite, so that equal labels share one baked image.</summary>
sealed record TextSprite(string Text, TextStyle Style, bool RightToLeft, float WrapWidth, float Side) : Sprite
{
    public TextLayout Layout { get; } = new(Text, Style, RightToLeft, WrapWidth);

    public override float Bleed => Style.Size * 0.35f;

    /// <summary>
    /// Leaves out Layout, a separate object in each sprite, which would make equal labels differ.
    /// </summary>
    public bool Equals(TextSprite? other) =>
        other is not null
        && (Text, Style, RightToLeft, WrapWidth, Side)
            == (other.Text, other.Style, other.RightToLeft, other.WrapWidth, other.Side);

    public override int GetHashCode() => HashCode.Combine(Text, Style.Size, Style.Color, WrapWidth);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // A layout 200 wide painted into 150 is scaled by 0.75; a wider target enlarges nothing.
        canvas.Scale(Math.Min(1, size.Width / Layout.Size.X));
        Layout.Paint(canvas, Vector2.Zero, Side);
    }
}
