namespace Zelkora.Client;

/// <summary>
/// Text is white with an outline on colour, and ink on paper. Titles are 76, buttons 56 to 70, nothing under 30.
/// </summary>
static class Styles
{
    /// <summary>Gold is so light that its lip is too weak an outline for white text.</summary>
    static readonly SKColor OutlineOnGold = Rgb(0x8F4400);

    public static TextStyle Body => Ink(40);

    /// <summary>Captions and small print on paper.</summary>
    public static TextStyle Note => new(32, Palette.SoftInk);

    public static TextStyle Ink(float size) => new(size, Palette.Ink);

    /// <summary>White with an ink outline, which reads on anything.</summary>
    public static TextStyle Outlined(float size) => new(size, Palette.White, Palette.Ink);

    /// <summary>White with the outline of the slab that it lies on.</summary>
    public static TextStyle On(Hue hue, float size) => new(size, Palette.White, hue == Hue.Gold ? OutlineOnGold : hue.Lip);

    /// <summary>Plain white, for dark pills.</summary>
    public static TextStyle White(float size) => new(size, Palette.White);

    /// <summary>Gold with an ink outline, for prizes.</summary>
    public static TextStyle Gold(float size) => new(size, Hue.Gold.Top, Palette.Ink);
}
