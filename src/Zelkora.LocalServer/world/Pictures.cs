using System.Collections.Concurrent;

namespace Zelkora.LocalServer;

/// <summary>The pictures that clients download. Each is painted when it is first asked for, outside the world's lock.</summary>
sealed class Pictures(string webUrl)
{
    readonly Dictionary<string, string> pathsByName = [];
    readonly ConcurrentDictionary<string, Lazy<byte[]>> picturesByPath = new();

    /// <summary>Offers a PNG. Clients cache it for ever, so raise its version whenever its look changes.</summary>
    public void Add(string name, Func<byte[]> paint, int version = 1)
    {
        var path = $"/pictures/v{version}/{name}.png";
        pathsByName.Add(name, path);
        picturesByPath[path] = new Lazy<byte[]>(paint);
    }

    public string UrlOf(string name) => webUrl + pathsByName[name];

    public byte[]? Find(string path) => picturesByPath.GetValueOrDefault(path)?.Value;
}
