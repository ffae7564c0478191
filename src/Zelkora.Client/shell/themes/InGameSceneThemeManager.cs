/*
 * Dresses the match for Nowruz and Ramadan on top of the snow and blossoms that ThemeManager
 * handles. The constructor builds the decorations hidden, and ShowDecorations sets their
 * visibility from the static switches. When Nowruz is on, ApplyTheme goes on to ReplaceForNowruz,
 * which changes the music and registers a substitute for each sprite in the table. The base class
 * clears those substitutes when the manager is destroyed.
 */
namespace Zelkora.Client.Shell;

/// <summary>The match's seasons: spring colours, flowers and painted eggs at Nowruz, lanterns in Ramadan.</summary>
sealed class InGameSceneThemeManager : ThemeManager
{
    static readonly Hue Spring = Hue.Of(0x1FB9A6, 0x0B5566, 0x083C4E);
    static readonly Sprite NowruzGoldenEgg = Art.Sticker("theme/golden-egg-nowruz");

    /// <summary>
    /// Each pair holds the sprite that the match normally draws and the one to show for Nowruz. A
    /// cracked egg wraps a whole one and has a pair of its own, so a new egg picture needs a change
    /// in both places.
    /// </summary>
    static readonly (Sprite Default, Sprite Nowruz)[] ThemeSpriteDatas =
    [
        (MatchArt.Ground, new Backdrop(Spring)),
        (MatchArt.CardPaper, new Flowered(MatchArt.CardPaper with { Hue = Hue.Of(0xF8FFE6, 0xDDF4B4, 0x8DBE55) })),
        (MatchArt.Nest, MatchArt.Nest with { Hue = Hue.Of(0xFFF1F7, 0xFFD0E4, 0xEE9CBF) }),
        (MatchArt.Carton, new Flowered(MatchArt.Carton with { Hue = Hue.Green })),
        (MatchArt.Theatre, new Theatre(Hue.Green, Spring)),
        (MatchArt.Waiting, Ornaments.Goldfish),
        (MatchArt.Players, Art.Icon("red-apple")),
        (MatchArt.Finish, Ornaments.Sabze),
        (Art.Egg, Ornaments.NowruzEgg),
        (Art.GoldenEgg, NowruzGoldenEgg),
        (new CrackedEgg(Art.Egg), new CrackedEgg(Ornaments.NowruzEgg)),
        (new CrackedEgg(Art.GoldenEgg), new CrackedEgg(NowruzGoldenEgg)),
    ];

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

    /// <summary>
    /// Sets visibility both ways, so a later ApplyTheme also hides what a switched-off season had
    /// shown.
    /// </summary>
    protected override void ShowDecorations()
    {
        nowruzFlowers.Visible = nowruzLadyBird.Visible = IsNowruzThemeActive;
        ramadanLanterns.Visible = IsRamadanThemeActive;
    }

    protected override void ReplaceForNowruz()
    {
        MusicController.Instance.PlayThemeMusic(Music.MatchNowruz, NowruzVolume);
        foreach (var (usual, nowruz) in ThemeSpriteDatas)
            App.Stage.Substitute(usual, nowruz);
    }

    /// <summary>
    /// The tulip's pivot is the middle of its lower edge, so it rocks about its foot while the two
    /// blossoms stay still.
    /// </summary>
    static Node Bouquet() => new Node { Width = 150, Height = 150 }.With(
        new Image(Art.Icon("tulip"), 110) { Pivot = new Vector2(0.5f, 1) }.At(Align.Top).Swaying(5, 3),
        new Image(Art.Icon("blossom"), 76).At(Align.BottomStart),
        new Image(Art.Icon("cherry-blossom"), 70).At(Align.BottomEnd));

    /// <summary>
    /// The pivot is the middle of the top edge, so the whole string swings from where it hangs. The
    /// two lanterns get different periods, 3.4 and 4.1 seconds, and so drift out of step.
    /// </summary>
    static Node Hanging(Align corner, float x, float seconds) => new Column { Pivot = new Vector2(0.5f, 0) }.With(
        Cord(470),
        new Image(Art.Sticker("theme/lantern"), 96),
        Cord(50),
        new Image(Art.Icon("crescent-moon"), 60),
        Cord(40),
        new Image(Art.Star, 44)).Pinned(corner, x).Swaying(0.6f, seconds);

    static Node Cord(float length) => new Node { Background = new Solid(Hue.Gold.Bottom) }.Sized(4, length);

    /// <summary>A slab with a spray of blossoms on each corner.</summary>
    sealed record Flowered(Slab Slab) : Sprite
    {
        /// <summary>
        /// The blossoms are placed 4 units outside the slab's edges, so the painting reaches beyond
        /// the given size.
        /// </summary>
        public override float Bleed => 40;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            Slab.Paint(canvas, size);
            // The signs point from a corner into the slab, which lets one set of offsets serve all
            // four. For (-1, 1) and a width of 200 the corner is (200, 0), the blossoms go to
            // (142, -4) and (204, 58), and the cherry blossom goes to (192, 8), painted last over
            // them.
            foreach (var (x, y) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
            {
                var corner = new Vector2(x > 0 ? 0 : size.Width, y > 0 ? 0 : size.Height);
                canvas.DrawSprite(Art.Icon("blossom"), corner.X + (x * 58), corner.Y - (y * 4), 46);
                canvas.DrawSprite(Art.Icon("blossom"), corner.X - (x * 4), corner.Y + (y * 58), 46);
                canvas.DrawSprite(Art.Icon("cherry-blossom"), corner.X + (x * 8), corner.Y + (y * 8), 72);
            }
        }
    }
}
