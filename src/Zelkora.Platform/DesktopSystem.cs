using System.ComponentModel;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Zelkora.Platform;

/// <summary>The systems that the game is published for.</summary>
public enum SystemKind
{
    Linux,
    Windows,
    MacOS,
}

/// <summary>How the keys of the protected store are kept from other users of the machine.</summary>
public enum KeyGuard
{
    /// <summary>Folders and files that only their owner may open.</summary>
    OwnerOnlyModes,

    /// <summary>Keys encrypted with the user's own login, which no other account can undo.</summary>
    UserProtection,
}

/// <summary>
/// What each desktop system expects of a program: where its data lies, how its secrets are kept, how later launches find
/// it, how a link is opened, what its icon and sound are given. All of it follows from the kind of system and its
/// environment, so that the choice made for each system can be checked on any.
/// </summary>
public sealed class DesktopSystem(SystemKind kind, Func<string, string?> environment)
{
    const string FolderName = "Zelkora";

    public static DesktopSystem Current { get; } = new(
        OperatingSystem.IsWindows() ? SystemKind.Windows : OperatingSystem.IsMacOS() ? SystemKind.MacOS : SystemKind.Linux,
        Environment.GetEnvironmentVariable);

    public SystemKind Kind => kind;

    /// <summary>The player's data folder when none is given: the system's folder for each user's own program data.</summary>
    public string DefaultDataDir => kind switch
    {
        SystemKind.Windows => Join(Variable("LOCALAPPDATA") ?? Join(Home, "AppData", "Local"), FolderName),
        SystemKind.MacOS => Join(Home, "Library", "Application Support", FolderName),
        _ => Join(Variable("XDG_DATA_HOME") is { } data && data.StartsWith('/') ? data : Join(Home, ".local", "share"), FolderName),
    };

    /// <summary>Windows guards a user's secrets with his login; the others with the owner's modes.</summary>
    public KeyGuard KeyGuard => kind == SystemKind.Windows ? KeyGuard.UserProtection : KeyGuard.OwnerOnlyModes;

    /// <summary>
    /// The name of the pipe on which the game that holds a data folder hears of later launches. Windows has one set of pipe
    /// names for the whole machine, so the user is part of it; on Windows and macOS a folder's name may be written in any
    /// case, which must lead to the same game.
    /// </summary>
    public string HandOverPipe(string fullDataDir, string user)
    {
        var folder = fullDataDir.TrimEnd(Separator, '/');
        if (kind is SystemKind.Windows or SystemKind.MacOS)
            folder = folder.ToUpperInvariant();
        var named = Encoding.UTF8.GetBytes($"{user}\n{folder}");
        return $"zelkora-{Convert.ToHexStringLower(SHA256.HashData(named), 0, 8)}";
    }

    /// <summary>
    /// How the system's own opener is started for an address that has been checked. No command line is ever put together
    /// for a shell to read: the address goes as one argument, or, on Windows, to the program registered for its scheme.
    /// </summary>
    public ProcessStartInfo OpenerFor(Uri address) => kind switch
    {
        SystemKind.Windows => new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true },
        SystemKind.MacOS => new ProcessStartInfo("/usr/bin/open") { ArgumentList = { address.AbsoluteUri } },
        _ => new ProcessStartInfo("xdg-open") { ArgumentList = { address.AbsoluteUri } },
    };

    /// <summary>Hands an address to the browser or mail program. False when the system has no opener for it.</summary>
    public bool Open(Uri address)
    {
        try
        {
            using var opener = Process.Start(OpenerFor(address));
            return true;
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// The sizes in which the window's icon is drawn: the first at the display's plain scale, the others for dense displays
    /// and for the places where the system shows it larger (the switcher on Windows, the dock on macOS).
    /// </summary>
    public IReadOnlyList<int> IconSizes => kind switch
    {
        SystemKind.Windows => [32, 64, 128, 256],
        SystemKind.MacOS => [256, 512],
        _ => [128],
    };

    /// <summary>The sound systems to try, in turn; null leaves the order to the window library, which knows more of Linux's.</summary>
    public string? SoundDrivers => kind switch
    {
        SystemKind.Windows => "wasapi,directsound",
        SystemKind.MacOS => "coreaudio",
        _ => null,
    };

    char Separator => kind == SystemKind.Windows ? '\\' : '/';

    string Home => Variable(kind == SystemKind.Windows ? "USERPROFILE" : "HOME")
        ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);

    string? Variable(string name) => environment(name) is { Length: > 0 } value ? value : null;

    string Join(params string[] parts) =>
        string.Join(Separator, parts.Select((part, i) => i == 0 ? part.TrimEnd(Separator, '/') : part.Trim(Separator, '/')));
}
