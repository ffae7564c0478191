namespace Zelkora.Client.Menu;

/// <summary>An area's map, painted as one picture. Its rooms keep clear of the badges along both edges.</summary>
abstract record AreaArt : Sprite
{
    public const float Height = 2900;

    protected const float Width = Stage.Width;

    protected static readonly Hue Water = Hue.Of(0x7FE3FF, 0x2FB0F2, 0x1779C9);
    protected static readonly Hue Sand = Hue.Of(0xFFF3CF, 0xFFE5A8, 0xD9A655);

    public abstract RoomArt[] Rooms { get; }

    /// <summary>Where the portal has its foot.</summary>
    public Vector2 Portal { get; } = new(540, 660);

    /// <summary>All four landmarks in one scene.</summary>
    public abstract Sprite CreatePoster();

    public override bool IsOpaque => true;

    protected abstract Prop[] Props { get; }

    /// <summary>What flies, swims and drifts over the picture.</summary>
    public abstract IEnumerable<Node> CreateAmbience();

    public sealed override void Paint(SKCanvas canvas, SKSize size)
    {
        PaintGround(canvas);
        Prop.Paint(canvas, Props);
    }

    protected static Node Bobbing(Prop prop, float seconds) => Place(prop).Bobbing(prop.Side / 12, seconds);

    /// <summary>Something that wanders about its place in a figure of eight.</summary>
    protected static Node Fluttering(Prop prop, float seconds)
    {
        var node = Place(prop);
        var home = node.Position;
        node.Loop(Tweens.Moving, seconds, t => node.Position = home + new Vector2(60 * Ease.Wave(t), 22 * Ease.Wave(2 * t)));
        return node;
    }

    /// <summary>Something that crosses the map from right to left, again and again, starting from its place.</summary>
    protected static Node Crossing(Node node, float seconds)
    {
        var (home, side) = (node.Position, node.Width ?? 0);
        var way = Width + side;
        node.Loop(Tweens.Moving, seconds, t =>
            node.Position = home with { X = ((home.X + side + ((1 - t) * way)) % way) - side });
        return node;
    }

    protected static Node Cloud(float x, float y, float side, float seconds) =>
        Crossing(new Image(Art.Svg("map/cloud"), side).StandingAt(new(x, y), side), seconds);

    protected static Node Place(Prop prop) => new Image(prop.Sprite, prop.Side).StandingAt(new(prop.X, prop.Y), prop.Side);

    /// <summary>Paints everything that lies flat, the road included.</summary>
    protected abstract void PaintGround(SKCanvas canvas);

    protected Sprite PosterOf(Landscape land, Hue sky) => new PosterArt(land, sky,
    [
        (Rooms[0].LandmarkName, 130, 470, 220),
        (Rooms[1].LandmarkName, 305, 400, 230),
        (Rooms[2].LandmarkName, 705, 470, 220),
        (Rooms[3].LandmarkName, 505, 440, 300),
    ]);

    /// <summary>Paints a road through the points, and a clearing for each room and for the portal.</summary>
    protected void PaintRoad(SKCanvas canvas, Hue hue, params ReadOnlySpan<Vector2> points)
    {
        canvas.DrawRoad(points, hue, 84);
        foreach (var (x, y) in Rooms.Select(room => room.Foot).Append(Portal).Select(foot => (foot.X, foot.Y - 26)))
        {
            canvas.FillOval(x, y + 9, 190, 70, hue.Lip);
            canvas.FillOval(x, y, 190, 70, hue.Bottom);
            canvas.FillOval(x, y + 4, 158, 36, Palette.Shadow.Faded(0.6f));
        }
    }
}
