using Zelkora.Platform;

namespace Zelkora.Desktop;

/// <summary>A claim on a folder that the system gives up when the process ends, however it ends.</summary>
static class FolderLock
{
    /// <summary>Null when another process holds the claim.</summary>
    /// <exception cref="StartupException">The folder cannot be made or written in.</exception>
    public static IDisposable? TryTake(string folder)
    {
        try
        {
            var path = Path.Combine(OwnerOnly.CreateDirectory(folder).FullName, ".lock");
            try
            {
                var options = OwnerOnly.Options(FileMode.OpenOrCreate, FileAccess.ReadWrite);
                options.Share = FileShare.None;
                return new FileStream(path, options);
            }
            catch (IOException) when (File.Exists(path))
            {
                return null;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot keep data in {folder}: {exception.Message}");
        }
    }
}
