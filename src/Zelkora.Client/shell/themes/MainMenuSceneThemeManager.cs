namespace Zelkora.Client.Shell;

/// <summary>The menu's seasons: the fruit of the longest night in winter, a bird and fresh greens at Nowruz.</summary>
sealed class MainMenuSceneThemeManager() : ThemeManager(Layers.MenuPages + 1)
{
    readonly Node winterYalda = new Node { Width = 200, Height = 150 }.With(
        new Image(Art.Icon("candle"), 120).At(Align.Top),
        new Image(Art.Icon("watermelon"), 116).At(Align.BottomStart),
        new Image(Art.Icon("red-apple"), 80).At(Align.BottomEnd, x: -10)).Pinned(Align.BottomStart, 6, -6).Hidden();

    readonly Node nowruzSabze = new Image(Ornaments.Sabze, 150).Pinned(Align.BottomEnd, -6, -4).Hidden();
    readonly Node nowruzBird = new Image(Art.Icon("dove"), 110).Pinned(Align.TopEnd, -200, 150).Bobbing(12).Hidden();

    protected override void OnStart()
    {
        foreach (var decoration in (Node[])[winterYalda, nowruzSabze, nowruzBird])
            MenuLayout.Current?.HomePage.Insert(0, decoration);

        base.OnStart();
    }

    protected override void ShowDecorations()
    {
        winterYalda.Visible = IsWinterThemeActive;
        nowruzBird.Visible = nowruzSabze.Visible = IsNowruzThemeActive;
    }

    protected override void ReplaceForNowruz()
    {
        MusicController.Instance.PlayThemeMusic(Music.MenuNowruz, NowruzVolume);
        App.Stage.Substitute(Art.Egg, Ornaments.NowruzEgg);
    }
}
