using System.Runtime.InteropServices;

namespace Zelkora.Desktop;

/// <summary>
/// The C library on Linux gives each thread that allocates a heap of its own, up to eight for each processor, and a heap
/// keeps the memory that it once held. The game's natives (the rasteriser, the text shaper, the sound and the window)
/// allocate on the threads that bake, load and serve, so that a dozen heaps each held megabytes that lay idle. Two heaps
/// serve those few threads.
/// <para>
/// A large block, such as a picture's pixels, gets a mapping of its own, which goes back to the system when it is freed.
/// Left to itself the library raises that threshold to the largest block freed so far, up to 32 MB, so that after the
/// first pictures were dropped the later ones came from the heaps, and the start left some 12 MB free in them for good.
/// </para>
/// </summary>
static partial class NativeHeaps
{
    const int MostHeapsOption = -8;
    const int MostHeaps = 2;
    const int OwnMappingOption = -3;
    const int OwnMappingBytes = 128 << 10;

    /// <summary>Call it first, before the natives have started threads of their own.</summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            SetOption(MostHeapsOption, MostHeaps);
            SetOption(OwnMappingOption, OwnMappingBytes);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than the usual one has heaps of its own making.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
