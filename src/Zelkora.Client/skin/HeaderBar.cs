/*
 * Lays out a fixed-height row that takes input and hands its hue to a nested sprite, which paints
 * the band behind it.
 */
namespace Zelkora.Client;

/// <summary>The band across the top of a screen, which holds its buttons and counters in a row.</summary>
class HeaderBar : Row
{
    public const float BarHeight = 150;

    public HeaderBar(Hue hue)
        : base(gap: 18)
    {
        (Height, Align, Padding, BlocksInput) = (BarHeight, Align.TopBar, new Insets(24, 0, 24, 8), true);
        Background = new Band(hue);
    }

    sealed record Band(Hue Hue) : Sprite
    {
        const float Line = 6;
        const float ShadowLength = 16;

        /// <summary>
        /// Matches how far Paint draws below its box.
        /// </summary>
        public override float Bleed => ShadowLength;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var box = SKRect.Create(size);
            var shadow = box with { Top = box.Bottom, Bottom = box.Bottom + ShadowLength };
            canvas.FillRect(shadow, new Brush(Palette.Shadow, Palette.Shadow.Faded(0)));
            canvas.FillRect(box, Palette.Ink);
            // Stops short of the bottom so that the ink beneath shows as a line: at height 150 the
            // gradient ends at 144 and the shadow runs from 150 to 166.
            canvas.FillRect(box with { Bottom = box.Bottom - Line }, new Brush(Hue.Bottom, Hue.Bottom.Mixed(Hue.Lip, 0.55f)));
        }
    }
}
