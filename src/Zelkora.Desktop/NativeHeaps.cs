using System.Runtime.InteropServices;

namespace Zelkora.Desktop;

/// <summary>
/// The C library on Linux gives each thread that allocates a heap of its own, up to eight for each processor, and a heap
/// keeps the memory that it once held. The game's natives (the rasteriser, the text shaper, the sound and the window)
/// allocate on the threads that bake, load and serve, so that a dozen heaps each held megabytes that lay idle. Two heaps
/// serve those few threads.
/// </summary>
static partial class NativeHeaps
{
    const int MostHeapsOption = -8;
    const int MostHeaps = 2;

    /// <summary>Call it first, before the natives have started threads of their own.</summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            SetOption(MostHeapsOption, MostHeaps);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than the usual one has heaps of its own making.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
