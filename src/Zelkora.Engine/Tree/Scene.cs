namespace Zelkora.Engine;

/// <summary>A screen: a node that fills the canvas and builds its tree when it is loaded.</summary>
public abstract class Scene : Node
{
    protected Scene(string name)
    {
        Name = name;
        Align = Align.Fill;
    }

    /// <summary>Adds the scene's nodes, in the order in which they start. The scene counts as loaded already.</summary>
    protected internal abstract void Build();
}
