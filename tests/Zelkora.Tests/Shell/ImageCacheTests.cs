/*
 * Exercises ImageAssetManager with a fake downloader that just stores each callback in a list, so
 * a test answers a request by calling downloads[n] when it likes. Launch builds a new manager over
 * the same temporary folder, which stands for a later run of the program. The load callbacks write
 * to shown, and the tests compare its content and order.
 */
using SkiaSharp;
using Zelkora.Client.Shell;
using Zelkora.Engine;
using Zelkora.Platform;

namespace Zelkora.Tests.Shell;

public sealed class ImageCacheTests : IDisposable
{
    const string Url = "http://localhost/a.png";

    static readonly HttpResult Picture = new(200, new Solid(SKColors.Red).ToPng(4, 2), null);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zelkora-");
    readonly List<Action<HttpResult>> downloads = [];
    readonly List<string> shown = [];

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void An_address_is_downloaded_once_however_it_is_spelt_and_serves_later_runs()
    {
        var cache = Launch();
        cache.Load(Url, _ => shown.Add("first"));
        // Case and the default port make no new address, so this call joins the waiting download;
        // the later caller is answered first.
        cache.Load("HTTP://LOCALHOST:80/a.png", _ => shown.Add("second"));
        downloads[0](Picture);
        Launch().Load(Url, picture => shown.Add($"aspect {picture.Aspect}"));

        Assert.Single(downloads);
        Assert.Equal(["second", "first", "aspect 2"], shown);
        Assert.Equal("732794DD58B9A53B318F58E1E63C6B48", folder.GetFiles().Single().Name);
    }

    [Fact]
    public void Failures_show_nothing_and_a_failed_download_is_tried_again()
    {
        var cache = Launch();
        cache.Load("/etc/hostname", _ => shown.Add("local"));
        cache.Load(Url, _ => shown.Add("missing"));
        downloads[0](Picture with { Status = 404, Error = "HTTP 404" });
        cache.Load(Url, _ => shown.Add("garbled"));
        // The status is still 200 here, so it is the undecodable body that must count as a
        // failure.
        downloads[1](Picture with { Body = [1, 2, 3] });

        Assert.Equal(2, downloads.Count);
        Assert.Empty(shown);
    }

    ImageAssetManager Launch() => new(folder.FullName, (_, then) => downloads.Add(then), new AppLog());
}
