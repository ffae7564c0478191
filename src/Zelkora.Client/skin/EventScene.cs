namespace Zelkora.Client;

/// <summary>An event's or a minigame's scene, which is loaded over the menu and covers it.</summary>
abstract class EventScene : Scene
{
    /// <param name="ground">A picture that fills the canvas with no gaps.</param>
    protected EventScene(string name, Sprite ground)
        : base(name) => (Layer, Opaque, BlocksInput, Background) = (Layers.EventScene, true, true, ground);
}
