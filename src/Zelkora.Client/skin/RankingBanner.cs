namespace Zelkora.Client;

/// <summary>The dark panel over a ranking: an emblem in rays of light, and light words beside it.</summary>
sealed class RankingBanner : Row
{
    public const float EmblemSide = 220;

    public RankingBanner(Node emblem, params Node[] words)
        : base(gap: 30)
    {
        (Align, Height, Padding) = (Align.FillWidth, 300, new Insets(50, 0, 30, Slab.FullLip));
        (Background, Clip) = (new Slab(Hue.Night, 36) { Outline = 0 }, true);
        Add(Skin.Hero(emblem, EmblemSide), new Column(gap: 6) { Grow = 1 }.With(words));
    }
}
