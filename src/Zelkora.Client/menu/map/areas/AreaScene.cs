namespace Zelkora.Client.Menu;

/// <summary>The map of one area, loaded over the menu.</summary>
sealed class AreaScene(MapAreaAsset area) : Scene(area.SceneName)
{
    protected override void Build() => Add(new RoomManager(area));
}
