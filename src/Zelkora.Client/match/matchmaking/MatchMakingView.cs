/*
 * Lays out the waiting page and offers MatchMakingManager three things: the Cancel button,
 * ShowCount and GetNextBubble. The orbiting balls run by themselves once built, whereas the count
 * and the bubbles change only when the manager calls.
 */
namespace Zelkora.Client.Match;

/// <summary>The wait for a match: balls circle the count of players, and those who join pop up around it.</summary>
sealed class MatchMakingView : Node
{
    const float OrbitRadius = 250;
    const float OrbitSeconds = 9;

    static readonly int[] OrbitNumbers = [7, 23, 42, 55, 68, 12, 30, 49];
    static readonly Vector2[] BubblePlaces =
        [new(-350, -400), new(350, 420), new(350, -400), new(-350, 420), new(0, -490), new(0, 510)];

    readonly Label numberOfPlayers = new("1", Styles.On(Hue.Violet, 150)) { Height = 150 };
    /// <summary>
    /// One bubble for each place, in the same order, so GetNextBubble fills the corners before the
    /// two places on the middle axis. With all six showing, a seventh player takes over the first.
    /// </summary>
    readonly MatchMakingPlayerBubble[] bubbles =
        [.. BubblePlaces.Select(place => new MatchMakingPlayerBubble().Pinned(Align.Center, place.X, place.Y))];

    public MatchMakingView()
    {
        (Align, Visible) = (Align.Fill, false);
        var disc = new Node { Square = 340, Background = new Slab(Hue.Violet, Slab.Round) { Gloss = true } }.With(
            new Column().With(numberOfPlayers, new Localize("matchmaking_players", Styles.On(Hue.Violet, 48))));
        var track =
            new Image(new Rounded(Palette.Ink.Faded(0.25f), Slab.Round, Palette.Ink.Faded(0.4f), 100), (2 * OrbitRadius) + 100);
        var room =
            new Node { Height = 1260, Align = Align.FillWidth }.With(new Image(new Rays(Hue.Violet.Top), 1060), track, disc);
        foreach (var (index, number) in OrbitNumbers.Index())
        {
            var ball = new Image(Ball.Of(number), 128);
            // The cast matters: whole-number division would give 0 for each index and pile the
            // balls on one spot. With 8 balls they stand an eighth of a turn apart.
            ball.Loop(Tweens.Moving, OrbitSeconds, t => ball.Position = OnOrbit(t + ((float)index / OrbitNumbers.Length)));
            room.Add(ball);
        }

        Add(new Column(gap: 30) { Align = Align.FillWidth }.With(
            Skin.Heading("matchmaking_title", Hue.Pink, size: 68),
            room.With(bubbles),
            new Node { Background = Skin.Shade, Padding = (40, 22), MaxWidth = 800 }.With(
                new Localize("matchmaking_tip", Styles.White(38)) { Wrap = true }),
            new Node { Height = 150 }.With(Cancel)));
    }

    public SkinButton Cancel { get; } = Skin.Button("cancel_button", Hue.Red);

    /// <summary>The first bubble that is free, or else the first of all.</summary>
    public MatchMakingPlayerBubble GetNextBubble() => Array.Find(bubbles, bubble => !bubble.Visible) ?? bubbles[0];

    public void ShowCount(int players)
    {
        numberOfPlayers.Text = players.ToString();
        numberOfPlayers.Punch();
    }

    /// <summary>
    /// One turn is 1, and larger values wrap round: 1.375 is the same place as 0.375. A quarter
    /// turn, the start of the ball with index 2, gives (0, 250).
    /// </summary>
    static Vector2 OnOrbit(float turns) => OrbitRadius * new Vector2(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));
}
