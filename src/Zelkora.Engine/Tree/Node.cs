using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zelkora.Engine;

/// <summary>
/// One thing in the tree. A plain node draws nothing and stacks its children on top of each other.
/// This file holds the tree and the life cycle; layout, drawing, input and routines have a file each.
/// </summary>
public partial class Node : IEnumerable
{
    static readonly ConcurrentDictionary<Type, bool> UpdatingTypes = new();

    readonly List<Node> children = [];
    bool started;
    bool toldShown;

    /// <summary>What a journey or a log line calls this node; the type's name unless set.</summary>
    public string Name { get => field ?? GetType().Name; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The stage, from the moment the node joins its tree.</summary>
    public Stage? Stage { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch. Hiding stops its routines and those below it, and takes it out of the layout.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.Relayout();
            RefreshShown();
        }
    } = true;

    /// <summary>Whether the node is on the stage and it and all above it are visible.</summary>
    public bool IsShown { get; private set; }

    internal bool WantsUpdates { get => field && !IsDestroyed; private set; } = true;

    /// <summary>
    /// Whether the node's type does anything in <see cref="OnUpdate"/>. The stage steps no other, since a node that stays
    /// hidden would otherwise be asked again in every step, and a menu holds thousands of them.
    /// </summary>
    internal bool HasOwnUpdate => UpdatingTypes.GetOrAdd(GetType(), static type =>
        type.GetMethod(nameof(OnUpdate), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Node));

    public void Add(params IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Insert(children.Count, node);
    }

    /// <summary>Adds a child at a place among its siblings, taking it from its parent if it has one.</summary>
    public void Insert(int index, Node child)
    {
        child.Forget();
        child.Parent?.Relayout();
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Insert(Math.Min(index, children.Count), child);
        child.InvalidateTree();
        Relayout();
        if (IsDestroyed)
            child.Destroy();
        else if (Stage is not null && child.Stage is null)
            child.Attach(Stage);
        else
            child.RefreshShown();
    }

    public void BringToFront() => Parent?.Add(this);

    /// <summary>Destroys all children.</summary>
    public void Clear()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    /// <summary>Destroys all children and adds these.</summary>
    public void Replace(params IEnumerable<Node> nodes)
    {
        Clear();
        Add(nodes);
    }

    /// <summary>Takes the node and all below it out of the game. A destroyed node ignores what is done to it.</summary>
    public void Destroy()
    {
        SettleTree();

        // While it still hangs in the tree, which tells whether its notes are current.
        Forget();
        Parent?.children.Remove(this);
        Parent?.Relayout();
        Parent = null;
        DestroyTree();
    }

    /// <summary>All nodes below this one, in tree order.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    // Enumerable only so that a tree can be written as a collection initializer.
    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>Runs once, in tree order, before the first update, whether the node is shown or not.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Runs every step while the node is shown. An override must not call this base method.</summary>
    protected virtual void OnUpdate() => WantsUpdates = false;

    /// <summary>Runs after the start if the node is shown then, and each time it comes into view afterwards.</summary>
    protected virtual void OnShown()
    {
    }

    protected virtual void OnHidden()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void Attach(Stage stage)
    {
        Enlist(stage);
        RefreshShown();
    }

    internal bool Start()
    {
        if (IsDestroyed)
            return false;

        Stage!.Log.Guard(OnStart);
        started = true;
        BeginWaitingRoutines();
        TellShown();
        return true;
    }

    internal void Update()
    {
        if (!IsShown)
            return;

        try
        {
            OnUpdate();
        }
        catch (Exception exception)
        {
            Stage!.Log.Fault(exception);
        }
    }

    void Enlist(Stage stage)
    {
        Stage = stage;
        stage.Enlist(this);
        foreach (var child in children)
            child.Enlist(stage);
    }

    void RefreshShown()
    {
        var shown = Visible && !IsDestroyed && Stage is not null && (Parent?.IsShown ?? this == Stage.Root);
        if (shown == IsShown)
            return;

        IsShown = shown;
        if (!shown)
            Forget();

        if (Layer != 0 && shown)
            Stage!.ShowLayered(this);
        else if (Layer != 0)
            Stage!.HideLayered(this);

        if (!shown)
        {
            InterruptRoutines();
            RestPicture();
        }

        // A copy, since a child's handler may change its siblings.
        foreach (var child in children.ToArray())
            child.RefreshShown();

        TellShown();
    }

    void TellShown()
    {
        if (!started || toldShown == IsShown)
            return;

        toldShown = IsShown;
        if (IsShown)
            ResumeLoops();

        Stage!.Log.Guard(IsShown ? OnShown : OnHidden);
    }

    void DestroyTree()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        toldShown = false;
        Forget();
        if (IsShown && Layer != 0)
            Stage!.HideLayered(this);

        IsShown = false;
        AbandonRoutines();
        ForgetPicture();
        if (Stage is null)
            OnDestroy();
        else
            Stage.Log.Guard(OnDestroy);

        foreach (var child in children.ToArray())
            child.DestroyTree();
    }
}
