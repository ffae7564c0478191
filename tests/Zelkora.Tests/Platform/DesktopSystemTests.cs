/*
 * Checks the choices that depend on the operating system: data folder, hand-over pipe name, link
 * opener, key guard, sound drivers and icon sizes. The helper On builds a system from a kind and a
 * text of environment variables, so the rules for all three kinds can be checked on any machine.
 * Just one test asks for the system it really runs on and compares it with the runtime's answer.
 */
using Zelkora.Platform;

namespace Zelkora.Tests.Platform;

public sealed class DesktopSystemTests
{
    /// <summary>
    /// Trailing separators vanish from the result. The macOS row sets XDG_DATA_HOME to show that it
    /// is ignored there, and the last Linux row shows that a relative value falls back to the
    /// folder under HOME.
    /// </summary>
    [Theory]
    [InlineData(SystemKind.Windows, @"LOCALAPPDATA=D:\Profiles\Sara\AppData\Local\", @"D:\Profiles\Sara\AppData\Local\Zelkora")]
    [InlineData(SystemKind.Windows, @"USERPROFILE=C:\Users\Sara", @"C:\Users\Sara\AppData\Local\Zelkora")]
    [InlineData(SystemKind.MacOS, "HOME=/Users/sara XDG_DATA_HOME=/elsewhere", "/Users/sara/Library/Application Support/Zelkora")]
    [InlineData(SystemKind.Linux, "HOME=/home/sara", "/home/sara/.local/share/Zelkora")]
    [InlineData(SystemKind.Linux, "HOME=/home/sara XDG_DATA_HOME=/data/", "/data/Zelkora")]
    [InlineData(SystemKind.Linux, "HOME=/home/sara XDG_DATA_HOME=relative", "/home/sara/.local/share/Zelkora")]
    public void The_data_folder_is_where_each_system_keeps_a_users_program_data(
        SystemKind kind, string variables, string expected) =>
        Assert.Equal(expected, On(kind, variables).DefaultDataDir);

    [Fact]
    public void This_system_keeps_the_data_where_its_runtime_says_a_users_program_data_goes()
    {
        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        Assert.Equal(Path.Combine(local, "Zelkora"), DesktopSystem.Current.DefaultDataDir);
    }

    /// <summary>
    /// Windows and macOS treat a change of case as the same folder, Linux does not; a trailing
    /// separator makes no difference in either.
    /// </summary>
    [Theory]
    [InlineData(SystemKind.Windows, @"C:\Users\Sara\AppData\Local\Zelkora", @"c:\users\sara\appdata\local\ZELKORA\", true)]
    [InlineData(SystemKind.MacOS, "/Users/sara/Library/Application Support/Zelkora", "/Users/Sara/library/application support/zelkora", true)]
    [InlineData(SystemKind.Linux, "/home/sara/zelkora", "/home/sara/zelkora/", true)]
    [InlineData(SystemKind.Linux, "/home/sara/zelkora", "/home/sara/Zelkora", false)]
    public void A_folder_written_another_way_is_handed_over_to_the_same_game_only_where_the_system_says_it_is_the_same(
        SystemKind kind, string folder, string writtenOtherwise, bool same)
    {
        var system = On(kind, "");
        // Both sides are booleans, so a row with false demands that the two names differ.
        Assert.Equal(same, system.HandOverPipe(folder, "sara") == system.HandOverPipe(writtenOtherwise, "sara"));
        // The user is part of the name, so two users of one folder do not share a pipe.
        Assert.NotEqual(system.HandOverPipe(folder, "sara"), system.HandOverPipe(folder, "omid"));

        // On macOS the pipe is a socket in the user's long temporary folder, and a socket's whole path may not pass 104 bytes.
        Assert.InRange(system.HandOverPipe(folder, "sara").Length, 1, 24);
    }

    /// <summary>
    /// The links carry spaces, quotes, pipes and semicolons, which a shell would split or act on.
    /// </summary>
    [Theory]
    [InlineData(SystemKind.Windows, "https://example.com/a b?q=\"x\"&r=$(reboot)|more", true, "")]
    [InlineData(SystemKind.MacOS, "https://example.com/a b?q=\"x\"&r=$(reboot)|more", false, "/usr/bin/open")]
    [InlineData(SystemKind.Linux, "mailto:help@example.com?body=a b;c", false, "xdg-open")]
    public void A_link_reaches_the_systems_opener_whole_and_never_a_shells_command_line(
        SystemKind kind, string link, bool byAssociation, string program)
    {
        // Uri escapes the text, for example a space to %20, so the checks compare with AbsoluteUri
        // rather than with the given link.
        var address = new Uri(link);
        var opener = On(kind, "").OpenerFor(address);

        Assert.Equal(byAssociation, opener.UseShellExecute);
        // Arguments is one string that would have to be split again; ArgumentList hands the
        // address over as a single item.
        Assert.Equal("", opener.Arguments);
        Assert.Equal(byAssociation ? [] : [address.AbsoluteUri], opener.ArgumentList);
        Assert.Equal(byAssociation ? address.AbsoluteUri : program, opener.FileName);
    }

    [Theory]
    [InlineData(SystemKind.Windows, KeyGuard.UserProtection, "wasapi,directsound", 32)]
    [InlineData(SystemKind.MacOS, KeyGuard.OwnerOnlyModes, "coreaudio", 256)]
    [InlineData(SystemKind.Linux, KeyGuard.OwnerOnlyModes, null, 128)]
    public void Each_system_guards_keys_plays_sound_and_sizes_its_icon_in_its_own_way(
        SystemKind kind, KeyGuard guard, string? drivers, int plainIcon)
    {
        var system = On(kind, "");
        Assert.Equal((guard, drivers, plainIcon), (system.KeyGuard, system.SoundDrivers, system.IconSizes[0]));
        // The sizes must ascend, which makes the first one, checked above, the smallest.
        Assert.Equal(system.IconSizes.Order(), system.IconSizes);
    }

    /// <summary>
    /// Pairs are split at spaces, so a value here cannot contain one. Only the first equals sign
    /// divides a pair, and a variable that is not listed reads as null, as an unset one would.
    /// </summary>
    static DesktopSystem On(SystemKind kind, string variables)
    {
        var environment = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        return new(kind, name => environment.GetValueOrDefault(name));
    }
}
