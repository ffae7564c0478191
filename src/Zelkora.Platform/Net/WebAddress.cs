using System.Diagnostics.CodeAnalysis;

namespace Zelkora.Platform;

/// <summary>Tells absolute http and https addresses from everything else.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
