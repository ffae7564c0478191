/*
 * Puts winter and Nowruz pictures on the menu's home page, and changes the music and the egg when
 * ThemeManager applies Nowruz.
 */
namespace Zelkora.Client.Shell;

/// <summary>The menu's seasons: the fruit of the longest night in winter, a bird and fresh greens at Nowruz.</summary>
sealed class MainMenuSceneThemeManager() : ThemeManager(Layers.Map + 1)
{
    readonly Node winterYalda = new Image(Art.Sticker("theme/yalda"), 140).Hidden();
    readonly Node nowruzSabze = new Image(Ornaments.Sabze, 136).Hidden();
    readonly Node nowruzBird = new Image(Art.Icon("dove"), 110) { Mirrors = true }
        .Pinned(Align.TopEnd, -240, 170).Bobbing(12).Hidden();

    protected override void OnStart()
    {
        var corner = new Column { winterYalda, nowruzSabze }.Pinned(Align.BottomStart, 8, -40);
        // The pictures become part of the home page rather than of this node, so
        // MenuLayout.Instance must exist by now. Index 0 puts them before the page's other
        // children.
        MenuLayout.Instance.HomePage.Insert(0, new Node { Align = Align.Fill }.With(corner, nowruzBird));
        // Applies the theme, which sets the visibility of the pictures just inserted.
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
