/*
 * Funnels the game's and the server's log lines through Write, which remembers a fault until
 * PlayCommand reads ExitCode after play has ended.
 */
using Zelkora.Engine;
using Zelkora.LocalServer;

namespace Zelkora.Desktop;

/// <summary>Prints the faults of the game and its server, each starting "FAULT", and makes them the exit code.</summary>
sealed class ConsoleLog(TextWriter error)
{
    public const int FaultExit = 3;

    /// <summary>
    /// Read once, at construction; only the exact value "1" lets lines below a fault through.
    /// </summary>
    readonly bool printsEveryLine = Environment.GetEnvironmentVariable("ZELKORA_LOG") == "1";
    /// <summary>
    /// Never cleared, so one fault decides the exit code; volatile lets another thread's write be
    /// seen.
    /// </summary>
    volatile bool faulted;

    public int ExitCode => faulted ? FaultExit : 0;

    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Fault)
            faulted = true;
        if (printsEveryLine || level == LogLevel.Fault)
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
