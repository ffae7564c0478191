namespace Zelkora.Client.Menu;

/// <summary>Brings the player's rank up to date for the match scene, which shows no rank screens.</summary>
sealed class MapInGameFeature : Node
{
    public MapInGameFeature() => RankingSystem.ComputePlayerRank();
}
