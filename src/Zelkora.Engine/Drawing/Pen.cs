namespace Zelkora.Engine;

/// <summary>
/// Where a node's units fall on the device, how solid it is, and how many pixels to the unit its pictures need.
/// </summary>
public readonly record struct Pen(SKMatrix Matrix, float Opacity, float BakeScale)
{
    /// <summary>The pen for something drawn about a point, turned, scaled and faded.</summary>
    public Pen At(Vector2 point, float degrees = 0, float scale = 1, float opacity = 1)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var local = new SKMatrix(cos * scale, -sin * scale, point.X, sin * scale, cos * scale, point.Y, 0, 0, 1);
        return this with { Matrix = Matrix.PreConcat(local), Opacity = Opacity * opacity };
    }
}
