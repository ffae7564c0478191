namespace Zelkora.Client.Shell;

/// <summary>The match's seasons: flowers and painted eggs at Nowruz, lanterns in Ramadan.</summary>
sealed class InGameSceneThemeManager() : ThemeManager(Layers.Map)
{
    protected override void ShowDecorations()
    {
    }

    protected override void ReplaceForNowruz()
    {
        MusicController.Instance.PlayThemeMusic(Music.MatchNowruz, NowruzVolume);
        App.Stage.Substitute(Art.Egg, Ornaments.NowruzEgg);
    }
}
