/*
 * Paints the banner from back to front: gradient, rays, glow, floor, strewn stickers and last the
 * group, so the order of the calls decides what covers what. Positions are in a fixed space of 840
 * by 440, whatever the real size.
 */
using SkiaSharp;
using Zelkora.Engine;

namespace Zelkora.LocalServer;

/// <summary>A news item's banner: a group of things on a lit stage, with one small drawing strewn round it.</summary>
sealed record NewsPicture(uint Top, uint Bottom, BundlePicture Group, string Strewn) : Sprite
{
    const int Width = 840;
    const int Height = 440;
    const int RayCount = 12;
    const int GroupSide = 400;

    static readonly IReadOnlyList<(int X, int Y, int Side, int Tilt)> Scatter =
    [
        (70, 80, 84, -20), (180, 170, 60, 15), (90, 290, 104, 10), (215, 50, 44, 30),
        (770, 90, 100, 18), (660, 190, 56, -25), (750, 300, 80, -12), (630, 46, 48, 8),
    ];

    public byte[] ToPng() => ToPng(Width, Height);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Only the width sets the scale, so a canvas of other proportions is cut off or left bare
        // at the bottom.
        canvas.Scale(size.Width / Width);
        canvas.FillRect(SKRect.Create(Width, Height), new Brush(Strokes.Rgb(Top), Strokes.Rgb(Bottom)));
        var light = SKColors.White.Faded(0.13f);
        // Twelve rays stand 30 degrees apart. Each is 520 long, more than the 474 or so from the
        // centre to a corner, so no ray ends in view.
        for (var ray = 0; ray < RayCount; ray++)
            Turned(Width / 2, Height / 2, 360 * ray / RayCount, () => canvas.FillPath("M0,0 L520,-68 V68Z", light));

        canvas.FillCircle(Width / 2, Height / 2, 260, Brush.Radial(SKColors.White.Faded(0.6f), SKColors.White.Faded(0)));
        canvas.FillOval(Width / 2, Height + 40, 560, 130, Strokes.Rgb(0x2B1460).Faded(0.3f));
        foreach (var (x, y, side, tilt) in Scatter)
            Turned(x, y, tilt, () => canvas.DrawSprite(BundlePicture.Sticker(Strewn), 0, 0, side));

        Turned((Width - GroupSide) / 2, Height - GroupSide - 10, 0, () => Group.Paint(canvas, new SKSize(GroupSide, GroupSide)));

        void Turned(float x, float y, float degrees, Action draw)
        {
            // Undoes the shift and turn on leaving, or each drawing would start from the last
            // one's place.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            draw();
        }
    }
}
