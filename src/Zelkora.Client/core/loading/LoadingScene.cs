namespace Zelkora.Client.Core;

/// <summary>The first screen: finds the server and logs the player in.</summary>
sealed class LoadingScene() : Scene(SceneNames.Loading)
{
    protected override void Build() => Add(new Image(new Backdrop(Hue.Night)) { Align = Align.Fill });
}
