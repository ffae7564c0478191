/*
 * Keeps a number and its label in step through the setter of Value, with icon and gap scaled to
 * the text size.
 */
namespace Zelkora.Client;

/// <summary>An icon with a number beside it.</summary>
sealed class Amount : Row
{
    public Amount(Sprite icon, TextStyle style, int value = 0)
        : base(gap: style.Size * 0.25f)
    {
        Icon = new Image(icon, style.Size * 1.35f);
        Label = new Label(style);
        // Must follow the creation of Label, which the setter writes to.
        Value = value;
        Add(Icon, Label);
    }

    public Image Icon { get; }

    public Label Label { get; }

    public int Value
    {
        get;
        set
        {
            field = value;
            Label.Text = Skin.Number(value);
        }
    }
}
