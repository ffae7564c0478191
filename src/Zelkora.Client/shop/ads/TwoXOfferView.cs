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

        // Nothing stands behind the offer in the match scene before match-making: a lit backdrop makes it a prize.
        Panel.Insert(0, new Image(new Glow(Hue.Gold.Top.Faded(0.8f)), 1400) { Floating = true });
        Panel.Insert(1, new Image(new Rays(Hue.Gold.Top.Faded(0.7f)), 1600) { Floating = true }.Spinning(40));
        Body.Add(Skin.Hero(prize, 320), Skin.Text("before_match_ad_description", 44), Yes, No);
    }

    public SkinButton Yes { get; } = new(Hue.Blue, "before_match_ad_yes", Art.Video);

    public SkinButton No { get; } = Skin.SmallButton("shop_no_thanks", Hue.Violet);
}
