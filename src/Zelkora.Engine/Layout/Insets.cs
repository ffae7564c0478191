namespace Zelkora.Engine;

/// <summary>Space along the four sides of a box. One number means all sides, a pair means (sides, top and bottom).</summary>
public readonly record struct Insets(float Start = 0, float Top = 0, float End = 0, float Bottom = 0)
{
    public float Horizontal => Start + End;

    public Vector2 Size => new(Horizontal, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Horizontal, float Vertical) space) =>
        new(space.Horizontal, space.Vertical, space.Horizontal, space.Vertical);
}
