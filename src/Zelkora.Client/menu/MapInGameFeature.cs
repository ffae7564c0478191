namespace Zelkora.Client.Menu;

/// <summary>What levels and ranks add to the match scene, in start order.</summary>
sealed class MapInGameFeature : Node
{
    public MapInGameFeature()
    {
        Align = Align.Fill;
    }
}
