/*
 * Draws the wheel of fortune in separate parts, so that the face can turn while the rim, hub,
 * pointer and ornaments stay still. Emblem stacks a face and its Fittings for the tiles. Each
 * sprite scales the canvas to a square of 100 units centred on 50,50 and repeats one shape by
 * turning the canvas, so sizes in the paint code are units of that square. Slots sets the angles,
 * and the wedge path is cut to match it.
 */
namespace Zelkora.Client.Shop;

/// <summary>The parts of a wheel of fortune. Slot 0 is at the top, and the others follow clockwise.</summary>
static class WheelArt
{
    public const int Slots = 8;
    public const float SlotDegrees = 360f / Slots;

    /// <summary>The side of the square in which the parts are drawn.</summary>
    const float Side = 100;

    /// <summary>A whole wheel at rest, with the ornaments of its kind, for tiles.</summary>
    public static Node Emblem(WheelOffer wheel, float side) =>
        new Node { Square = side, LeftToRight = true }.With(new Image(new Face(wheel.Hue), side * 0.86f), Fittings(wheel, side));

    /// <summary>What stands still round a wheel's face: the rim, the hub, the pointer and any ornament.</summary>
    public static Node Fittings(WheelOffer wheel, float side)
    {
        var fittings = new Node { Square = side }.With(new Image(new Rim(wheel.IsPurchase), side));
        if (wheel.HasCrown)
            fittings.Add(new Image(Art.Icon("crown"), side * 0.24f).Pinned(Align.Top, y: side * -0.17f));

        if (wheel.HasStars)
            fittings.Add(
                Star(Align.TopStart, -18), Star(Align.TopEnd, 18), Star(Align.BottomStart, 18), Star(Align.BottomEnd, -18));

        return fittings;

        Node Star(Align corner, float degrees) =>
            new Image(Art.Star, side * 0.17f) { Rotation = degrees, Margin = side * 0.03f }.Pinned(corner);
    }

    /// <summary>The disc that turns.</summary>
    public sealed record Face(Hue Hue) : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            // The wedge spans 22.5 degrees either side of the top at radius 50: 50 * sin 22.5 =
            // 19.13 gives x 30.87 and 69.13, and 50 - 50 * cos 22.5 gives y 3.81. It fits 8 slots,
            // so another count needs another path.
            const string Wedge = "M50,50 L30.87,3.81 A50,50 0 0 1 69.13,3.81 Z";
            canvas.Scale(size.Width / Side);
            for (var i = 0; i < Slots; i++)
            {
                var hue = i % 2 == 0 ? Hue : Hue.Cream;
                canvas.FillPath(Wedge, hue.Gradient);
                canvas.StrokePath("M50,50 L30.87,3.81 M50,50 L69.13,3.81", Hue.Lip, 0.8f);
                // The turns add up and run clockwise, so slot 1 is drawn at 45 degrees and slot 2
                // at 90.
                canvas.RotateDegrees(SlotDegrees, 50, 50);
            }
        }
    }

    /// <summary>Every other bulb of the rim, lit.</summary>
    public sealed record Lights : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            canvas.Scale(size.Width / Side);
            for (var i = 0; i < Slots; i++)
            {
                // The first turn is half a slot, so the lit bulbs stand at 22.5, 67.5 and so on,
                // over every second one of the rim's 16.
                canvas.RotateDegrees(i == 0 ? SlotDegrees / 2 : SlotDegrees, 50, 50);
                canvas.FillCircle(50, 4.6f, 4.2f, Brush.Radial(Palette.White, Hue.Gold.Top.Faded(0)));
                canvas.FillCircle(50, 4.6f, 1.9f, Palette.White);
            }
        }
    }

    sealed record Rim(bool IsPaid) : Sprite
    {
        const string Pointer = "M50,12.5 L44.6,1.2 A6,6 0 1 1 55.4,1.2 Z";

        public override float Bleed => 70;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var hue = IsPaid ? Hue.Gold : Hue.Pink;
            // Four units of the unscaled canvas, but at least 0.8 of the square's: at a width of
            // 270 it is 1.48, and from 500 up it stays 0.8.
            var line = Math.Max(0.8f, 4 * Side / size.Width);
            canvas.Scale(size.Width / Side);
            Ring(41, Palette.Shadow, 3);
            Ring(45.4f, Palette.Ink, 7.4f + (2 * line));
            Ring(45.4f, hue.Lip, 7.4f);
            Ring(45.9f, hue.Gradient, 6.2f);
            // Sixteen turns of 22.5 degrees make a full circle, so the canvas is upright again for
            // the hub's star and the pointer.
            for (var i = 0; i < 2 * Slots; i++)
            {
                canvas.FillCircle(50, 4.6f, 2.1f, hue.Lip);
                canvas.FillCircle(50, 4.6f, 1.6f, Hue.Cream.Gradient);
                canvas.RotateDegrees(SlotDegrees / 2, 50, 50);
            }

            canvas.FillCircle(50, 50.6f, 9 + line, Palette.Ink);
            canvas.FillCircle(50, 50.6f, 9, hue.Lip);
            canvas.FillCircle(50, 49.8f, 8.4f, hue.Gradient);
            canvas.DrawSprite(Art.Svg("ui/star").Tinted(Palette.White), 50, 49.6f, 11);
            canvas.StrokePath(Pointer, Palette.Ink, 2 * line);
            canvas.FillPath(Pointer, Hue.Red.Gradient);
            canvas.FillCircle(50, -1.6f, 2.2f, Palette.White);

            void Ring(float radius, Brush brush, float width) =>
                canvas.StrokeRect(new SKRect(50 - radius, 50 - radius, 50 + radius, 50 + radius), brush, width, radius);
        }
    }
}
