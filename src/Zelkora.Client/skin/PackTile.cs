namespace Zelkora.Client;

/// <summary>Something for sale in a shop's grid: how much, a picture, and the button with its price.</summary>
class PackTile : Node
{
    readonly Localize tagText = new(Styles.On(Hue.Red, 36));
    readonly Node tag;

    public PackTile(Sprite picture, string amount, Action? onBuy = null, Hue? glow = null)
    {
        (Align, Background) = (Align.FillWidth, Skin.Card);
        Picture = new Image(picture, 180);
        AmountLabel = new Label(amount, Styles.Outlined(54));
        Buy = Skin.SmallButton(null, Hue.Green, onBuy).At(Align.FillWidth);
        tag = Skin.Tag(tagText, Hue.Red).Pinned(Align.Top, y: -30).Hidden();
        var light = new Image(new Rays((glow ?? Hue.Gold).Bottom), 270) { Floating = true };
        Content.Add(AmountLabel, new Node { light, Picture }, Buy);
        Add(Content, tag);
    }

    public Column Content { get; } = new(gap: 12) { Align = Align.FillWidth, Padding = new Insets(20, 24, 20, 32) };

    public Image Picture { get; }

    public Label AmountLabel { get; }

    /// <summary>Takes its price from <c>SetPrice</c>, or from its caption's <c>SetPackPriceKey</c> or <c>SetKey</c>.</summary>
    public SkinButton Buy { get; }

    /// <summary>Flags the tile with a ready text; an empty one takes the flag away.</summary>
    public void SetTag(string? text)
    {
        tagText.SetText(text);
        tag.Visible = !string.IsNullOrEmpty(text);
    }
}
