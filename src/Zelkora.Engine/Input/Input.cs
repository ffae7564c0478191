namespace Zelkora.Engine;

/// <summary>
/// The pointer and the keyboard. The window reports events in canvas units as they come;
/// they reach the nodes at the start of the next step.
/// </summary>
public sealed class Input(Stage stage)
{
    /// <summary>How far a press travels before it is offered as a drag.</summary>
    const float DragDistance = 24;

    /// <summary>How far a press that nothing drags may slip and still be a click.</summary>
    const float SlipDistance = 56;

    readonly Queue<Action> events = new();
    Node? pressed;
    Node? hovered;
    Vector2 velocity;
    bool pointerMoved;

    public Func<string> ReadClipboard { get; set; } = () => "";

    public Action<string> WriteClipboard { get; set; } = _ => { };

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Whether a press began in this step.</summary>
    public bool WentDown { get; private set; }

    /// <summary>Whether the back key went down in this step.</summary>
    public bool BackPressed { get; private set; }

    public Vector2 PressedAt { get; private set; }

    /// <summary>How far the pressed pointer moved in this step.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The node on which the present or the last press began.</summary>
    public Node? Target { get; private set; }

    /// <summary>The node that has claimed the present press as a drag.</summary>
    public Node? Dragging { get; private set; }

    /// <summary>The field that takes what is typed; the window asks the system for text only while there is one.</summary>
    public TextField? Focused
    {
        get;
        set
        {
            var previous = field;
            field = value;
            previous?.OnFocusChanged();
            value?.OnFocusChanged();
        }
    }

    public void PointerDown(Vector2 point) => events.Enqueue(() => Press(point));

    public void PointerMove(Vector2 point) => events.Enqueue(() => Move(point));

    public void PointerUp(Vector2 point) => events.Enqueue(() => Release(point));

    /// <summary>Positive notches roll away from the player.</summary>
    public void Wheel(float notches) =>
        events.Enqueue(() => Offer(stage.HitTest(Position), node => node.OnWheel(notches, Position)));

    public void TextInput(string text) => events.Enqueue(() => Focused?.Type(text));

    public void KeyDown(Key key, bool shift = false) => events.Enqueue(() =>
    {
        if (key != Key.Back)
            Focused?.Press(key, shift);
        else if (Focused is not null)
            Focused = null;
        else
            BackPressed = true;
    });

    /// <summary>Keeps this step's back key from the nodes that are updated later.</summary>
    public void ConsumeBack() => BackPressed = false;

    /// <summary>Ends the present press without a click.</summary>
    public void Cancel()
    {
        IsDown = false;
        EndPress(clicked: false);
        EndDrag(Vector2.Zero);
    }

    internal void Dispatch()
    {
        (WentDown, BackPressed, Delta) = (false, false, Vector2.Zero);
        if (Focused is { IsShown: false } or { Enabled: false })
            Focused = null;

        while (events.TryDequeue(out var next))
            stage.Log.Guard(next);

        if (IsDown)
            velocity = Vector2.Lerp(velocity, Delta * Stage.StepsPerSecond, 0.6f);

        if (pointerMoved)
            Hover(Dragging is null ? stage.HitTest(Position) : null);

        pointerMoved = false;
    }

    /// <summary>Offers something to a node and then its ancestors, but not to those outside its layer.</summary>
    static Node? Offer(Node? node, Func<Node, bool> takes)
    {
        while (node is not null && !takes(node))
            node = node.Layer == 0 ? node.Parent : null;

        return node;
    }

    void Hover(Node? node)
    {
        if (node == hovered)
            return;

        hovered?.OnHover(false);
        hovered = node;
        hovered?.OnHover(true);
    }

    void Press(Vector2 point)
    {
        Cancel();
        (Position, PressedAt, IsDown, WentDown, velocity) = (point, point, true, true, Vector2.Zero);
        Target = pressed = stage.HitTest(point);
        if (Focused != pressed)
            Focused = null;

        pressed?.OnPress(point);
    }

    void Move(Vector2 point)
    {
        var step = point - Position;
        (Position, pointerMoved) = (point, pointerMoved || step != Vector2.Zero);
        if (!IsDown)
            return;

        Delta += step;
        var moved = point - PressedAt;
        if (Dragging is null && moved.Length() > DragDistance && Target is { IsShown: true })
            Dragging = Offer(Target, node => node.ClaimsDrag(moved));

        if (Dragging is not null || moved.Length() > SlipDistance)
            EndPress(clicked: false);

        Dragging?.OnDrag(step);
    }

    void Release(Vector2 point)
    {
        Move(point);
        IsDown = false;
        EndDrag(Delta == Vector2.Zero ? velocity : Vector2.Lerp(velocity, Delta * Stage.StepsPerSecond, 0.5f));
        EndPress(
            clicked: pressed is { IsShown: true } && (stage.HitTest(PressedAt) == pressed || stage.HitTest(point) == pressed));
    }

    void EndPress(bool clicked)
    {
        var node = pressed;
        pressed = null;
        node?.OnRelease(clicked);
    }

    void EndDrag(Vector2 speed)
    {
        var node = Dragging;
        Dragging = null;
        node?.OnDragEnd(speed);
    }
}
