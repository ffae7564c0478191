namespace Zelkora.Client.Shell;

/// <summary>The map, the footer's pages and every menu feature.</summary>
sealed class MainMenuScene() : Scene(SceneNames.MainMenu)
{
    protected override void Build() => Add(new Image(new Backdrop(Hue.Night)) { Align = Align.Fill });
}
