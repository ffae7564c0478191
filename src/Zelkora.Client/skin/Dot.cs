namespace Zelkora.Client;

/// <summary>The red mark on the corner of something that wants attention. It starts hidden.</summary>
sealed class Dot : Node
{
    readonly Label mark = new("!", Styles.On(Hue.Red, 35));

    public Dot()
    {
        Background = new Slab(Hue.Red, Slab.Round) { Lip = 4, Outline = 4 };
        Height = MinWidth = 48;
        Padding = new Insets(10, 0, 10, 3);
        this.Pinned(Align.TopEnd, 10, -10).Hidden().With(mark);
    }

    /// <summary>Shows a number in the dot, or hides it for none.</summary>
    public void ShowCount(int count)
    {
        mark.Text = count.ToString();
        Visible = count > 0;
    }

    protected override void OnShown() => this.PopIn();
}
