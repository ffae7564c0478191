using System.Security.Cryptography;
using System.Text;

namespace Zelkora.Client.Shell;

/// <summary>Downloads each picture once, into a file that serves its address for ever.</summary>
sealed class ImageAssetManager(string folder, Action<string, Action<HttpResult>> download, AppLog log)
{
    const string LogPrefix = "[ImageAssetManager] Error : ";

    readonly Dictionary<string, List<Action<Sprite>>> underProcessAssets = [];

    // A sprite is baked by identity, so views that show one address share one.
    readonly Dictionary<string, Sprite> decoded = [];

    /// <summary>Hands over the picture, at once if it is cached. A failure is logged, and the next request tries again.</summary>
    public void Load(string url, Action<Sprite> show)
    {
        if (!WebAddress.TryParse(url, out var address))
        {
            log.Warning($"{LogPrefix}Url is not correct.");
            return;
        }

        var path = Path.Combine(folder, Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(address.AbsoluteUri))));
        if (underProcessAssets.TryGetValue(path, out var waiters))
        {
            waiters.Add(show);
        }
        else if (File.Exists(path))
        {
            Show(path, [show]);
        }
        else
        {
            underProcessAssets[path] = waiters = [];
            download(address.AbsoluteUri, result =>
            {
                underProcessAssets.Remove(path);
                Show(path, [.. waiters, show], result.IsOk ? result.Body : null);
            });
        }
    }

    void Show(string path, Action<Sprite>[] views, byte[]? downloaded = null)
    {
        if ((decoded.GetValueOrDefault(path) ?? Read(path, downloaded)) is not { } picture)
        {
            log.Warning($"{LogPrefix}Loading image file has been failed.");
            return;
        }

        decoded[path] = picture;
        foreach (var show in views)
            show(picture);
    }

    Sprite? Read(string path, byte[]? downloaded)
    {
        try
        {
            OwnerOnly.CreateDirectory(folder);
            if (downloaded is not null)
                AtomicFile.Write(path, downloaded, durable: false);

            return File.ReadAllBytes(path) is { Length: > 0 } bytes ? Sprite.Decode(bytes) : null;
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            return null;
        }
    }
}
