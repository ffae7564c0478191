namespace Zelkora.Client.Shop;

/// <summary>Lays out a native ad in the game's own frame. Every part of it leads to the advertiser.</summary>
sealed class NativeAdPopup() : Popup("native_ad_badge", titleHue: Hue.Blue)
{
    public void RegisterObjects(NativeBanner banner)
    {
        var landscape =
            new Image(Sprite.Icon(banner.Picture)) { Align = Align.FillWidth, Height = 440, Covers = true, Scale = 1.16f };
        var about = new Column
        {
            new Label(banner.Title, Styles.Ink(54)) { Name = "Headline", Align = Align.Start },
            new Label(banner.Description, Styles.Note) { Wrap = true, Align = Align.Start, TextAlign = Align.Start },
        };
        var content = new Column(gap: 24) { Align = Align.FillWidth }.With(
            new Node { Align = Align.FillWidth, Clip = true, ClipRadius = 32 }.With(landscape),
            new Row(gap: 24) { Align = Align.FillWidth }.With(new Image(Art.Icon(banner.Icon), 150), about.Growing()));
        var callToAction = new SkinButton(Hue.Green, onClick: banner.Click) { Name = "CallToAction" };
        callToAction.Caption.SetText(banner.CallToAction);
        Body.Replace(new TapArea(banner.Click) { Align = Align.FillWidth, Bounce = 0 }.With(content), callToAction);
    }
}
