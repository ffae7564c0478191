namespace Zelkora.Client.Shop;

/// <summary>Asks whether the player will watch a video for doubled rewards. Closing it means no.</summary>
sealed class TwoXOfferView : Popup
{
    public TwoXOfferView()
        : base("before_match_ad_title", titleHue: Hue.Blue)
    {
        var prize = new Row(gap: -40)
        {
            new Image(ShopArt.Coins(2), 230) { Rotation = -8 },
            new Image(ShopArt.Tickets(1), 230) { Rotation = 8, Margin = new Insets(Start: 240) },
            new Image(Art.Sticker("events/twox"), 320) { Floating = true }.Pulsing(),
        };
        No.Clicked += Close;
        Body.Add(Skin.Hero(prize, 320), Skin.Text("before_match_ad_description", 44), Yes, No);
    }

    public SkinButton Yes { get; } = new(Hue.Blue, "before_match_ad_yes", Art.Video);

    public SkinButton No { get; } = Skin.SmallButton("shop_no_thanks", Hue.Violet);
}
