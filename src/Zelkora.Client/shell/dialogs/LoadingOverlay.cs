namespace Zelkora.Client.Shell;

/// <summary>Swallows input while a request is out. It comes into view only if the wait is long enough to notice.</summary>
sealed class LoadingOverlay : Node
{
    const float UnnoticedSeconds = 0.2f;
    const float HopSeconds = 0.9f;
    const float HopHeight = 60;
    const float BallSide = 104;

    static readonly (string Letter, Hue Hue)[] Balls =
        [("Z", Hue.Blue), ("L", Hue.Pink), ("K", Hue.Gold), ("R", Hue.Green), ("A", Hue.Violet)];

    readonly Node look = Skin.Veil();

    public LoadingOverlay()
    {
        (Align, Layer, BlocksInput, Visible) = (Align.Fill, Layers.LoadingOverlay, true, false);
        Add(look.With(new Row(gap: 22) { LeftToRight = true }.With([.. Balls.Select(Ball)])));
    }

    protected override void OnShown()
    {
        look.Visible = false;
        After(UnnoticedSeconds, () =>
        {
            (look.Visible, look.Opacity) = (true, 0);
            look.FadeTo(1, UnnoticedSeconds);
        });
    }

    static Node Ball((string Letter, Hue Hue) face, int index)
    {
        const float Lag = 0.11f;
        var ball = new Node { Square = BallSide, Background = new Slab(face.Hue, Slab.Round) { Gloss = true, Lip = 6 } };
        var spot = new Node { Square = BallSide * 0.62f, Background = new Rounded(Palette.White, Slab.Round) };
        ball.Loop(Tweens.Moving, HopSeconds, t =>
            ball.Position = new Vector2(0, -HopHeight * Math.Max(0, Ease.Wave(t - (index * Lag)))));
        return ball.With(spot.With(new Label(face.Letter, Styles.Ink(46))));
    }
}
