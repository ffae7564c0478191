using Zelkora.LocalServer;

namespace Zelkora.Desktop;

/// <summary>"zelkora serve": the local server alone, until it is interrupted.</summary>
static class ServeCommand
{
    public static int Run(ServeOptions options, TextWriter output)
    {
        var log = new ConsoleLog(Console.Error);
        var stopped = new TaskCompletionSource();
        using var signals = new StopSignals(() => stopped.TrySetResult());
        var ports = new ServerOptions
        {
            GamePort = options.Port,
            WebPort = options.HttpPort,
            MaxConnections = options.MaxConnections,
            Log = log.WriteForServer,
        };
        using (var hosted = new HostedServer(options.DataDir, ports))
        {
            output.WriteLine($"Discovery link: {hosted.Server.DiscoveryUrl}");
            output.WriteLine("Join with 'zelkora --data-dir DIR --discovery LINK'. Ctrl+C stops the server.");
            stopped.Task.Wait();
        }

        return log.ExitCode;
    }
}
