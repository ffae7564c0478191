namespace Zelkora.Client.Shell;

/// <summary>Writes to the application log while logging is on.</summary>
static class Debugger
{
    public static bool DebuggerIsActive { get; set; }

    /// <summary>Writes an information line.</summary>
    public static void Log(string message)
    {
    }

    /// <summary>Writes an error line.</summary>
    public static void LogError(string message)
    {
    }
}
