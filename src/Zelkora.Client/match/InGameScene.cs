namespace Zelkora.Client.Match;

/// <summary>From choosing cards to the rewards of a match.</summary>
sealed class InGameScene() : Scene(SceneNames.InGame)
{
    protected override void Build() => Add(new Image(new Backdrop(Hue.Night)) { Align = Align.Fill });
}
