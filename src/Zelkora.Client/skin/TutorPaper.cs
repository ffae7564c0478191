namespace Zelkora.Client;

/// <summary>The pink-rimmed paper that the tutor speaks on. It leaves room for him to stand over its start.</summary>
sealed class TutorPaper : Node
{
    public const float TextSize = 44;

    public TutorPaper(Node speech)
    {
        (Background, Align, Margin) = (new Slab(Hue.Pink, 56), Align.FillWidth, new Insets(Start: 170));
        Padding = new Insets(14, 14, 14, 14 + Slab.FullLip);
        var sheet = new Node { Background = Skin.Paper, Align = Align.FillWidth, MinHeight = 230 };
        sheet.Padding = new Insets(144, 28, 24, 46);
        Add(sheet.With(speech));
    }

    /// <summary>The tutor in his place, to be added after the paper.</summary>
    public static Image Tutor() => new Image { Height = 400, Mirrors = true }.Pinned(Align.BottomStart, -14, 16);
}
