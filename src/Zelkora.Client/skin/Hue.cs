namespace Zelkora.Client;

/// <summary>
/// A colour family: the two ends of a slab's gradient, and the dark tone of its lip and of text outlines on it.
/// </summary>
readonly record struct Hue(SKColor Top, SKColor Bottom, SKColor Lip)
{
    /// <summary>Go, buy, claim.</summary>
    public static readonly Hue Green = Of(0x8EE63C, 0x3DB41E, 0x23770F);

    /// <summary>Bingo, the best offer, the current one.</summary>
    public static readonly Hue Gold = Of(0xFFE14D, 0xFFA412, 0xB96206);

    /// <summary>Second choices and videos.</summary>
    public static readonly Hue Blue = Of(0x5CD2FF, 0x2189F0, 0x1351A8);

    /// <summary>Titles and daubs.</summary>
    public static readonly Hue Pink = Of(0xFF7DB8, 0xF0388A, 0xA01558);

    /// <summary>Frames and bars.</summary>
    public static readonly Hue Violet = Of(0xA678FF, 0x7440E8, 0x45209E);

    /// <summary>Close, danger, notice dots.</summary>
    public static readonly Hue Red = Of(0xFF7A6B, 0xE23737, 0x921A1A);

    /// <summary>Locked and disabled.</summary>
    public static readonly Hue Grey = Of(0xCFCBDD, 0x9D97B5, 0x625B80);

    /// <summary>Second place, and common cards.</summary>
    public static readonly Hue Silver = Of(0xF8FAFF, 0xB6C2DE, 0x66739B);

    /// <summary>Third place.</summary>
    public static readonly Hue Bronze = Of(0xFFBE85, 0xDB7A35, 0x8F4516);

    /// <summary>Paper.</summary>
    public static readonly Hue Cream = Of(0xFFF9EA, 0xFFE9BE, 0xD9A655);

    /// <summary>Tiles that lie on paper.</summary>
    public static readonly Hue White = Of(0xFFFFFF, 0xFFFFFF, 0xEDD3A0);

    /// <summary>The ground behind a whole screen.</summary>
    public static readonly Hue Night = Of(0x7B48EA, 0x351A80, 0x2B1460);

    public static Hue Of(uint top, uint bottom, uint lip) => new(Rgb(top), Rgb(bottom), Rgb(lip));

    public Brush Gradient => new(Top, Bottom);

    public Hue Lighter(float share = 0.18f) => new(Top.Mixed(SKColors.White, share), Bottom.Mixed(SKColors.White, share), Lip);
}
