namespace Zelkora.Client.Match;

/// <summary>Dims the table and waves the flags when the room has run out of bingos or balls.</summary>
sealed class MatchOverSign : Node
{
    readonly Node sign = new Node().With(
        new Image(MatchArt.Finish, 380) { Pivot = new Vector2(0.5f, 1) }.Pinned(Align.Top, y: -300).Swaying(5, 0.9f),
        Skin.Heading("match_over", Hue.Pink, size: 104));

    public MatchOverSign()
    {
        (Align, Visible, Background) = (Align.Fill, false, new Solid(Palette.Dim));
        Add(sign);
    }

    protected override void OnShown()
    {
        Opacity = 0;
        this.FadeTo(1, 0.3f);
        sign.PopIn(0.4f);
    }
}
