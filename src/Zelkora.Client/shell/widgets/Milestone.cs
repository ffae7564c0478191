namespace Zelkora.Client.Shell;

/// <summary>A marker on a milestone bar: a prize above the bar, a notch across it and the score it takes below.</summary>
sealed class Milestone : TapArea
{
    public const float PictureSide = 104;
    public const float NumberHeight = 46;

    public Milestone(int requiredScore, float anchor, Action onClick)
        : base(onClick)
    {
        (RequiredScore, Anchor, Width, Align) = (requiredScore, anchor, PictureSide + 16, Align.FillHeight);
        var notch = new Node { Width = 14, Height = 64, Background = new Rounded(Palette.White, 7, Palette.Ink, 4) };
        Add(
            notch.At(Align.Bottom, y: 6 - NumberHeight),
            ClaimGlow.Spinning(8),
            Picture,
            Tick,
            new Label(Skin.Number(requiredScore), Styles.Outlined(36)) { Align = Align.Bottom });
    }

    public int RequiredScore { get; }

    /// <summary>Where along the bar the marker stands, from 0 to 1.</summary>
    public float Anchor { get; }

    public Image Picture { get; } = new(null, PictureSide) { Align = Align.Top };

    /// <summary>Shown in place of a gift that has been earned.</summary>
    public Node Tick { get; } = new Node { Square = 64, Background = new Slab(Hue.Green, Slab.Round) { Lip = 5, Outline = 4 } }
        .With(new Image(Art.Check, 38)).At(Align.Top, y: 28).Hidden();

    /// <summary>Shown behind a chest that can be claimed.</summary>
    public Image ClaimGlow { get; } = new Image(new Rays(Hue.Gold.Top), 2 * PictureSide)
        .Pinned(Align.Top, y: -PictureSide / 2)
        .Hidden();
}
