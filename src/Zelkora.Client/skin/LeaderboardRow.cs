namespace Zelkora.Client;

/// <summary>One line of any ranking: place, picture, name, room for a prize, and score. The player's own is green.</summary>
class LeaderboardRow : TapArea
{
    public const float RowHeight = 124;

    public static readonly Hue OwnHue = Hue.Green.Lighter(0.3f);

    const int Podium = 3;

    /// <param name="rank">Counted from 1; 0 or less for someone who is not ranked.</param>
    /// <param name="picture">Usually an <see cref="AvatarView"/> of side 96.</param>
    public LeaderboardRow(
        int rank, Node picture, string? name, Sprite scoreIcon, string score, bool isOwn = false, bool mayHaveCup = true)
    {
        (Height, Align, Bounce, Picture) = (RowHeight, Align.FillWidth, 0, picture);
        Background = isOwn ? new Slab(OwnHue, 30) { Outline = 0, Lip = 7 } : Skin.Tile;
        Node place = mayHaveCup && rank is >= 1 and <= Podium
            ? new Image(Art.Cup(rank), 80)
            : PlainRank(rank);
        var points = new Amount(scoreIcon, Styles.White(36)) { Background = Skin.DarkPill, MinWidth = 170, Padding = (16, 0) };
        points.Label.Named("Score").Growing().Text = score;
        Add(new Row(gap: 16) { Align = Align.Fill, Padding = new Insets(12, 0, 18, 7) }.With(
            RankSlot.With(place.Named("Rank")),
            picture,
            new Label(name ?? "", Styles.Ink(40)) { Name = "Username", TextAlign = Align.Start, Grow = 1, OwnDirection = true },
            Prize,
            points.Sized(200, 66)));
    }

    public Node Picture { get; }

    /// <summary>Empty unless the place wins something.</summary>
    public Row Prize { get; } = new(gap: 8);

    /// <summary>Holds the cup or the number.</summary>
    protected Node RankSlot { get; } = new() { Width = 88 };

    /// <summary>Shows the number even for a place on the podium.</summary>
    protected void ShowPlainRank(int rank) => RankSlot.Replace(PlainRank(rank));

    static Label PlainRank(int rank) => new(rank > 0 ? rank.ToString() : "-", Styles.Ink(44)) { Name = "Rank" };
}
