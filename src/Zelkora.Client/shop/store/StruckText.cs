namespace Zelkora.Client.Shop;

/// <summary>A price or an amount that no longer holds, with a red line through it.</summary>
sealed class StruckText : Node
{
    public StruckText(TextStyle style)
    {
        Label = new Localize(style) { Margin = (6, 0) };
        var line = new Node { Height = 5, Rotation = -7, Background = new Rounded(Hue.Red.Bottom, Slab.Round) };
        Add(Label, line.Pinned(Align.FillWidth));
    }

    public Localize Label { get; }
}
