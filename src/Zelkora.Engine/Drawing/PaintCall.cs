namespace Zelkora.Engine;

/// <summary>
/// One call that a pass made on the painter, with all that it was given. A picture is a function of the calls that drew
/// it, since equal sprites bake to equal pixels, so two pictures drawn with equal calls look the same.
/// </summary>
readonly record struct PaintCall(
    PaintCall.Kinds Kind, Pen Pen, SKRect Box, Sprite? Sprite = null, SKColor Color = default, float Amount = 0)
{
    public enum Kinds
    {
        Draw,
        DrawHeld,
        Fill,
        Clip,
        PieClip,
        ClipOut,
        PopClip,
    }
}
