namespace Zelkora.Client.Menu;

/// <summary>What a room looks like: its landmark, where that stands on the map, and its poster.</summary>
sealed record RoomArt(string LandmarkName, Vector2 Foot, Sprite Poster)
{
    public Sprite Landmark => Prop.SpriteOf(LandmarkName);

    /// <summary>A room whose poster shows its landmark between two companions, one for each part of the puzzle.</summary>
    public static RoomArt Of(string landmark, Vector2 foot, Landscape land, Hue sky, string left, string right) => new(
        landmark,
        foot,
        new PosterArt(land, sky, [(landmark, 416, 452, 340), new(left, 130, 452, 190, IsFlipped: true), (right, 702, 452, 190)]));
}
