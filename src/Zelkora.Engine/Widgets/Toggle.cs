namespace Zelkora.Engine;

/// <summary>A button that is on or off, and that a click turns over.</summary>
public class Toggle : Button
{
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnToggled();
        }
    }

    protected override void OnClick() => IsOn = !IsOn;

    protected virtual void OnToggled()
    {
    }
}
