using System.Data.Common;
using System.Runtime.ExceptionServices;
using Zelkora.LocalServer;

namespace Zelkora.Desktop;

/// <summary>The local server, running in this process on the "server" folder of a data folder.</summary>
sealed class HostedServer : IDisposable
{
    readonly IDisposable claim;
    readonly string folder;

    HostedServer(string dataDir, ServerOptions options)
    {
        folder = Path.Combine(dataDir, "server");
        claim = FolderLock.TryTake(folder) ?? throw new StartupException(
            $"A server is already running on {dataDir}: join it with --discovery, or choose another --data-dir.");
        try
        {
            Server = LocalGameServer.ListenAsync(options with { DataFolder = folder }).GetAwaiter().GetResult();
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }

    public LocalGameServer Server { get; }

    /// <summary>Starts the server and waits until its world is open.</summary>
    /// <exception cref="StartupException">Another server has the folder, or its database is unusable.</exception>
    /// <exception cref="IOException">A port is taken.</exception>
    public static HostedServer Start(string dataDir, ServerOptions options)
    {
        var hosted = new HostedServer(dataDir, options);
        try
        {
            hosted.Server.Opened.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            hosted.ThrowIfFailed();
            return hosted;
        }
        catch
        {
            hosted.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Starts the server for a game in this process, which needs to know only where the server is until it first asks: the
    /// server takes its ports at once and opens its world behind them while the game gets ready.
    /// </summary>
    /// <exception cref="StartupException">Another server has the folder.</exception>
    /// <exception cref="IOException">A port is taken.</exception>
    public static HostedServer Listen(string dataDir, ServerOptions options)
    {
        var hosted = new HostedServer(dataDir, options);
        _ = Task.Run(() => AskOnceAsync(hosted.Server.WebUrl + "/"));
        return hosted;
    }

    /// <summary>Runs, on another thread, once the world could not be opened.</summary>
    public void OnFailure(Action failed) => Server.Opened.ContinueWith(
        _ => failed(), CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);

    /// <summary>Tells why the world could not be opened, if it could not; to be asked once that has been tried.</summary>
    /// <exception cref="StartupException">The database is unusable.</exception>
    public void ThrowIfFailed()
    {
        if (!Server.Opened.IsFaulted)
            return;

        var exception = Server.Opened.Exception!.InnerException!;
        if (exception is DbException)
            throw new StartupException($"Cannot use the server's database in {folder}: {exception.Message}");
        ExceptionDispatchInfo.Throw(exception);
    }

    public void Dispose()
    {
        Server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        claim.Dispose();
    }

    /// <summary>
    /// The first request of a process through the HTTP client and the web port takes some 100 ms, which go to loading and
    /// compiling what both do on the way. One asked at once has that done while the game gets ready, so that the game's own
    /// first request, to the discovery link, goes straight through. What it gets does not matter.
    /// </summary>
    static async Task AskOnceAsync(string url)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false, UseCookies = false });
        try
        {
            using var reply = await client.GetAsync(url);
        }
        catch (HttpRequestException)
        {
        }
    }
}
