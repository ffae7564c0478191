namespace Zelkora.Client.Menu;

/// <summary>The country behind an area's posters: its colours, and what stands on its skyline and in front.</summary>
sealed record Landscape(Hue Ground, Hue Path, string Tall, string Low, string Small)
{
    /// <summary>Stars and a planet take the place of clouds and the sun.</summary>
    public bool IsAirless { get; init; }
}
