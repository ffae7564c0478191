using Topten.RichTextKit;

namespace Zelkora.Engine;

/// <summary>
/// The game's one face, in two weights, for Latin and Persian alike. Other scripts fall back to the system's fonts.
/// </summary>
sealed class Fonts : FontMapper
{
    public const int HeavyWeight = 800;
    public const int LightWeight = 600;

    public static readonly Fonts Mapper = new();

    readonly SKTypeface heavy = Load("fonts/ExtraBold.ttf");
    readonly SKTypeface light = Load("fonts/SemiBold.ttf");

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        style.FontWeight == LightWeight ? light : heavy;

    static SKTypeface Load(string resource) =>
        SKTypeface.FromData(SKData.CreateCopy(Embedded.Read(typeof(Fonts).Assembly, resource)));
}
