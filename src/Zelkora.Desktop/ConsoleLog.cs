using Zelkora.Engine;
using Zelkora.LocalServer;

namespace Zelkora.Desktop;

/// <summary>Prints the faults of the game and its server, each starting "FAULT", and makes them the exit code.</summary>
sealed class ConsoleLog(TextWriter error, bool verbose)
{
    public const int FaultExit = 3;

    volatile bool faulted;

    /// <summary>Whether ZELKORA_LOG=1 asks for every line and not only the faults.</summary>
    public static bool IsVerboseRequested => Environment.GetEnvironmentVariable("ZELKORA_LOG") == "1";

    public int ExitCode => faulted ? FaultExit : 0;

    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Fault)
            faulted = true;
        if (verbose || level == LogLevel.Fault)
            error.WriteLine($"{level.ToString().ToUpperInvariant()} {text}");
    }

    public void WriteForServer(ServerLogLevel level, string text) => Write(
        level switch
        {
            ServerLogLevel.Fault => LogLevel.Fault,
            ServerLogLevel.Warning => LogLevel.Warning,
            _ => LogLevel.Info,
        },
        $"server: {text}");
}
