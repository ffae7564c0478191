/*
 * Shows a greeting on the loading scene at Nowruz and swaps the intro music and the app icon, all
 * driven by ThemeManager.ApplyTheme.
 */
namespace Zelkora.Client.Shell;

/// <summary>The loading scene's seasons: snow, or blossoms under a new-year greeting.</summary>
sealed class LoadingSceneThemeManager : ThemeManager
{
    readonly Node happyNewYear = new Row(gap: 12) { Layer = Layers.Map }.With(
        new Image(Ornaments.Sabze, 150),
        Skin.Heading("theme_happy_nowruz", Hue.Green),
        new Image(Ornaments.Goldfish, 150).Bobbing(6)).At(Align.Bottom, y: -1160).Hidden();

    public LoadingSceneThemeManager()
        : base(Layers.Map) => Add(happyNewYear);

    protected override void ShowDecorations() => happyNewYear.Visible = IsNowruzThemeActive;

    protected override void ReplaceForNowruz()
    {
        var music = MusicController.Instance.MusicAudioSource;
        // Only the usual intro is replaced, so other music plays on and a repeated ApplyTheme does
        // not restart the Nowruz intro.
        if (music.Clip == Music.Intro)
            music.Play(Music.IntroNowruz);

        App.Stage.Substitute(Art.Inked(App.Icon), Art.Sticker("brand/icon-nowruz"));
    }
}
