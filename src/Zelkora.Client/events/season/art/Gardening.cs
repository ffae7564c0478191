/*
 * Adds map-painting helpers to SKCanvas that PersiaMap draws its ground with. They paint straight
 * onto the canvas in call order, so whatever is called later covers what came before. Nothing is
 * kept between calls: sizes and places that look random are worked out from the arguments, so a
 * repaint gives the same picture.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>What both seasons' maps are painted with.</summary>
static class Gardening
{
    public static readonly Hue Water = Hue.Of(0x7FE6FF, 0x2B9FEE, 0x1769B8);

    extension(SKCanvas canvas)
    {
        /// <summary>
        /// Stands a picture at each place. Those out of sight are skipped, since the album paints only parts of a map.
        /// </summary>
        public void Plant(Sprite prop, float side, params ReadOnlySpan<(float X, float Y)> places)
        {
            foreach (var (x, y) in places)
            {
                // Varies the size by place, from 0.88 of the side upwards. At (30, 670) the sum
                // 700 leaves 0 after division by 7, so a side of 170 becomes 149.6; a remainder of
                // 6 gives 1.12.
                var varied = side * (0.88f + ((x + y) % 7 * 0.04f));
                // The tested box is larger than the prop, one side to the left, right and below
                // and two above, so that a prop partly in view is still drawn.
                if (!canvas.QuickReject(SKRect.Create(x - side, y - (2 * side), 2 * side, 3 * side)))
                    canvas.DrawProp(prop, x, y, varied);
            }
        }

        /// <summary>Sprinkles an area with blades of grass, or with ripples.</summary>
        public void Sprinkle(SKRect area, int count, string stroke, SKColor color, float width)
        {
            // Seeding with the count puts the strokes in the same places on every paint; changing
            // the count moves them all.
            var scatter = new Random(count);
            for (var i = 0; i < count; i++)
            {
                var (x, y) = (scatter.Next((int)area.Left, (int)area.Right), scatter.Next((int)area.Top, (int)area.Bottom));
                canvas.StrokePath($"M{x},{y} {stroke}", color, width);
            }
        }

        // Each tuft is three blades with feet at 0, 6 and 12 from the scattered point.
        public void DrawGrass(SKRect area, int count, SKColor color) =>
            canvas.Sprinkle(area, count, "l-7,-13 m13,13 v-18 m6,18 l7,-13", color, 4);

        public void DrawRipples(SKRect area, int count) =>
            canvas.Sprinkle(area, count, "q11,9 22,0 q11,9 22,0", Palette.White.Faded(0.55f), 4);

        public void DrawRiver(ReadOnlySpan<Vector2> points, float width, Hue bank)
        {
            using var course = Curve(points);
            // The strokes share one course and narrow as they go, so each leaves a rim of the
            // last: a width of 150 gives 194, 162, then 150 of water.
            canvas.StrokePath(course, bank.Top, width + 44);
            canvas.StrokePath(course, bank.Lip, width + 12);
            canvas.StrokePath(course, Water.Bottom, width);
            canvas.StrokePath(course, Brush.Soft(Water.Top.Faded(0.8f), width / 8), width * 0.5f);
            canvas.StrokePath(course, Palette.White.Faded(0.5f), 5, dash: 46);
        }

        /// <summary>A peak with a shaded flank and a cap of snow.</summary>
        public void DrawMountain(float x, float foot, float width, float height, Hue rock)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // The paths below are drawn about 200 wide and 100 high with the foot at the origin,
            // so this moves and stretches them to the size asked for.
            canvas.Translate(x, foot);
            canvas.Scale(width / 200, height / 100);
            canvas.FillPath("M-100,0 Q-45,-40 -10,-96 Q0,-104 10,-96 Q45,-40 100,0 Z", rock.Gradient);
            canvas.FillPath("M-10,-96 Q0,-104 10,-96 L33,-63 L20,-70 L12,-56 L2,-70 L-10,-55 L-18,-70 L-33,-63 Z", Palette.White);
            canvas.FillPath("M2,-100 L10,-96 Q45,-40 100,0 H20 L28,-30 L8,-56 Z", rock.Lip.Faded(0.25f));
        }

        /// <summary>A wall of blocks across the map, with a shadow at its foot.</summary>
        public void DrawWall(SKRect wall, Hue hue)
        {
            const float Block = 60;
            canvas.FillRect(
                wall with { Top = wall.Bottom, Bottom = wall.Bottom + 26 }, new Brush(Palette.Shadow, Palette.Shadow.Faded(0)));
            // A battlement is 44 wide in a step of 60, which leaves gaps of 16.
            for (var x = wall.Left; x < wall.Right; x += Block)
                canvas.FillPath($"M{x + 8},{wall.Top} v-10 h8 v-9 h8 v-8 h12 v8 h8 v9 h8 v10 Z", hue.Bottom);
            canvas.FillRect(wall, hue.Gradient);
            canvas.StrokeRect(wall, hue.Lip, 4);
            canvas.FillRect(wall with { Top = wall.Top + 10, Bottom = wall.Top + 28 }, Rgb(0x14AFC4));
            canvas.StrokePath($"M{wall.Left + 8},{wall.Top + 19} H{wall.Right}", Palette.White, 8, dash: 1);
        }
    }
}
