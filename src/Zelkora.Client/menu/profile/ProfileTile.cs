/*
 * Draws one item of a profile list as a picture above a coloured tag, both chosen by the standing
 * that ProfileTab worked out. The look is fixed in the constructor, so a change of standing needs
 * a new tile. The tile takes taps in every standing and leaves their meaning to the onClick it is
 * given.
 */
namespace Zelkora.Client.Menu;

/// <summary>An avatar or a daub token in its list, with a tick, its price or the level that it waits for.</summary>
sealed class ProfileTile : TapArea
{
    /// <summary>
    /// Built once and shared by all tiles.
    /// </summary>
    static readonly Sprite SelectedFrame = new Slab(Hue.Gold.Lighter(0.2f), 30) { Outline = 0, Lip = 7 };

    public ProfileTile(ProfileItem item, Sprite picture, Standing standing, Action onClick)
        : base(onClick)
    {
        (Name, Height, Align, Padding) = ($"Item{item.ID}", 262, Align.FillWidth, new Insets(14, 18, 14, 20));
        Background = standing == Standing.Current ? SelectedFrame : Skin.Tile;
        // A locked picture is dimmed to 0.55 but stays recognisable. The last arm of the switch
        // covers Usable, the one standing without an icon.
        Add(new Image(picture, 150) { Align = Align.Top, Opacity = standing == Standing.Locked ? 0.55f : 1 }, standing switch
        {
            Standing.Current => Tag(Hue.Violet, Art.Check, new Localize("profile_item_current", Styles.On(Hue.Violet, 34))),
            Standing.ForSale => Tag(Hue.Green, Art.Coin, new Label(Skin.Number(item.Price), Styles.On(Hue.Green, 36))),
            Standing.Locked =>
                Tag(Hue.Grey, Art.Lock, new Localize("card_required_level", Styles.On(Hue.Grey, 34), $"{item.RequiredLevel}")),
            _ => Tag(Hue.Blue, null, new Localize("profile_item_use", Styles.On(Hue.Blue, 34))),
        });
    }

    /// <summary>What an item is to the player.</summary>
    public enum Standing
    {
        /// <summary>
        /// Already in use, so a tap has no effect.
        /// </summary>
        Current,
        /// <summary>
        /// Owned, or free at the player's level.
        /// </summary>
        Usable,
        /// <summary>
        /// The level is reached, but the price is still to be paid.
        /// </summary>
        ForSale,
        /// <summary>
        /// The level is not reached; this hides the price even if there is one.
        /// </summary>
        Locked,
    }

    /// <summary>
    /// Without an icon the image is hidden, and the text stands alone.
    /// </summary>
    static Node Tag(Hue hue, Sprite? icon, Label text) => new Row(gap: 8)
    {
        Align = Align.BottomBar,
        Height = 62,
        Padding = new Insets(10, 0, 10, 5),
        Background = new Slab(hue, 22) { Outline = 0, Lip = 5 },
    }.With(new Image(icon, 40) { Visible = icon is not null }, text);
}
