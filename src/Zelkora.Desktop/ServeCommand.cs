using Zelkora.LocalServer;

namespace Zelkora.Desktop;

/// <summary>"zelkora serve": the local server alone, until it is interrupted.</summary>
static class ServeCommand
{
    /// <summary>How long an orderly stop may take before the process leaves without it; the database loses nothing.</summary>
    static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(10);

    public static int Run(ServeOptions options, TextWriter output)
    {
        var stopped = new TaskCompletionSource();
        using var signals = new StopSignals(() => stopped.TrySetResult());
        return Serve(options, output, Console.Error, stopped.Task, StopPatience);
    }

    /// <summary>Serves until <paramref name="stop"/> ends, then stops within <paramref name="patience"/>, in order or not.</summary>
    internal static int Serve(
        ServeOptions options, TextWriter output, TextWriter error, Task stop, TimeSpan patience,
        Action<LocalGameServer>? started = null)
    {
        var log = new ConsoleLog(error);
        var ports = new ServerOptions
        {
            GamePort = options.Port,
            WebPort = options.HttpPort,
            MaxConnections = options.MaxConnections,
            Settings = new ServerSettings { IsTutorialOptional = options.IsTutorialOptional },
            Log = log.WriteForServer,
        };
        var hosted = HostedServer.Start(options.DataDir, ports);
        output.WriteLine($"Discovery link: {hosted.Server.DiscoveryUrl}");
        output.WriteLine("Join with 'zelkora --data-dir DIR --discovery LINK'. Ctrl+C stops the server.");
        started?.Invoke(hosted.Server);
        stop.Wait();

        // Each transaction is committed whole or not at all, so a stop that hangs can be left behind.
        if (!Task.Run(hosted.Dispose).Wait(patience))
            log.WriteForServer(ServerLogLevel.Fault, $"The server did not stop in order within {patience.TotalSeconds} s, so it leaves as it is.");
        return log.ExitCode;
    }
}
