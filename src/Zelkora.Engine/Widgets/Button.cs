namespace Zelkora.Engine;

public enum ButtonState
{
    Idle,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A box that can be clicked. By itself it swells under the pointer and sinks when pressed.</summary>
public class Button : Node
{
    bool hovered;
    bool pressed;

    public Button(Action? onClick = null)
    {
        BlocksInput = true;
        Clicked += onClick;
    }

    public event Action? Clicked;

    /// <summary>A disabled button still blocks the pointer.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Fires as the press begins rather than when it ends.</summary>
    public bool FiresOnPress { get; set; }

    /// <summary>How much the button swells and sinks; 0 for a backdrop or a button that is scaled by other means.</summary>
    public float Bounce { get; set; } = 0.05f;

    public ButtonState State { get; private set; }

    /// <summary>Does what a click does, if the button is enabled.</summary>
    public void Click()
    {
        if (!Enabled)
            return;

        OnClick();
        Clicked?.Invoke();
    }

    protected virtual void OnClick()
    {
    }

    protected virtual void OnStateChanged()
    {
        if (Bounce > 0)
            this.ScaleTo(
                State switch { ButtonState.Hovered => 1 + (Bounce / 2), ButtonState.Pressed => 1 - Bounce, _ => 1 }, 0.07f);
    }

    protected override void OnHidden()
    {
        hovered = pressed = false;
        Refresh();
    }

    protected internal override void OnHover(bool over)
    {
        hovered = over;
        Refresh();
    }

    protected internal override void OnPress(Vector2 canvasPoint)
    {
        pressed = true;
        Refresh();
        if (FiresOnPress)
            Click();
    }

    protected internal override void OnRelease(bool clicked)
    {
        pressed = false;
        Refresh();
        if (clicked && !FiresOnPress)
            Click();
    }

    void Refresh()
    {
        var state =
            !Enabled ? ButtonState.Disabled : pressed ? ButtonState.Pressed : hovered ? ButtonState.Hovered : ButtonState.Idle;
        if (state == State)
            return;

        State = state;
        OnStateChanged();
    }
}
