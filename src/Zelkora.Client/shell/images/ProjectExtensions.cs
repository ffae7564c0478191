using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Zelkora.Client.Shell;

/// <summary>Puts the server's pictures into views.</summary>
static partial class ProjectExtensions
{
    static readonly ImageAssetManager Cache = new(
        Path.Combine(App.Platform.DataDir, nameof(ImageAssetManager)), (url, then) => App.Platform.Http.Get(url, then), App.Log);

    static readonly ConditionalWeakTable<Image, string> Wanted = [];

    /// <summary>
    /// Shows a picture once it is there. Until then, and with no address or on failure, the view keeps its own.
    /// </summary>
    public static void SetSprite(this Image image, string? url, Action? onLoadCompleted = null)
    {
        if (string.IsNullOrEmpty(url))
            return;

        Wanted.AddOrUpdate(image, url);
        Cache.Load(ServerManager.ServerIP is { } server ? DottedAddress().Replace(url, _ => server) : url, picture =>
        {
            // A slow download must not cover a picture that was asked for after it.
            if (image.IsDestroyed || !Wanted.TryGetValue(image, out var latest) || latest != url)
                return;

            image.Sprite = picture;
            onLoadCompleted?.Invoke();
        });
    }

    [GeneratedRegex(@"\b(?:\d{1,3}\.){3}\d{1,3}\b")]
    private static partial Regex DottedAddress();
}
