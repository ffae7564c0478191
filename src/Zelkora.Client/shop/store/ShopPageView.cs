/*
 * Lays out the shop as one scrolling column in a fixed order, from the awning down to the foot.
 * Managers put their sections on shelves through Stock, either directly or by way of
 * ShopManager.AddSection, which finds the shelf with AnchorOf; the same shelves are the places the
 * shop scrolls to. Power-ups, bundles and the foot have shelves of their own that no snap target
 * names.
 */
namespace Zelkora.Client.Shop;

/// <summary>The shop's one long page: an awning, then a shelf for each kind of offer. An empty shelf takes no room.</summary>
sealed class ShopPageView : ScrollView
{
    const float SectionGap = 52;

    /// <summary>
    /// A shelf for each target but Null, named like CoinTarget. The constructor must also place it:
    /// a new enum value left out there would get a shelf that is never on the page.
    /// </summary>
    readonly Dictionary<ShopSnapTarget, Column> anchors = Enum.GetValues<ShopSnapTarget>()
        .Where(target => target != ShopSnapTarget.Null)
        .ToDictionary(target => target, target => Shelf().Named($"{target}Target"));

    public ShopPageView()
        : base(new Column { Align = Align.FillWidth, Padding = new Insets(Bottom: 80) })
    {
        Align = Align.Fill;
        Content.Add(
            new Node { Height = 210, Align = Align.FillWidth, Background = new Awning() }
                .With(Skin.Heading("shop_title", Hue.Gold, 68).Spaced(new Insets(Bottom: 36))),
            Gifts,
            anchors[ShopSnapTarget.SpecialPack],
            anchors[ShopSnapTarget.TeamSpecialPack],
            anchors[ShopSnapTarget.Coin],
            InterstitialAdCondition,
            Bundles,
            anchors[ShopSnapTarget.Ticket],
            PowerupTarget,
            anchors[ShopSnapTarget.Hint],
            anchors[ShopSnapTarget.Gem],
            anchors[ShopSnapTarget.SMC],
            anchors[ShopSnapTarget.MinigameSpecialPack],
            Foot);
    }

    /// <summary>What can be had for free, side by side.</summary>
    public Row Gifts { get; } = new(gap: 30) { Align = Align.FillWidth, Margin = new Insets(Skin.Margin, 30, Skin.Margin) };

    public Column Bundles { get; } = Shelf();

    public Column PowerupTarget { get; } = Shelf();

    public Column Foot { get; } = Shelf();

    /// <summary>Tells those who never bought that any purchase ends the ads between matches.</summary>
    public Node InterstitialAdCondition { get; } = new Row(gap: 24)
    {
        Align = Align.FillWidth,
        Background = Skin.Shade,
        Margin = new Insets(Skin.Margin, 36, Skin.Margin),
        Padding = (32, 20),
    }.With(
        new Node { new Image(Art.Video, 76), new Image(new NoEntrySign(), 116) },
        new Localize("shop_no_ads_notice", Styles.White(38)) { Wrap = true, Grow = 1, TextAlign = Align.Start });

    /// <summary>
    /// The gap is the section's own top margin, so a shelf without sections adds none.
    /// </summary>
    public static void Stock(Column shelf, Node section) =>
        shelf.Add(section.At(Align.FillWidth).Spaced(new Insets(Top: SectionGap)));

    /// <summary>
    /// Null for ShopSnapTarget.Null; AddSection then takes the foot, and SnapShop does nothing.
    /// </summary>
    public Column? AnchorOf(ShopSnapTarget target) => anchors.GetValueOrDefault(target);

    static Column Shelf() => new() { Align = Align.FillWidth, Margin = (Skin.Margin, 0) };

    sealed record Awning : Sprite
    {
        const int Stripes = 9;

        public override float Bleed => 24;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var width = size.Width / Stripes;
            // Each layer is drawn for all stripes before the next, since shadows and outlines
            // reach into the neighbouring stripes and would otherwise lie on their faces.
            for (var i = 0; i < Stripes; i++)
                canvas.FillRect(Stripe(i, drop: 16), Brush.Soft(Palette.Shadow, 5), width / 2);

            for (var i = 0; i < Stripes; i++)
                canvas.FillRect(SKRect.Inflate(Stripe(i), 5, 5), Palette.Ink, width / 2);

            for (var i = 0; i < Stripes; i++)
            {
                var hue = i % 2 == 0 ? Hue.Pink : Hue.Cream;
                canvas.FillRect(Stripe(i), hue.Lip, width / 2);
                canvas.FillRect(Stripe(i, drop: -10), new Brush(hue.Bottom, hue.Top), width / 2);
            }

            canvas.FillRect(SKRect.Create(size.Width, 70), new Brush(Palette.Shadow, Palette.Shadow.Faded(0)));

            // The top lies one stripe width above the edge, which keeps the rounded upper corners
            // out of the picture. At a height of 210 a stripe ends at 200, its shadow at 216 and
            // its face at 190, leaving a lip of 10.
            SKRect Stripe(int i, float drop = 0) => new(i * width, -width, (i + 1) * width, size.Height - 10 + drop);
        }
    }

    sealed record NoEntrySign : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            // The arc ends 0.1 beside its start, because an arc whose ends coincide draws nothing.
            const string Sign = "M50,7 A43,43 0 1 0 50.1,7 Z M20,20 L80,80";
            canvas.Scale(size.Width / 100);
            canvas.StrokePath(Sign, Palette.Ink, 14);
            canvas.StrokePath(Sign, Hue.Red.Gradient, 8);
        }
    }
}
