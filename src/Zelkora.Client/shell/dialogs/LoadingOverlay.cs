namespace Zelkora.Client.Shell;

/// <summary>Swallows input while a request is out. It comes into view only if the wait is long enough to notice.</summary>
sealed class LoadingOverlay : Node, Veil.IDims
{
    const float UnnoticedSeconds = 0.2f;
    const float HopSeconds = 0.9f;
    const float HopHeight = 60;
    const float BallSide = 104;

    readonly Node look = new() { Align = Align.Fill };

    public LoadingOverlay()
    {
        (Align, Layer, BlocksInput, Visible) = (Align.Fill, Layers.LoadingOverlay, true, false);
        Add(look.With(new Veil(), new Row(gap: 22).With([.. Enumerable.Range(0, BingoRules.Side).Select(Ball)])));
    }

    float Veil.IDims.DimShown => look.Visible ? Opacity * look.Opacity : 0;

    // The popup that waits for the answer stays in sight under the balls; only its dim gives way to theirs.
    bool Veil.IDims.Covers => false;

    protected override void OnShown()
    {
        look.Visible = false;
        After(UnnoticedSeconds, () =>
        {
            (look.Visible, look.Opacity) = (true, 0);
            look.FadeTo(1, UnnoticedSeconds);
        });
    }

    // Under a device's sheet, which waits for the same answer, the balls give way to it as a popup would.
    protected override void OnUpdate()
    {
        var layered = App.Stage.Layered;
        var covered = false;
        for (var i = layered.Count - 1; i >= 0 && layered[i] != this; i--)
            covered |= layered[i] is Veil.IDims { Covers: true };

        Opacity = covered ? 0 : 1;
    }

    static Node Ball(int index)
    {
        const float Lag = 0.11f;
        var shell = new Slab(Columns.HueOf(index), Slab.Round) { Gloss = true, Lip = 6 };
        var ball = new Node { Square = BallSide, Background = shell };
        var spot = new Node { Square = BallSide * 0.62f, Background = new Rounded(Palette.White, Slab.Round) };
        ball.Loop(Tweens.Moving, HopSeconds, t =>
            ball.Position = new Vector2(0, -HopHeight * Math.Max(0, Ease.Wave(t - (index * Lag)))));
        return ball.With(spot.With(new Label(Columns.Letter(index), Styles.Ink(46))));
    }
}
