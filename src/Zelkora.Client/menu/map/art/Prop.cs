namespace Zelkora.Client.Menu;

/// <summary>A picture with its foot at a point. A name under "map/" is a drawing of ours, any other an icon.</summary>
readonly record struct Prop(string Name, float X, float Y, float Side, bool IsFlipped = false)
{
    public Sprite Sprite => IsFlipped ? SpriteOf(Name).Flipped() : SpriteOf(Name);

    public static implicit operator Prop((string Name, float X, float Y, float Side) prop) =>
        new(prop.Name, prop.X, prop.Y, prop.Side);

    public static Sprite SpriteOf(string name) =>
        name.StartsWith("map/", StringComparison.Ordinal) ? Art.Sticker(name) : Art.Icon(name);

    /// <summary>Paints props from the back to the front.</summary>
    public static void Paint(SKCanvas canvas, IEnumerable<Prop> props)
    {
        foreach (var prop in props.OrderBy(prop => prop.Y))
            canvas.DrawProp(prop.Sprite, prop.X, prop.Y, prop.Side);
    }
}
