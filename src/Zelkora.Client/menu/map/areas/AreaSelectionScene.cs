namespace Zelkora.Client.Menu;

/// <summary>The list of areas, loaded over the menu.</summary>
sealed class AreaSelectionScene() : Scene(SceneName)
{
    public const string SceneName = "AreaSelection";

    protected override void Build() => Add(new PoolingSystemManager());
}
