namespace Zelkora.Client.Match;

/// <summary>The first of the room's bingos, the player's own in gold.</summary>
sealed class WinnersView : Node
{
    const int Rows = 10;
    const int Podium = 3;

    static readonly Sprite Own = new Slab(Hue.Gold.Lighter(0.25f), 24) { Outline = 0, Lip = 5 };
    static readonly Sprite Other = new Slab(Hue.White, 24) { Outline = 0, Lip = 5 };

    readonly Grid rows = new(2, gap: 10) { Align = Align.FillWidth, CenterLastRow = true };
    readonly Localize nobody = Skin.Text("match_no_winners");

    public WinnersView()
    {
        (Width, Background, Margin) = (1000, Skin.Card, new Insets(Top: 36));
        Padding = new Insets(22, 54, 22, 32);
        Add(rows, nobody, Skin.Heading("match_winners", Hue.Blue, size: 42).Pinned(Align.Top, y: -42));
    }

    public void Show(IReadOnlyList<ZelkoraPlayerInfo> winners, int ownId)
    {
        rows.Replace(winners.Take(Rows).Select((winner, index) => Line(winner, index + 1, winner.PlayerID == ownId)));
        nobody.Visible = winners.Count == 0;
    }

    static Row Line(ZelkoraPlayerInfo winner, int place, bool isOwn) =>
        new Row(gap: 8) { Height = 78, Align = Align.FillWidth, Background = isOwn ? Own : Other, Padding = (10, 0) }.With(
            place <= Podium ? new Image(Art.Cup(place), 58) : new Label(place.ToString(), Styles.Ink(36)) { Width = 58 },
            new AvatarView(70).Show(winner),
            new Label(winner.Username ?? "", Styles.Ink(36)) { Grow = 1, TextAlign = Align.Start });
}
