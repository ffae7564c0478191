namespace Zelkora.Platform;

/// <summary>Writes files that only their owner can read, so that a kill leaves the old content or the new.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content, bool durable = true)
    {
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        using (var stream = new FileStream(draft, OwnerOnly.Options(FileMode.Create)))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: durable);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Whether an exception is the file system's refusal rather than a fault of the caller.</summary>
    public static bool IsDiskError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
