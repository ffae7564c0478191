/*
 * Shows an item in one of three looks, stacked as child images that are switched by visibility.
 * Initialize sets the look from the purchase state and may be called again after a purchase. A
 * press on the dot shows the preview and passes the view to the callback; DisableNotBoughtUI
 * undoes that.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>
/// One item on the map: a shadow until it is bought, a preview while it is chosen, and then the real thing.
/// </summary>
class SeasonalEventAreaItemView : Node
{
    readonly Image plan;
    readonly Image selected;
    readonly Node bought;
    Action<SeasonalEventAreaItemView>? onDotButtonClick;

    /// <summary>
    /// The view stays hidden until Initialize, so a place without item data shows nothing.
    /// </summary>
    public SeasonalEventAreaItemView(SeasonArt.Spot spot)
    {
        (Picture, Width, Height, Visible) = (spot.Picture, spot.Width, spot.Height, false);
        this.At(Align.TopStart, spot.Box.Left, spot.Box.Top);
        var shadow = spot.Picture.Tinted(Hue.Violet.Bottom).Outlined(Palette.White, 0, 6, 6);
        plan = new Image(shadow) { Align = Align.Fill, Opacity = 0.6f };
        selected = new Image(spot.Picture.Outlined(Palette.White, 0, 7, 7)) { Align = Align.Fill, Visible = false };
        selected.Loop(Tweens.Fading, 1.2f, t => selected.Opacity = 0.8f + (0.18f * Ease.Wave(t)));
        bought = new Node { Align = Align.Fill, Pivot = new Vector2(0.5f, 1), Visible = false }.With(
            new Image(new Glow(Palette.Dim)) { Width = spot.Width * 1.25f, Height = 70 }.Pinned(Align.Bottom, y: 26),
            new Image(spot.Picture) { Align = Align.Fill });
        Dot = Skin.RoundButton(Art.Icon("hammer"), Hue.Gold, OnDotButtonClick, 108).Hidden().Bobbing(6, 1.4f);
        Dot.TouchSlack = 20;
        Add(plan, selected, bought, Dot);
    }

    public Sprite Picture { get; }

    public SkinButton Dot { get; }

    public SeasonalEventAreaItem Item { get; private set; }

    public bool IsBoughtAndInitialized => Visible && bought.Visible;

    protected bool IsItemBuyable
    {
        get;
        // Stores the flag and shows or hides the dot with it. A press hides only the dot, so
        // DisableNotBoughtUI can bring it back from the flag.
        set => Dot.Visible = field = value;
    }

    public void Initialize(
        SeasonalEventAreaItem item, bool isBought, bool isBuyable, Action<SeasonalEventAreaItemView> onDotButtonClick)
    {
        // Has to be read before Visible is set below. A view already showing was a plan until now,
        // so it celebrates; one that is bought when first shown does not.
        var isJustBuilt = isBought && Visible;
        (Item, this.onDotButtonClick) = (item, onDotButtonClick);
        (bought.Visible, plan.Visible, selected.Visible, Visible) = (isBought, !isBought, false, true);
        IsItemBuyable = isBuyable && !isBought;
        if (!isJustBuilt)
            return;

        bought.PopIn(0.5f);
        Effects.Sparkle(CanvasCenter, 22);
    }

    public void OnDotButtonClick()
    {
        // The bonus popup calls this directly too, without the dot, so the check can't rest on the
        // dot being hidden.
        if (!IsItemBuyable)
            return;

        (selected.Visible, Dot.Visible) = (true, false);
        onDotButtonClick?.Invoke(this);
    }

    /// <summary>Takes away the look of being chosen.</summary>
    public void DisableNotBoughtUI() => (selected.Visible, Dot.Visible) = (false, IsItemBuyable);

    public void DisableItem() => Visible = false;
}
