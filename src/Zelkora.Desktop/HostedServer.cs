using System.Data.Common;
using Zelkora.LocalServer;

namespace Zelkora.Desktop;

/// <summary>The local server, running in this process on the "server" folder of a data folder.</summary>
sealed class HostedServer : IDisposable
{
    readonly IDisposable claim;

    /// <exception cref="StartupException">Another server has the folder, or its database is unusable.</exception>
    /// <exception cref="IOException">A port is taken.</exception>
    public HostedServer(string dataDir, ServerOptions options)
    {
        var folder = Path.Combine(dataDir, "server");
        claim = FolderLock.TryTake(folder) ?? throw new StartupException(
            $"A server is already running on {dataDir}: join it with --discovery, or choose another --data-dir.");
        try
        {
            Server = LocalGameServer.StartAsync(options with { DataFolder = folder }).GetAwaiter().GetResult();
        }
        catch (Exception exception)
        {
            claim.Dispose();
            if (exception is DbException)
                throw new StartupException($"Cannot use the server's database in {folder}: {exception.Message}");
            throw;
        }
    }

    public LocalGameServer Server { get; }

    public void Dispose()
    {
        Server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        claim.Dispose();
    }
}
