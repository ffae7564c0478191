/*
 * Draws a made-up advert and keeps its countdown and progress bar in step with the sheet's clock.
 * The constructor picks one of the spots and builds the scene from its icons, texts and colours.
 * From then on each update reads the time left from Sheets, so this view runs no timer of its own
 * and does not end the advert itself.
 */
namespace Zelkora.Client.Shell;

/// <summary>What plays in place of a real advert: a spot for something that nobody sells, with the time that is left.</summary>
sealed class TestAdvert : Node
{
    const float Corner = 32;

    static readonly Spot[] Spots =
    [
        new("rocket", "ringed-planet", "advert_rocket", Hue.Of(0x3446C8, 0x151B5C, 0x0C1040)),
        new("pizza", "cat-face", "advert_pizza", Hue.Of(0xFF9A3C, 0xE8452C, 0x8F2410)),
        new("socks", "penguin", "advert_socks", Hue.Of(0x35D6C4, 0x0E86B8, 0x075272)),
    ];

    readonly Sheets sheets;
    /// <summary>
    /// The full countdown, kept as the whole against which the remaining time is measured.
    /// </summary>
    readonly TimeSpan length;
    readonly Label countdown = new(Styles.White(44));
    readonly Image progress = new(new Rounded(Palette.White, 6)) { Align = Align.BottomBar, Height = 12, Margin = 30 };

    public TestAdvert(Sheets sheets, TestSheet sheet)
    {
        (this.sheets, length) = (sheets, sheet.Countdown);
        // The frame counter stands in for chance: frame 301 gives 301 % 3 = 1, the pizza. The
        // remainder always stays within the array, but two adverts in a row may show the same
        // spot.
        var spot = Spots[App.Stage.Frame % Spots.Length];
        (Align, Height, Background) = (Align.FillWidth, 760, new Rounded(spot.Hue.Gradient, Corner));
        Add(
            new Image(new Rays(Palette.White.Faded(0.5f)), 600).Pinned(Align.Top, y: 10),
            new Image(Sprite.Icon("sparkles"), 110).Pinned(Align.TopStart, 110, 130).Pulsing(0.2f),
            new Image(Sprite.Icon(spot.Product), 330).Pinned(Align.Top, y: 130).Bobbing(22, 1.4f),
            new Image(Sprite.Icon(spot.Companion), 190).Pinned(Align.TopEnd, -90, 300).Pulsing(0.08f, 0.8f),
            new Column { Align = Align.BottomBar, Margin = (30, 66) }.With(
                new Localize($"{spot.Key}_title", Styles.On(spot.Hue, 76)),
                new Localize($"{spot.Key}_slogan", Styles.White(40))),
            new Node { Square = 92, Background = new Rounded(SKColors.Black.Faded(0.45f), Slab.Round) }
                .With(countdown).Pinned(Align.TopEnd, -24, 24),
            progress);
    }

    protected override void OnUpdate()
    {
        var left = sheets.Remaining;
        // Rounded up, so 4.2 seconds left reads 5, and 1 stays until the time has run out.
        countdown.Text = Math.Ceiling(left.TotalSeconds).ToString();
        // The parent is the dark disc that the constructor put behind the label, so number and
        // disc vanish together at zero.
        countdown.Parent!.Visible = left > TimeSpan.Zero;
        // Fills as time passes: with 12 of 30 seconds left it stands at 1 - 0.4 = 0.6.
        progress.FillAmount = 1 - (float)(left / length);
    }

    sealed record Spot(string Product, string Companion, string Key, Hue Hue);
}
