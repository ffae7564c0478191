/*
 * Draws a tappable friends picture with a pill for the fee, and stays out of sight until Show
 * supplies the price.
 */
namespace Zelkora.Client.Social;

/// <summary>The menu's button for a match among friends, with the fee beneath it. It starts hidden.</summary>
sealed class PlayWithFriendsModeSection : TapArea
{
    /// <summary>
    /// Has no text key until Show sets one, which is why the button must not be visible earlier.
    /// </summary>
    readonly Localize fee = new(Styles.White(30));

    public PlayWithFriendsModeSection(Action onClick) : base(onClick)
    {
        (Name, Width, Height, Visible) = ("Friends", 150, 170, false);
        this.At(Align.Start, x: -18);
        Add(
            new Node { Square = 136, Align = Align.Top, Background = new Slab(Hue.Pink, Slab.Round) { Gloss = true } }.With(
                new Image(Art.Friends, 92) { Margin = new Insets(Bottom: 14) }),
            new Node { Background = Skin.DarkPill, Height = 46, Align = Align.BottomBar, Padding = (10, 0) }.With(fee));
    }

    public void Show(int tickets)
    {
        // The fee is put into the localized text, so calling Show again with another price simply
        // replaces it.
        fee.SetKey("PWF_entry_ticket", $"{tickets}");
        Visible = true;
    }
}
