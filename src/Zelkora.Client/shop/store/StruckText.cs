namespace Zelkora.Client.Shop;

/// <summary>A price or an amount that no longer holds, with a red line through it.</summary>
sealed class StruckText : Node
{
    public StruckText(TextStyle style)
    {
        Label = new Localize(style) { Margin = (6, 0) };
        Add(Label, Line());
    }

    public Localize Label { get; }

    /// <summary>The red line alone, to lay over a text that keeps its place.</summary>
    public static Node Line() =>
        new Node { Height = 4, Margin = (6, 0), Rotation = -5, Background = new Rounded(Hue.Red.Bottom, Slab.Round) }
            .Pinned(Align.FillWidth);

    /// <summary>On a white pill, which reads over any colour or picture.</summary>
    public static StruckText OnPill(float size) =>
        new(Styles.Ink(size)) { Background = new Rounded(Palette.White, Slab.Round), Height = size * 1.45f, Padding = (12, 0) };
}
