/*
 * Shows the latest draws, with slot 0 the newest and higher slots older. Roll hands each sprite on
 * to the next slot and animates the images into place, so the balls' sprites are the row's only
 * record of the draws. Until the first Roll a caption and an hourglass fill the space.
 */
namespace Zelkora.Client.Match;

/// <summary>The newest ball, large, and the five before it in a tray.</summary>
sealed class BallRow : Node
{
    const int Slots = 6;
    const float NewestSide = 208;
    const float OlderSide = 138;
    const float Gap = 18;
    const float RollSeconds = 0.4f;
    const float RollDistance = 260;

    static readonly Sprite Hollow = new Rounded(new Brush(Palette.Ink.Faded(0.7f), Palette.Ink.Faded(0.1f)), Slab.Round);

    readonly Image[] balls = [.. Enumerable.Range(0, Slots).Select(slot => new Image(null, slot == 0 ? NewestSide : OlderSide))];
    readonly Localize getReady = new Localize("match_get_ready", Styles.Gold(64)).Pinned(Align.Center, x: 90).Pulsing();
    readonly Image hourglass = new Image(MatchArt.Waiting, 110).Swaying(12, 1.5f);

    public BallRow()
    {
        var tray = new Node { Background = new Rounded(Palette.Ink.Faded(0.6f), Slab.Round), Height = OlderSide + 28 };
        var socket = new Image(new Rounded(Palette.Ink, Slab.Round, Hue.Violet.Top, 6), NewestSide - 14);
        // Each hollow is 118 wide with a margin of 10 around it, 138 in all, so the hollows keep
        // the same spacing as the older balls.
        var hollows = new Row(Gap) { Align = Align.End, Margin = new Insets(End: Gap) }.With(
            [.. balls.Skip(1).Select(_ => new Image(Hollow, OlderSide - 20) { Margin = 10 })]);
        Add(
            tray.Pinned(Align.FillWidth).Spaced(new Insets(Start: NewestSide / 2)).With(hollows),
            socket.Pinned(Align.Start, x: 7).With(hourglass),
            new Row(Gap) { Margin = new Insets(End: Gap) }.With(balls),
            getReady);
    }

    /// <summary>The number on the newest ball; 0 before the first.</summary>
    public int Number => (balls[0].Sprite as Ball)?.Number ?? 0;

    public void Roll(int number)
    {
        getReady.Visible = hourglass.Visible = false;
        // Goes from the oldest slot down, so that each sprite is copied before it is overwritten;
        // the one in the last slot drops out. Each image starts 156 units back, a ball and a gap,
        // and so seems to move over from its neighbour.
        for (var slot = Slots - 1; slot > 0; slot--)
        {
            balls[slot].Sprite = balls[slot - 1].Sprite;
            balls[slot].Position = new Vector2(-OlderSide - Gap, 0);
            balls[slot].MoveTo(Vector2.Zero, RollSeconds, Ease.OutCubic);
        }

        // The turn is reversed in a mirrored layout, so that the ball's spin matches the direction
        // in which it rolls.
        var (newest, turn) = (balls[0], IsMirrored ? 270 : -270);
        newest.Sprite = Ball.Of(number);
        (newest.Position, newest.Rotation) = (new Vector2(-RollDistance, 0), turn);
        newest.MoveTo(Vector2.Zero, RollSeconds, Ease.OutBack);
        newest.RotateTo(0, RollSeconds, Ease.OutBack);
    }

    /// <summary>
    /// Number is 0 again afterwards; the caption and hourglass keep their present visibility.
    /// </summary>
    public void Empty()
    {
        foreach (var ball in balls)
            ball.Sprite = null;
    }
}
