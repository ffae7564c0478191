namespace Zelkora.Client;

/// <summary>The single colours of the game; the families are in <see cref="Hue"/>.</summary>
static class Palette
{
    public static readonly SKColor Ink = Rgb(0x2B1460);

    /// <summary>Ink for what matters less.</summary>
    public static readonly SKColor SoftInk = Rgb(0x7A649F);

    public static readonly SKColor White = SKColors.White;

    /// <summary>The veil behind a popup.</summary>
    public static readonly SKColor Dim = Rgb(0x160838).Faded(0.75f);

    public static readonly SKColor Shadow = Rgb(0x160838).Faded(0.3f);

    /// <summary>A hollow in paper, as behind a list.</summary>
    public static readonly SKColor Well = Rgb(0xF3D9A4);
}
