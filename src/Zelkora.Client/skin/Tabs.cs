namespace Zelkora.Client;

/// <summary>A strip of tabs, one of them selected. Each tab is named after its text's key.</summary>
sealed class Tabs : Row
{
    readonly SkinButton[] buttons;

    public Tabs(params string[] keys)
        : base(gap: 18)
    {
        Align = Align.FillWidth;
        buttons = [.. keys.Select((key, i) => Skin.SmallButton(key, Hue.Violet, () => Select(i)).Named(key).Growing())];
        Add(buttons);
        Highlight(0);
    }

    public event Action<int>? Selected;

    public int Index { get; private set; }

    /// <summary>Does what a click on the tab does.</summary>
    public void Select(int index)
    {
        Highlight(index);
        Selected?.Invoke(index);
    }

    public void Highlight(int index)
    {
        Index = index;
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].Hue = i == index ? Hue.Gold : Hue.Violet;
    }
}
