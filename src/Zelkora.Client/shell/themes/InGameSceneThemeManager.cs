namespace Zelkora.Client.Shell;

/// <summary>The match's seasons: flowers and painted eggs at Nowruz, lanterns in Ramadan. All of it lies behind the cards.</summary>
sealed class InGameSceneThemeManager : ThemeManager
{
    readonly Node nowruzFlowers = new Node { Align = Align.Fill, LeftToRight = true }.Hidden();
    readonly Node nowruzLadyBird = new Image(Art.Icon("lady-beetle"), 60).Pinned(Align.End, -10, 250).Bobbing(60, 9).Hidden();

    readonly Node ramadanLanterns = new Node { Align = Align.Fill, LeftToRight = true }.Hidden();

    public InGameSceneThemeManager()
        : base(layer: 0)
    {
        nowruzFlowers.Add(Bouquet().Pinned(Align.BottomStart, -30, 24), Bouquet().Pinned(Align.BottomEnd, 30, 24));
        ramadanLanterns.Add(Hanging(Align.TopStart, 2, seconds: 3.4f), Hanging(Align.TopEnd, -2, seconds: 4.1f));
        Add(nowruzFlowers, nowruzLadyBird, ramadanLanterns);
    }

    protected override void ShowDecorations()
    {
        nowruzFlowers.Visible = nowruzLadyBird.Visible = IsNowruzThemeActive;
        ramadanLanterns.Visible = IsRamadanThemeActive;
    }

    protected override void ReplaceForNowruz()
    {
        MusicController.Instance.PlayThemeMusic(Music.MatchNowruz, NowruzVolume);
        App.Stage.Substitute(Art.Egg, Ornaments.NowruzEgg);
    }

    static Node Bouquet() => new Node { Width = 150, Height = 150 }.With(
        new Image(Art.Icon("tulip"), 110) { Pivot = new Vector2(0.5f, 1) }.At(Align.Top).Swaying(5, 3),
        new Image(Art.Icon("blossom"), 76).At(Align.BottomStart),
        new Image(Art.Icon("cherry-blossom"), 70).At(Align.BottomEnd));

    static Node Hanging(Align corner, float x, float seconds) => new Column { Pivot = new Vector2(0.5f, 0) }.With(
        Cord(470),
        new Image(Art.Sticker("theme/lantern"), 96),
        Cord(50),
        new Image(Art.Icon("crescent-moon"), 60),
        Cord(40),
        new Image(Art.Star, 44)).Pinned(corner, x).Swaying(0.6f, seconds);

    static Node Cord(float length) => new Node { Background = new Solid(Hue.Gold.Bottom) }.Sized(4, length);
}
