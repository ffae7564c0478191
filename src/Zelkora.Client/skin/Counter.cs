/*
 * Shows a balance that either changes at once, through Value, or rolls towards its new number,
 * through CountTo. Value holds the final number from the start of a count; only the label's text
 * lags behind.
 */
namespace Zelkora.Client;

/// <summary>A balance in a header: an icon on a dark pill, with a plus button where more can be had.</summary>
sealed class Counter : Node
{
    const float IconSide = 76;
    const float PlusSide = 54;

    public Counter(Sprite icon, Action? onAdd = null, float? width = null)
    {
        (Width, Height) = (width, IconSide + 4);
        Icon = new Image(icon, IconSide) { Align = Align.Start, Floating = true };
        Plus = new SkinButton(Hue.Green, null, Art.Plus, onAdd, PlusSide, Slab.Round) { Width = PlusSide, TouchSlack = 20 };
        Plus.Pinned(Align.End).With(Dot.Set(dot => dot.Scale = 0.7f).At(Align.TopEnd, 22, -26)).Visible = onAdd is not null;
        // The text starts at 24 + 56 = 80, just past the icon's 76, and ends short of the plus
        // button if there is one.
        var pill = new Node
        {
            Background = Skin.DarkPill,
            Align = Align.FillWidth,
            Height = 62,
            MinWidth = 150,
            Margin = new Insets(Start: 24),
            Padding = new Insets(Start: IconSide - 20, End: onAdd is null ? 18 : PlusSide + 8),
        };
        Add(pill.With(Label), Icon, Plus);
    }

    public Image Icon { get; }

    public Label Label { get; } = new("0", Styles.White(38));

    public SkinButton Plus { get; }

    public Dot Dot { get; } = new();

    /// <summary>The number that the counter shows, or is counting towards.</summary>
    public int Value
    {
        get;
        set
        {
            // Ends a running count, which would otherwise overwrite the new text.
            Label.Stop(nameof(CountTo));
            // Compared before the field changes, so only a rise punches the icon.
            if (value > field && IsShown)
                Icon.Punch();

            field = value;
            Label.Text = Skin.Number(value);
        }
    }

    public void CountTo(int value, float seconds = 0.6f)
    {
        // Taken before Value becomes the target. A count begun during another therefore starts
        // from the earlier target, not from the number on screen.
        var from = Value;
        Value = value;
        Label.Tween(seconds, t => Label.Text = Skin.Number((long)Math.Round(double.Lerp(from, value, t))), name: nameof(CountTo));
    }
}
