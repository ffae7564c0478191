namespace Zelkora.Client.Shop;

/// <summary>A coloured card for something free: a picture, a title, a line about it and its button.</summary>
sealed class GiftCard : Column
{
    public GiftCard(Image picture, string titleKey, Hue hue, Node button)
        : base(gap: 10)
    {
        (Align, Background, Padding) = (Align.FillWidth, new Slab(hue, 44), new Insets(24, 14, 24, 32));
        Add(
            new Localize(titleKey, Styles.Outlined(46)),
            new Row(gap: 18) { Height = 190 }.With(ShopArt.Lit(picture, 290), Line),
            button.At(Align.FillWidth));
    }

    public Localize Line { get; } = new(Styles.Gold(76)) { Wrap = true };
}
