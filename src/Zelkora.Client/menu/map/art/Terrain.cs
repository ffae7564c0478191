/*
 * Draws the shared scenery of maps and posters as extension methods on the canvas, and pins nodes
 * to a map by their foot. Solid things are built by painting one shape several times, shifted or
 * narrower, so that earlier coats show as edges. Scattered things all go through Strew, whose
 * seeded numbers give the same layout whenever the same box, count and seed are passed.
 */
namespace Zelkora.Client.Menu;

/// <summary>The brushwork that the maps of the areas share. Outlines are SVG path data.</summary>
static class Terrain
{
    static readonly Hue Wood = Hue.Of(0xE8A65C, 0xC47A35, 0x7A4418);

    extension(SKCanvas canvas)
    {
        /// <summary>A patch of ground that stands on a cliff, and casts a shadow on what lies below.</summary>
        public void DrawPlateau(string outline, Hue ground, Hue rock, float cliff)
        {
            // The moves cancel out, so no save is needed: down by cliff + 18, up by 18, then up by
            // a fifth of the cliff five times. With a cliff of 50 the strata lie at 50, 40, 30, 20
            // and 10, and the top at 0. A step added here must keep that sum at zero.
            using var shape = SKPath.ParseSvgPathData(outline);
            canvas.Translate(0, cliff + 18);
            canvas.FillPath(shape, Palette.Shadow.Faded(0.55f));
            canvas.Translate(0, -18);
            SKColor[] strata = [rock.Lip, rock.Bottom, rock.Top, rock.Bottom, ground.Lip];
            foreach (var stratum in strata)
            {
                canvas.FillPath(shape, stratum);
                canvas.Translate(0, -cliff / strata.Length);
            }

            canvas.FillPath(shape, ground.Gradient);
        }

        public void DrawRiver(string course, Hue water, SKColor bank, float width)
        {
            // Each stroke is narrower than the one before and leaves its edge showing. A width of
            // 92 gives 122 for the bank, then 98, 88 and 55.2 for the water, with dashed ripples
            // last.
            canvas.StrokePath(course, bank, width + 30);
            canvas.StrokePath(course, water.Lip, width + 6);
            canvas.StrokePath(course, water.Bottom, width - 4);
            canvas.StrokePath(course, water.Top, width * 0.6f);
            canvas.StrokePath(course, Palette.White.Faded(0.7f), 7, dash: 44);
        }

        public void DrawPond(float x, float y, float radius, Hue water, SKColor bank)
        {
            // The pond is seen at a slant, so its height is 0.6 of its width, and the bank adds a
            // little to both.
            canvas.FillOval(x, y, radius + 18, (radius * 0.6f) + 16, bank);
            canvas.FillOval(x, y, radius, radius * 0.6f, water.Lip);
            canvas.FillOval(x, y + 5, radius - 4, (radius * 0.6f) - 6, new Brush(water.Bottom, water.Top));
            var ripples = $"M{x - (radius * 0.55f)},{y} h40 M{x + 10},{y + (radius * 0.3f)} h46";
            canvas.StrokePath(ripples, Palette.White.Faded(0.7f), 6);
        }

        /// <summary>Planks across a river, turned from running up the map.</summary>
        public void DrawBridge(float x, float y, float degrees)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.FillRect(new SKRect(-58, -80, 58, 84), Wood.Lip, 12);
            // Six planks fit, with tops from -76 to 54. Each is 22 long in a step of 26, so 4 of
            // the darker base shows between them.
            for (var top = -76; top < 70; top += 26)
                canvas.FillRect(SKRect.Create(-52, top, 104, 22), Wood.Gradient, 5);
            // The rails are stroked twice on one path, 22 then 13 wide, which leaves 4.5 of ink on
            // either side.
            canvas.StrokePath("M-58,-82 V82 M58,-82 V82", Palette.Ink, 22);
            canvas.StrokePath("M-58,-82 V82 M58,-82 V82", Wood.Top, 13);
        }

        /// <summary>Calls <paramref name="paint"/> at places strewn evenly over a box, each with a number from 0 to 1.</summary>
        public void Strew(SKRect box, int count, int seed, Action<float> paint)
        {
            // Three numbers are drawn per place, in the order across, down, paint. Drawing
            // another, or changing the order, moves the whole layout for every seed.
            var random = new Random(seed);
            for (var i = 0; i < count; i++)
            {
                // Undoes each move before the next place, so that places are measured from the box
                // and do not add up.
                using var restore = new SKAutoCanvasRestore(canvas);
                // Each place gets its own band of the height, and only its position within the
                // band is random. With 16 places over a height of 400, the fourth falls between 75
                // and 100. Items are thus painted from the top down.
                var (across, down) = (random.NextSingle(), (i + random.NextSingle()) / count);
                canvas.Translate(box.Left + (across * box.Width), box.Top + (down * box.Height));
                paint(random.NextSingle());
            }
        }

        /// <summary>Lighter patches, tufts and daisies.</summary>
        public void DrawMeadow(SKRect box, Hue grass, int seed)
        {
            // One tuft per 14000 square units, rounded down: a box of 1000 by 1400 gets 100 tufts,
            // 20 patches and 50 daisies. Each kind has its own seed, or they would share the same
            // pattern across the box.
            var count = (int)(box.Width * box.Height / 14000);
            canvas.Strew(box, count / 5, seed, n =>
                canvas.FillOval(0, 0, 50 + (60 * n), 22 + (24 * n), Palette.White.Faded(0.1f)));
            canvas.Strew(box, count, seed + 1, _ =>
                canvas.StrokePath("M-9,0 l-5,-12 M0,0 v-18 M9,0 l5,-12", grass.Lip.Faded(0.4f), 5));
            canvas.Strew(box, count / 2, seed + 2, n =>
            {
                canvas.StrokePath("M-6,0 h12 M0,-6 v12", n < 0.6f ? Palette.White : Hue.Pink.Top, 8);
                canvas.FillCircle(0, 0, 4, Hue.Gold.Bottom);
            });
        }

        // About 15 in 100 are four-pointed stars. The rest are dots whose radius, 1.5 to about 4,
        // and opacity grow with the same number, so that larger ones are also brighter.
        public void DrawStars(SKRect box, int count, int seed) => canvas.Strew(box, count, seed, n =>
        {
            if (n > 0.85f)
                canvas.FillPath("M0,-16 Q2,-2 16,0 Q2,2 0,16 Q-2,2 -16,0 Q-2,-2 0,-16Z", Rgb(0xFFF3B8));
            else
                canvas.FillCircle(0, 0, 1.5f + (n * 3), Palette.White.Faded(0.35f + (n * 0.6f)));
        });
    }

    /// <summary>Puts a square node on a map with its foot at a point.</summary>
    public static T StandingAt<T>(this T node, Vector2 foot, float side)
        where T : Node => node.Pinned(Align.TopStart, foot.X - (side / 2), foot.Y - side);
}
