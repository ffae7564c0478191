namespace Zelkora.Client.Core;

/// <summary>What stands in the loading screen's landscape: the logo, the fox among drifting balls, a tip and the bar.</summary>
sealed class LoadingView : Node
{
    /// <summary>Each ball's place is measured from the middle of the fox's stage.</summary>
    static readonly (Hue Hue, int Number, float X, float Y, float Side)[] Balls =
    [
        (Hue.Blue, 7, -330, 210, 190), (Hue.Gold, 42, 325, 195, 215), (Hue.Pink, 23, -300, -120, 130),
        (Hue.Green, 55, 300, -90, 140), (Hue.Violet, 68, -190, -370, 100), (Hue.Red, 15, 185, -385, 88),
    ];

    public readonly Bar Bar = new(Hue.Gold, height: 60);
    public readonly Localize Version = new(Styles.Outlined(32)) { Height = 44 };

    readonly Image logo = new() { Width = 920, Height = 500 };

    public LoadingView()
    {
        Align = Align.Fill;
        ShowLogo();
        Bar.Add(new Image(Art.Inked(App.Icon), 96).Pinned(Align.Start, x: -48));
        Add(new Column(gap: 18) { Align = Align.Fill, Padding = new Insets(80, 150, 80, 30) }.With(
            new Node { Grow = 1 }.With(logo.Bobbing(8, 3.6f)), BuildStage(), new TipMessagesManager(), Bar, Version));
    }

    /// <summary>The drawings that the view shows from the first.</summary>
    public static IEnumerable<Sprite> Pictures => [Logo, Cheer];

    static Sprite Logo => Art.Sticker(LocalizationManager.IsFarsi ? "brand/logo-fa" : "brand/logo");

    static Sprite Cheer => Art.Sticker("tutor/cheer");

    /// <summary>Shows the logo of the current language.</summary>
    public void ShowLogo() => logo.Sprite = Logo;

    static Node BuildStage()
    {
        var stage = new Node { Height = 640, Margin = new Insets(Top: 260, Bottom: 70), LeftToRight = true };
        stage.Add(new Image(new Glow(Palette.Ink.Faded(0.55f))).Sized(440, 90).Pinned(Align.Bottom, y: 26));
        stage.Add(new Image(Cheer).Sized(505, 640).Bobbing(6, 1.6f));
        foreach (var (index, ball) in Balls.Index())
        {
            var picture = new Image(Art.Inked(new ShowBall(ball.Hue, ball.Number)), ball.Side).Bobbing(16, 2 + (index * 0.3f));
            stage.Add(new Node { picture }.Pinned(Align.Center, ball.X, ball.Y));
        }

        return stage;
    }
}
