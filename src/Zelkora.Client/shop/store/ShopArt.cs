/*
 * Gives the offers their shared orange and their pictures, turning a pack's index into the name of
 * a sticker.
 */
namespace Zelkora.Client.Shop;

/// <summary>The colours and pictures that the shop's offers share.</summary>
static class ShopArt
{
    public static readonly Hue Orange = Hue.Of(0xFFB24A, 0xF5691E, 0xA33A08);

    public static Sprite Coins(int index) => Pile("coins", index, sizes: 6);

    public static Sprite Tickets(int index) => Pile("tickets", index + 1, sizes: 4);

    public static Sprite Powerups(int index) => Pile("powerups", index + 1, sizes: 4);

    public static Sprite Hints(int index) => Pile("hints", index, sizes: 3);

    /// <summary>A picture on a still sunburst.</summary>
    public static Node Lit(Image picture, float side) =>
        new() { new Image(new Rays(Palette.White), side) { Floating = true }, picture };

    /// <summary>
    /// The sticker number is index + 1 but at most `sizes`, so Coins(0) gives coins-1, while
    /// Tickets(2) and Tickets(3) both give tickets-4.
    /// </summary>
    static Sprite Pile(string kind, int index, int sizes) => Art.Sticker($"shop/{kind}-{Math.Min(index + 1, sizes)}");
}
