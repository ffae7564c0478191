namespace Zelkora.Client;

/// <summary>Something for sale in a shop's grid: how much, a picture, and the button with its price.</summary>
class PackTile : Node
{
    // The flag hangs over the tile's top edge, so a flagged tile lowers its amount below it.
    static readonly Insets Margins = new(20, 24, 20, 32);
    static readonly Insets FlaggedMargins = Margins with { Top = 58 };

    readonly Localize tagText = new(Styles.On(Hue.Red, 36));
    readonly Node tag;

    public PackTile(Sprite picture, string amount, Action? onBuy = null, Hue? glow = null)
    {
        // Tiles fill their cells, which are as tall as the tallest of the grid, and their pictures take up what is left.
        (Align, Background) = (Align.Fill, Skin.Card);
        Picture = new Image(picture, 180);
        AmountLabel = new Label(amount, Styles.Outlined(54));
        Buy = Skin.SmallButton(null, Hue.Green, onBuy).At(Align.FillWidth);
        tag = Skin.Tag(tagText, Hue.Red).Pinned(Align.Top, y: -30).Hidden();
        var light = new Image(new Rays((glow ?? Hue.Gold).Bottom), 270) { Floating = true };
        Content.Add(AmountLabel, new Node { Grow = 1, Align = Align.FillWidth }.With(light, Picture), Buy);
        Add(Content, tag);
    }

    public Column Content { get; } = new(gap: 12) { Align = Align.Fill, Padding = Margins };

    public Image Picture { get; }

    public Label AmountLabel { get; }

    /// <summary>Takes its price from <c>SetPrice</c>, or from its caption's <c>SetPackPriceKey</c> or <c>SetKey</c>.</summary>
    public SkinButton Buy { get; }

    /// <summary>Flags the tile with a ready text; an empty one takes the flag away.</summary>
    public void SetTag(string? text)
    {
        tagText.SetText(text);
        tag.Visible = !string.IsNullOrEmpty(text);
        Content.Padding = tag.Visible ? FlaggedMargins : Margins;
    }
}
