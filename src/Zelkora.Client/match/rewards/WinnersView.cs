/*
 * Shows the winners of a room as a podium for the first three and a list for those after them. The
 * constructor lays out fixed containers, and Show fills them anew from a list that must already be
 * in finishing order, since places are taken from positions in it. The player's own entry is found
 * by id and gets the gold plate in either part.
 */
namespace Zelkora.Client.Match;

/// <summary>The first of the room's bingos: three on a podium, the others listed beside it, the player's own in gold.</summary>
sealed class WinnersView : Node
{
    const int Rows = 10;
    const float NarrowStep = 182;
    const float WideStep = 280;

    static readonly Sprite Own = new Slab(Hue.Gold.Lighter(0.25f), 20) { Outline = 0, Lip = 4 };
    static readonly Sprite Other = new Slab(Hue.White, 20) { Outline = 0, Lip = 4 };

    /// <summary>In the order in which they stand.</summary>
    static readonly (int Place, Hue Hue, float Height)[] Steps = [(2, Hue.Silver, 140), (1, Hue.Gold, 172), (3, Hue.Bronze, 112)];

    readonly Row podium = new(gap: 8) { Align = Align.Bottom };
    readonly Column others = new(gap: 5) { Grow = 1 };
    readonly Localize nobody = Skin.Text("match_no_winners");

    public WinnersView()
    {
        (Width, MinHeight, Background, Padding) = (1020, 200, Skin.Card, new Insets(26, 56, 22, 34));
        Add(
            new Column(gap: 12) { Align = Align.FillWidth }.With(nobody, new Row(gap: 22) { Align = Align.FillWidth }.With(podium, others)),
            Skin.Heading("match_winners", Hue.Violet, size: 42).Pinned(Align.Top, y: -42));
    }

    public void Show(IReadOnlyList<ZelkoraPlayerInfo> winners, int ownId)
    {
        // A podium that nobody reached still stands, with its seats open.
        (nobody.Visible, others.Visible) = (winners.Count == 0, winners.Count > Steps.Length);
        // Must follow the line above, which decides whether the list is shown. Four winners or
        // more narrow the steps to 182 to make room for it; up to three get 280.
        var width = others.Visible ? NarrowStep : WideStep;
        podium.Replace(Steps.Select(step => OnStep(step.Place, step.Hue, step.Height)));
        // Numbering comes before the skip, so the list starts at 4. With 12 winners it shows
        // places 4 to 10.
        others.Replace(winners.Take(Rows).Select(Line).Skip(Steps.Length));

        Sprite PlateOf(ZelkoraPlayerInfo winner) => winner.PlayerID == ownId ? Own : Other;

        Column OnStep(int place, Hue hue, float height)
        {
            // The step's height comes from Steps and its cup is scaled to 0.7 of that, so both
            // follow one number.
            var block = new Node { Width = width - 10, Height = height, Background = new Slab(hue, 22) { Gloss = true } };
            var step = new Column(gap: 8) { Width = width, Align = Align.Bottom };
            // Places count from 1 and the list from 0. With two winners, place 3 asks for index 2,
            // finds nothing and gets an open seat.
            if (winners.ElementAtOrDefault(place - 1) is { } winner)
            {
                var name = new Label(winner.Username ?? "", Styles.Ink(32)) { Height = 50, Width = width, Padding = (8, 0), OwnDirection = true };
                name.Background = PlateOf(winner);
                step.Add(new AvatarView(place == 1 ? 144 : 128).Show(winner), name);
            }
            else
            {
                var open = new Localize("leaderboard_place_open", Styles.Note) { Name = "OpenSeat", Height = 50, Width = width, Padding = (8, 0) };
                open.Background = Other;
                step.Add(new AvatarView(place == 1 ? 144 : 128).ShowEmpty(), open);
            }

            return step.With(block.With(new Image(Art.Cup(place), height * 0.7f).At(Align.Center, y: -4)));
        }

        // The index is the position in the whole list, not in the visible rows, hence the plus one
        // alone.
        Row Line(ZelkoraPlayerInfo winner, int index) =>
            new Row(gap: 8) { Height = 54, Align = Align.FillWidth, Background = PlateOf(winner), Padding = (8, 0) }.With(
                new Label($"{index + 1}", Styles.Ink(32)) { Width = 44 },
                new AvatarView(52).Show(winner),
                new Label(winner.Username ?? "", Styles.Ink(32)) { Grow = 1, TextAlign = Align.Start, OwnDirection = true });
    }
}
