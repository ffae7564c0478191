namespace Zelkora.Client.Shop;

/// <summary>The red starburst that shouts a discount.</summary>
sealed class DiscountSeal : Node
{
    readonly Label percent;

    public DiscountSeal(float side)
    {
        (Square, Background, Rotation) = (side, new Starburst(), -10);
        percent = new Label("%", Styles.On(Hue.Red, Math.Max(40, side * 0.34f)));
        Add(percent);
    }

    /// <summary>Shows the percentage, or nothing when there is no discount.</summary>
    public void Show(int discountPercent) => Show(discountPercent > 0 ? discountPercent : null);

    /// <summary>Shows the percentage of a discount, whatever it is, even none; nothing without a discount.</summary>
    public void Show(int? discountPercent) =>
        (percent.Text, Visible) = ($"{discountPercent ?? 0}%", discountPercent is not null);

    sealed record Starburst : Sprite
    {
        const int Corners = 28;

        public override float Bleed => 8;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var radius = size.Width / 2;
            var corners = Enumerable.Range(0, Corners).Select(i =>
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / Corners);
                var reach = i % 2 == 0 ? radius : radius * 0.84f;
                return $"{radius + (sin * reach):F1},{radius - (cos * reach):F1}";
            });
            var outline = $"M{string.Join(" L", corners)} Z";
            canvas.StrokePath(outline, Palette.Ink, 10);
            canvas.FillPath(outline, Hue.Red.Gradient);
            canvas.FillCircle(radius, radius, radius * 0.72f, Palette.White.Faded(0.14f));
        }
    }
}
