/*
 * Shows the state that PowerUpSystem hands it and decides nothing about charge or stock itself.
 * PowerUpSystem listens to the clicks of Use and Buy, two buttons of which OfferRefill shows one
 * at a time. ShowCharge fills a gold ring over a violet one, divides it with separators and makes
 * Use glow and pulse when the bar is full.
 */
namespace Zelkora.Client.Match;

/// <summary>
/// The power-up button inside the ring that daubs charge, with the count in stock and the button that buys more.
/// </summary>
sealed class PowerUpView : Node
{
    public const float Side = 188;

    const float ButtonSide = 128;

    readonly Image glow = Rays.Spinning(new Image(new Rays(Hue.Gold.Top), 330) { Floating = true, Visible = false }, 6);
    readonly Image charge = new(new Ring(Hue.Gold.Gradient), Side) { FillDirection = FillDirection.Clockwise, FillAmount = 0 };
    readonly Image separators = new(null, Side);
    readonly Label count = new(Styles.On(Hue.Pink, 36));
    readonly Amount price = new(Art.Coin, Styles.White(30)) { Background = Skin.DarkPill, Height = 48, Padding = (12, 0) };

    public PowerUpView()
    {
        Square = Side;
        Use.Icon.Square = 88;
        Buy.Icon.Square = 84;
        Buy.Add(new Image(Art.Plus, 46).Pinned(Align.End, -12, -4), price.Pinned(Align.Bottom, y: 36));
        var stock = new Node { Background = new Slab(Hue.Pink, Slab.Round) { Lip = 5, Outline = 4 }, Height = 58, MinWidth = 58 };
        stock.Padding = new Insets(12, 0, 12, 4);
        Add(glow, new Image(new Rounded(Palette.Ink, Slab.Round), Side), new Image(new Ring(Hue.Violet.Gradient), Side));
        Add(charge, separators, Use, Buy, stock.Pinned(Align.TopEnd, 8, -2).With(count));
    }

    public SkinButton Use { get; } =
        Skin.RoundButton(Art.Powerup, Hue.Blue, side: ButtonSide).Set(button => button.TouchSlack = 30);

    public SkinButton Buy { get; } = Skin.RoundButton(Art.Powerup, Hue.Green, side: ButtonSide).Hidden();

    public void ShowCount(int stock) => count.Text = stock.ToString();

    public void OfferRefill(bool isOffered, int coins)
    {
        (Use.Visible, Buy.Visible) = (!isOffered, isOffered);
        price.Value = coins;
    }

    public void ShowNext(Sprite icon)
    {
        Use.Icon.Sprite = icon;
        Use.Icon.PopIn(0.35f);
    }

    public void ShowCharge(int daubs, int splits)
    {
        // The tween starts from the fill on screen, so a daub that lands during the last tween
        // causes no jump. Going from 2 to 3 of 8 fills from 0.25 to 0.375. At zero daubs both ends
        // are 0, which empties the ring without running backwards.
        var (from, to) = (daubs == 0 ? 0 : charge.FillAmount, (float)daubs / splits);
        charge.Tween(0.2f, t => charge.FillAmount = float.Lerp(from, to, t), name: nameof(charge));
        separators.Sprite = new Separators(splits);
        glow.Visible = daubs >= splits;
        Use.Hue = glow.Visible ? Hue.Gold : Hue.Blue;
        // The old pulse is stopped and the scale set back first; otherwise the button could stay
        // at a size from the middle of a pulse.
        Use.Stop(Tweens.Scaling);
        Use.Scale = 1;
        if (glow.Visible)
            Use.Pulsing(0.07f, 0.7f);
    }

    sealed record Ring(Brush Fill) : Sprite
    {
        public const float Line = 19;

        /// <summary>
        /// Drawn 0.8 of the line width inside the bounds, 15.2 units on each side, so that the
        /// thick stroke isn't cut off.
        /// </summary>
        public override void Paint(SKCanvas canvas, SKSize size) =>
            canvas.StrokeRect(SKRect.Inflate(SKRect.Create(size), -Line * 0.8f, -Line * 0.8f), Fill, Line, Slab.Round);
    }

    sealed record Separators(int Count) : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var middle = size.Width / 2;
            for (var i = 0; i < Count; i++)
            {
                // Draws the same bar at the top each time and turns the canvas under it: 8 splits
                // turn it by 45 degrees a step, a full circle in the end. One middle serves both
                // axes, so the sprite has to be square.
                canvas.FillRect(SKRect.Create(middle - 3, 2, 6, Ring.Line * 1.5f), Palette.Ink);
                canvas.RotateDegrees(360f / Count, middle, middle);
            }
        }
    }
}
