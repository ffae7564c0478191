namespace Zelkora.Client.Shop;

/// <summary>Lays out a native ad in the game's own frame. Every part of it leads to the advertiser.</summary>
sealed class NativeAdPopup() : Popup("native_ad_badge", titleHue: Hue.Blue)
{
    const float PosterHeight = 440;

    static readonly Hue Poster = Hue.Of(0xFFD98A, 0xF59E3D, 0xB96206);

    public void RegisterObjects(NativeBanner banner)
    {
        // The ad's picture stands on a lit poster of its own, as the test videos do, rather than stretched to the edges.
        var landscape = new Node { Align = Align.FillWidth, Height = PosterHeight, Background = new Rounded(Poster.Gradient, 0) }.With(
            new Image(new Rays(Palette.White.Faded(0.4f)), PosterHeight * 1.4f).Pinned(Align.Center),
            new Image(Sprite.Icon("sparkles"), 90).Pinned(Align.TopStart, 80, 60).Pulsing(0.2f),
            new Image(Art.Icon(banner.Picture), PosterHeight * 0.7f).Pinned(Align.Center).Bobbing(14, 1.6f));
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
