namespace ZelkoraSeasonalEvent;

/// <summary>How one season looks and sounds. Places are given in the units of its map.</summary>
sealed class SeasonArt
{
    public const float MapWidth = 1500;
    public const float MapHeight = 2500;

    public static IReadOnlyList<SeasonArt> All => [PersiaMap.Season, AncientEraMap.Season];

    public required EventsArtAsset.Event Kind { get; init; }

    public string SceneName => Kind.ToString();

    public required Hue Hue { get; init; }

    public required Sprite Emblem { get; init; }

    public required AudioClip Music { get; init; }

    public required SeasonSounds Sounds { get; init; }

    /// <summary>Paints the map with nothing built on it.</summary>
    public required Action<SKCanvas> PaintGround { get; init; }

    /// <summary>The item with an id stands at the index one below it.</summary>
    public required IReadOnlyList<Spot> Items { get; init; }

    public required IReadOnlyList<Spot> BonusItems { get; init; }

    /// <summary>The middle of each bank of clouds that hides a later phase.</summary>
    public required IReadOnlyList<Vector2> Locks { get; init; }

    /// <summary>The parts of the map that the album shows, one for each phase.</summary>
    public required IReadOnlyList<SKRect> Views { get; init; }

    /// <summary>The point of the map, in shares from its bottom left corner, on which the first view is centred.</summary>
    public required Vector2 StartPivot { get; init; }

    /// <summary>How far right of and above the middle of the first view that point lies.</summary>
    public Vector2 StartPosition { get; init; }

    /// <summary>The drawings that stand on the map, which the scene's first frame parses unless they are ready.</summary>
    public IEnumerable<Sprite> Pictures =>
        [Emblem, .. Items.Select(spot => spot.Picture), .. BonusItems.Select(spot => spot.Picture)];

    /// <summary>A picture and where its foot stands.</summary>
    public readonly record struct Spot(Sprite Picture, float X, float Y, float Height)
    {
        public float Width => Height * (Picture.Aspect ?? 1);

        public SKRect Box => SKRect.Create(X - (Width / 2), Y - Height, Width, Height);
    }
}
