using System.Globalization;

namespace Zelkora.LocalServer;

/// <summary>
/// The web port that the server took, beside its database, when the one it was asked for was in use: the next start tries
/// it before any other free port. The addresses of the pictures name the port, and the client keeps each picture under its
/// address, so a port that changed at every start would have every picture fetched and painted again.
/// </summary>
sealed class WebPortNote
{
    const string FileName = "web-port";
    const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    readonly string path;
    readonly int asked;

    WebPortNote(string folder, int asked)
    {
        path = Path.Combine(folder, FileName);
        this.asked = asked;
        Port = Read(path, asked);
    }

    /// <summary>The port noted at an earlier start, if it is one other than the port asked for.</summary>
    public int? Port { get; private set; }

    /// <summary>The note of a server that may fall back from a port it was asked for, in a data folder.</summary>
    public static WebPortNote? Of(ServerOptions options) =>
        options is { DataFolder: { } folder, WebPort: not 0, FallBackToFreePorts: true } ? new(folder, options.WebPort) : null;

    /// <summary>Notes the port that the server took, unless it is the one asked for or the one already noted.</summary>
    /// <exception cref="IOException">The note cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The note cannot be written.</exception>
    public void Keep(int port)
    {
        if (port == asked || port == Port)
            return;

        var options = new FileStreamOptions { Mode = System.IO.FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileMode;
        using (var stream = new FileStream(path, options))
        {
            if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(stream.SafeFileHandle) & ~FileMode) != 0)
                File.SetUnixFileMode(stream.SafeFileHandle, File.GetUnixFileMode(stream.SafeFileHandle) & FileMode);
            stream.Write(System.Text.Encoding.ASCII.GetBytes(port.ToString(CultureInfo.InvariantCulture)));
        }

        Port = port;
    }

    /// <summary>What the note says, if it can be read and names a port; anything else is as if there were none.</summary>
    static int? Read(string path, int asked)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        return int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var port)
            && port is >= 1 and <= 65535 && port != asked
            ? port
            : null;
    }
}
