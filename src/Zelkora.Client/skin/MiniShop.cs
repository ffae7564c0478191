namespace Zelkora.Client;

/// <summary>An event's own small shop: a free offer, a line of packs and a bundle, each only if there is one.</summary>
class MiniShop : Popup
{
    public MiniShop(string titleKey, int packsPerLine = 3)
        : base(titleKey, width: 1000, titleHue: Hue.Gold)
    {
        Packs = new Grid(packsPerLine, gap: 26) { Align = Align.FillWidth, CenterLastRow = true };
        Body.Background = new Rounded(Hue.Night.Gradient, 44);
        Body.Padding = new Insets(26, 40, 26, 34);
        Body.Gap = 36;
        Body.Add(Offer, Packs, Bundles);
    }

    /// <summary>For a video button or a ladder of steps.</summary>
    public Column Offer { get; } = new(gap: 26) { Align = Align.FillWidth };

    /// <summary>For <see cref="PackTile"/>s.</summary>
    public Grid Packs { get; }

    public Column Bundles { get; } = new(gap: 36) { Align = Align.FillWidth };

    protected override void OnUpdate()
    {
        foreach (var shelf in (ReadOnlySpan<Node>)[Offer, Packs, Bundles])
            shelf.Visible = shelf.Children.Any(child => child.Visible);
    }
}
