namespace Zelkora.Engine;

/// <summary>Short ways to paint shapes, for sprites that draw themselves.</summary>
public static class Strokes
{
    extension(SKCanvas canvas)
    {
        public void FillRect(SKRect box, Brush brush, float radius = 0)
        {
            using var paint = brush.PaintFor(box);
            radius = Limit(radius, box);
            canvas.DrawRoundRect(box, radius, radius, paint);
        }

        public void StrokeRect(SKRect box, Brush brush, float width, float radius = 0)
        {
            using var paint = Line(brush, box, width);
            radius = Limit(radius, box);
            canvas.DrawRoundRect(box, radius, radius, paint);
        }

        public void FillOval(float x, float y, float radiusX, float radiusY, Brush brush)
        {
            var box = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
            using var paint = brush.PaintFor(box);
            canvas.DrawOval(box, paint);
        }

        public void FillCircle(float x, float y, float radius, Brush brush) => canvas.FillOval(x, y, radius, radius, brush);

        public void FillPath(SKPath path, Brush brush)
        {
            using var paint = brush.PaintFor(path.Bounds);
            canvas.DrawPath(path, paint);
        }

        /// <summary>Fills a shape given as SVG path data.</summary>
        public void FillPath(string data, Brush brush)
        {
            using var path = SKPath.ParseSvgPathData(data);
            canvas.FillPath(path, brush);
        }

        /// <summary>Draws a line with round ends, in dashes of the given length if one is given.</summary>
        public void StrokePath(SKPath path, Brush brush, float width, float dash = 0)
        {
            using var paint = Line(brush, path.Bounds, width);
            using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash + width], 0) : null;
            paint.PathEffect = dashes;
            canvas.DrawPath(path, paint);
        }

        public void StrokePath(string data, Brush brush, float width, float dash = 0)
        {
            using var path = SKPath.ParseSvgPathData(data);
            canvas.StrokePath(path, brush, width, dash);
        }

        /// <summary>Paints another sprite, fitted into a box.</summary>
        public void DrawSprite(Sprite sprite, SKRect room)
        {
            var box = sprite.FitInto(room);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(box.Left, box.Top);
            sprite.Paint(canvas, box.Size);
        }

        /// <summary>Paints another sprite in a square about a point.</summary>
        public void DrawSprite(Sprite sprite, float x, float y, float side) =>
            canvas.DrawSprite(sprite, SKRect.Create(x - (side / 2), y - (side / 2), side, side));

        /// <summary>Paints one line of text about a point, made smaller where it would be wider than it may be.</summary>
        public void DrawText(string text, TextStyle style, float x, float y, float maxWidth = float.PositiveInfinity)
        {
            var layout = new TextLayout(text, style, rightToLeft: false);
            if (layout.Size.X > maxWidth)
                layout = new TextLayout(text, style with { Size = MathF.Floor(style.Size * maxWidth / layout.Size.X) }, false);
            layout.Paint(canvas, new Vector2(x, y) - (layout.Size / 2), 0.5f);
        }
    }

    extension(SKColor color)
    {
        /// <summary>The colour at a share of full strength.</summary>
        public SKColor Faded(float opacity) => color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));

        public SKColor Mixed(SKColor other, float share) => new(
            (byte)float.Lerp(color.Red, other.Red, share),
            (byte)float.Lerp(color.Green, other.Green, share),
            (byte)float.Lerp(color.Blue, other.Blue, share),
            (byte)float.Lerp(color.Alpha, other.Alpha, share));
    }

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    /// <summary>A closed, rounded shape that passes near each of the points: an island, a pond, a cloud.</summary>
    public static SKPath Blob(params ReadOnlySpan<Vector2> points)
    {
        using var path = new SKPathBuilder();
        path.MoveTo((points[^1] + points[0]) / 2);
        for (var i = 0; i < points.Length; i++)
            path.QuadTo(points[i], (points[i] + points[(i + 1) % points.Length]) / 2);

        path.Close();
        return path.Detach();
    }

    /// <summary>A smooth line through the points: a road, a river.</summary>
    public static SKPath Curve(params ReadOnlySpan<Vector2> points)
    {
        const float Tension = 1 / 5f;
        using var path = new SKPathBuilder();
        path.MoveTo(points[0]);
        for (var i = 0; i < points.Length - 1; i++)
        {
            var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 2, points.Length - 1)]);
            path.CubicTo(
                points[i] + ((points[i + 1] - before) * Tension), points[i + 1] - ((after - points[i]) * Tension), points[i + 1]);
        }

        return path.Detach();
    }

    static float Limit(float radius, SKRect box) => Math.Max(0, Math.Min(radius, Math.Min(box.Width, box.Height) / 2));

    static SKPaint Line(Brush brush, SKRect box, float width)
    {
        var paint = brush.PaintFor(box);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }
}
