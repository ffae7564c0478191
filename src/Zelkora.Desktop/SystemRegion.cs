using static SDL.SDL3;

namespace Zelkora.Desktop;

/// <summary>The country of the user's locale, which the runtime does not know under invariant globalization.</summary>
static unsafe class SystemRegion
{
    /// <summary>A two-letter code; null when no preferred locale names a country.</summary>
    public static string? Find()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var country = "";
        for (var i = 0; locales is not null && i < count && country.Length != 2; i++)
            country = PtrToStringUTF8(locales[i]->country) ?? "";
        SDL_free(locales);
        return country.Length == 2 ? country.ToUpperInvariant() : null;
    }
}
