namespace Zelkora.Platform;

/// <summary>Files and folders made for their owner alone. Windows keeps its own defaults.</summary>
public static class OwnerOnly
{
    const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;

    /// <summary>Makes the folder and any missing above it, each for the owner; one that exists keeps its permissions.</summary>
    public static DirectoryInfo CreateDirectory(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(path);

        // The permissions given to Directory.CreateDirectory reach only the last folder of the path.
        var full = Path.GetFullPath(path);
        if (Path.GetDirectoryName(full) is { } parent && !Directory.Exists(parent))
            CreateDirectory(parent);
        return Directory.CreateDirectory(full, FolderMode);
    }

    /// <summary>How to open a file that is made if missing.</summary>
    public static FileStreamOptions Options(System.IO.FileMode mode, FileAccess access = FileAccess.Write)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileMode;
        return options;
    }

    /// <summary>Adds to the end of a file, which is made for the owner if missing, and made so if an earlier version left it
    /// open to others.</summary>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(path, Options(System.IO.FileMode.Append));
        Restrict(stream.SafeFileHandle);
        stream.Write(bytes);
    }

    /// <summary>Takes away what others may do with a file that is already open, as one made before files were kept private.</summary>
    public static void Restrict(Microsoft.Win32.SafeHandles.SafeFileHandle file)
    {
        if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(file) & ~FileMode) != 0)
            File.SetUnixFileMode(file, File.GetUnixFileMode(file) & FileMode);
    }
}
