namespace Zelkora.Client;

/// <summary>
/// The one object of its kind in the open scenes. It fills its parent, draws nothing and stays shown,
/// so its routines last as long as its scene; the views that it drives are its children or are docked elsewhere.
/// </summary>
abstract class Manager<T> : Node
    where T : Manager<T>
{
    static T? newest;

    /// <summary>The menu's manager, while an event scene's own stands in for it.</summary>
    readonly T? covered = Current;

    protected Manager()
    {
        Align = Align.Fill;
        newest = (T)this;
    }

    /// <summary>The manager, for callers that know its scene to be open.</summary>
    public static T Instance => Current ?? throw new InvalidOperationException($"No open scene has a {typeof(T).Name}.");

    /// <summary>The manager if its scene is open. Replies and pushes may arrive after it has closed.</summary>
    public static T? Current
    {
        get
        {
            while (newest is { IsDestroyed: true })
                newest = newest.covered;

            return newest;
        }
    }
}
