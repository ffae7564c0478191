using System.Runtime.InteropServices;

namespace Zelkora.Desktop;

/// <summary>
/// On Windows the game is built as a windowed program, so that no empty console opens beside its window. Started from a
/// console, it still writes there; what was sent to a file or a pipe goes there as before. The server has no window, only
/// what it writes: started from no console, as from Explorer or a shortcut, it opens one of its own, which shows its link
/// and which Ctrl+C stops.
/// </summary>
static partial class WindowsConsole
{
    const int ParentProcess = -1;
    const int StandardError = -12;
    const nint NoHandle = 0;
    const nint InvalidHandle = -1;

    /// <summary>Call it before anything is written, since the console's streams are opened on their first use.</summary>
    public static void Join(bool ownIfNone)
    {
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardError) is NoHandle or InvalidHandle
            && !AttachConsole(ParentProcess) && ownIfNone)
            AllocConsole();
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AllocConsole();

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int kind);
}
