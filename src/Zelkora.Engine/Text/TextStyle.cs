namespace Zelkora.Engine;

/// <summary>How text looks. The size is in canvas units; a transparent outline is none.</summary>
public readonly record struct TextStyle(
    float Size, SKColor Color, SKColor Outline = default, bool Light = false, bool Underline = false)
{
    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth => Outline.Alpha == 0 ? 0 : Math.Clamp(Size * 0.085f, 3, 12);
}
