namespace Zelkora.Client;

/// <summary>What places are painted with, inside a sprite: layered ground, roads, and props that stand on it.</summary>
static class Scenery
{
    extension(SKCanvas canvas)
    {
        /// <summary>A raised patch of ground through the points, with a rim round it and a cliff below.</summary>
        public void DrawLand(ReadOnlySpan<Vector2> outline, Hue ground, Hue rim, float rimWidth = 36, float cliff = 18)
        {
            using var shape = Blob(outline);
            canvas.Translate(0, cliff);
            canvas.StrokePath(shape, rim.Lip, 2 * rimWidth);
            canvas.Translate(0, -cliff);
            canvas.StrokePath(shape, rim.Gradient, 2 * rimWidth);
            canvas.Translate(0, cliff / 2);
            canvas.FillPath(shape, ground.Lip);
            canvas.Translate(0, -cliff / 2);
            canvas.FillPath(shape, ground.Gradient);
        }

        /// <summary>A road through the points, with a dashed middle.</summary>
        public void DrawRoad(ReadOnlySpan<Vector2> points, Hue hue, float width = 76)
        {
            using var road = Curve(points);
            canvas.Translate(0, 8);
            canvas.StrokePath(road, hue.Lip, width);
            canvas.Translate(0, -8);
            canvas.StrokePath(road, hue.Bottom, width);
            canvas.StrokePath(road, hue.Lip.Faded(0.8f), width / 9, dash: width / 4);
        }

        /// <summary>A range of soft hills across a width, from a height down to <paramref name="bottom"/>.</summary>
        public void DrawHills(float width, float top, float bottom, Brush brush, int humps = 3, float height = 90, int seed = 0)
        {
            var random = new Random(seed);
            Vector2[] crest =
            [
                .. Enumerable.Range(-1, (2 * humps) + 3).Select(i =>
                    new Vector2(
                        i * width / (2 * humps),
                        top + (height * ((i + seed) % 2 == 0 ? 0.3f : 1) * (0.6f + (0.4f * random.NextSingle()))))),
            ];
            using var line = Curve(crest);
            canvas.FillPath($"{line.ToSvgPathData()} L{crest[^1].X},{bottom} L{crest[0].X},{bottom} Z", brush);
        }

        public void DrawCloud(float x, float y, float width, SKColor color)
        {
            using var puffs = new SKPathBuilder();
            puffs.AddRoundRect(
                SKRect.Create(x - (width / 2), y - (width * 0.08f), width, width * 0.26f), width * 0.13f, width * 0.13f);
            puffs.AddCircle(x - (width * 0.17f), y - (width * 0.07f), width * 0.17f);
            puffs.AddCircle(x + (width * 0.11f), y - (width * 0.1f), width * 0.22f);
            using var cloud = puffs.Detach();
            canvas.FillPath(cloud, color);
        }

        /// <summary>A picture that stands with its foot at a point, on a contact shadow.</summary>
        public void DrawProp(Sprite sprite, float x, float y, float side)
        {
            canvas.FillOval(x, y - (side * 0.05f), side * 0.4f, side * 0.1f, Palette.Shadow.Faded(0.7f));
            canvas.DrawSprite(sprite, x, y - (side / 2), side);
        }
    }
}
