namespace Zelkora.Client.Match;

/// <summary>The scripted first match.</summary>
sealed class TutorialScene() : Scene(SceneNames.Tutorial)
{
    protected override void Build() => Add(new Image(new Backdrop(Hue.Night)) { Align = Align.Fill });
}
