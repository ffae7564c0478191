/*
 * Builds one footer button whose look follows IsSelected: setting it shows or hides the plate and
 * caption, and moves and scales the icon to match. Hovering resizes the icon only while the tab is
 * unselected, so it cannot shrink a selected one.
 */
namespace Zelkora.Client.Shell;

/// <summary>A button of the footer. The selected one rises on a plate and shows its caption.</summary>
sealed class FooterTab : TapArea
{
    const float Rise = 26;
    const float IconRise = 36;
    const float RestingScale = 0.8f;
    const float RiseSeconds = 0.22f;

    readonly Node plate = new() { Floating = true, Align = Align.Fill, Background = new Slab(Hue.Violet, 44), Visible = false };
    readonly Image icon;
    readonly Localize caption;

    public FooterTab(string captionKey, Sprite picture, Node marks, Action onClick)
        : base(onClick)
    {
        (Grow, Align, Bounce) = (1, Align.FillHeight, 0);
        // The negative margins let the plate stand 26 above the tab and run 60 past its bottom.
        plate.Margin = new Insets(10, -Rise, 10, -60);
        icon = new Image(picture, 128) { Scale = RestingScale };
        caption = new Localize(captionKey, Styles.On(Hue.Violet, 42)) { Align = Align.Bottom, Margin = (20, 4), Visible = false };
        Add(plate, icon, caption, marks);
    }

    public bool IsSelected
    {
        get;
        set
        {
            // Setting the same value again must not replay the animation.
            if (field == value)
                return;

            field = plate.Visible = caption.Visible = value;
            icon.MoveTo(new Vector2(0, value ? -IconRise : 0), RiseSeconds, Ease.OutBack);
            icon.ScaleTo(value ? 1 : RestingScale, RiseSeconds, Ease.OutBack);
            if (!value)
                return;

            // Starts 52 below its resting place, then slides up.
            plate.Position = new Vector2(0, 2 * Rise);
            plate.MoveTo(Vector2.Zero, RiseSeconds, Ease.OutBack);
            caption.PopIn(RiseSeconds);
        }
    }

    protected override void OnStateChanged()
    {
        // Hovering takes the scale from 0.8 to 0.88.
        if (!IsSelected)
            icon.ScaleTo(State == ButtonState.Hovered ? RestingScale * 1.1f : RestingScale, 0.08f);
    }
}
