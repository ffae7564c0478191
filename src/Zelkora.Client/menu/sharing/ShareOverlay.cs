/*
 * Builds a hidden full-screen layer: a cream frame with a card along the bottom holding the logo,
 * caption and invite code. Show fills in the code and reveals it; the caller hides it again
 * through Visible.
 */
namespace Zelkora.Client.Menu;

/// <summary>Turns the screen into a postcard while it is photographed: a frame, the logo and the player's code.</summary>
sealed class ShareOverlay : Node
{
    readonly Label code = new(Styles.Gold(64));

    public ShareOverlay()
    {
        (Align, Layer, Visible, BlocksInput) = (Align.Fill, Layers.Bubble, false, true);
        // The fill is transparent so that the game stays visible inside the frame.
        Background = new Rounded(SKColors.Transparent, 0, Hue.Cream.Top, 22);
        var card = new Row(gap: 20) { Align = Align.BottomBar, Height = 400, Padding = new Insets(30, 0, 40, 20), Margin = 12 };
        card.Background = new Slab(Hue.Violet, 44) { Gloss = true };
        Add(card.With(
            new Image(Art.Sticker("tutor/cheer")) { Height = 340 },
            new Column(gap: 4) { Grow = 1 }.With(
                new Image(Art.Svg(LocalizationManager.Pick("brand/logo", "brand/logo-fa"))) { Height = 170 },
                new Localize("share_overlay_caption", Styles.On(Hue.Violet, 40)),
                new Node { Background = Skin.DarkPill, Height = 96, Align = Align.FillWidth, Padding = (30, 0) }.With(code))));
    }

    /// <summary>
    /// The code is set on every call, so a later share shows the current one.
    /// </summary>
    public void Show(string inviteCode) => (code.Text, Visible) = (inviteCode, true);
}
