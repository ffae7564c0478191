namespace Zelkora.Client.Shell;

/// <summary>The way to the next level: a slim bar, with its figures beside it.</summary>
sealed class XpMeter : Row
{
    const float TrackWidth = 190;
    const float TrackHeight = 24;

    // The fill's picture is clear at both ends, so that only this span of it lies over the track.
    const float EmptyFill = 0.18f;
    const float FillSpan = 0.65f;

    readonly Image fill = new(new Liquid()) { Floating = true, Width = TrackWidth / FillSpan, Height = TrackHeight };
    readonly Label figures = new(Styles.White(32)) { Margin = new Insets(Start: 14) };

    public XpMeter()
    {
        var track = new Node { Background = new Rounded(Hue.Violet.Lip, Slab.Round), Margin = new Insets(Start: 44) };
        Add(track.Sized(TrackWidth, TrackHeight).With(fill, new Image(Art.XP, 58).Pinned(Align.Start, -46, -2)), figures);
    }

    public void Show(int points, int nextLevelXp)
    {
        figures.Text = $"{points}/{nextLevelXp}";
        fill.FillAmount = EmptyFill + (FillSpan * Math.Min(1, (float)points / Math.Max(1, nextLevelXp)));
    }

    sealed record Liquid : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size) => canvas.FillRect(
            SKRect.Inflate(SKRect.Create(size), -EmptyFill * size.Width, 0), Hue.Blue.Gradient, size.Height / 2);
    }
}
