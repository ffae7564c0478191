/*
 * Checks what is kept on disk: preferences, encrypted secrets, the device id, file permissions and
 * the settings file. Most tests write through the rig's services, call Kill to start again on the
 * same folder without saving, and then look at what is read back or at the files themselves. Two
 * tests build their own store in a subfolder, to choose its guard and to watch its log.
 */
using Zelkora.Engine;
using Zelkora.Platform;

namespace Zelkora.Tests.Platform;

public sealed class StorageTests : IDisposable
{
    readonly PlatformRig rig = new();

    /// <summary>
    /// Looked up on each use, because Kill replaces the services and a stored reference would still
    /// show the old values.
    /// </summary>
    Preferences Prefs => rig.Services.Prefs;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Flushed_preferences_survive_a_kill_and_keep_their_kind()
    {
        Prefs.SetInt("Coins", 7);
        // JSON has no number for NaN, so this value needs special care in the file. The tuple
        // comparison below uses Equals, for which NaN equals itself.
        Prefs.SetFloat("Volume", float.NaN);
        Prefs.SetString("Username", "سارا");
        Prefs.SetString("Gone", "soon");
        Prefs.DeleteKey("Gone");
        rig.Services.Flush();
        // Set after the flush and lost in the kill, so 7 is expected back.
        Prefs.SetInt("Coins", 8);
        rig.Kill();

        Assert.Equal((7, float.NaN, "سارا"), (Prefs.GetInt("Coins"), Prefs.GetFloat("Volume"), Prefs.GetString("Username")));
        // The key exists but holds an integer, so reading it as a string gives the fallback.
        Assert.Equal("none", Prefs.GetString("Coins", "none"));
        Assert.False(Prefs.HasKey("Gone"));
    }

    [Fact]
    public void Every_damaged_preferences_file_is_set_aside()
    {
        // In turn: text cut off midway, a bare null, an empty file, and valid JSON of the wrong
        // shape.
        string[] damaged = ["{\"Coins\": {\"Int\"", "null", "", "{\"Coins\": 5}"];
        foreach (var content in damaged)
        {
            File.WriteAllText(Path.Combine(rig.Folder, "preferences.json"), content);
            rig.Kill();
            Assert.False(Prefs.HasKey("Coins"));
        }

        // The damaged texts must be kept unchanged under names that differ and sort in the order
        // in which they were set aside.
        Assert.Equal(damaged, Directory.GetFiles(rig.Folder, "*.damaged-*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void What_the_platform_writes_is_for_its_owner_alone()
    {
        // Windows has no such permission bits to compare.
        if (OperatingSystem.IsWindows())
            return;

        // The calls that follow go through several writers, so the walk over the folder covers
        // more than one way of creating files.
        Prefs.SetInt("Coins", 7);
        rig.Services.Secrets.SetString("Password", "open-sesame");
        rig.Services.GameAnalytics.Initialize();
        _ = rig.Services.Device.Id;
        rig.Services.Flush();
        _ = rig.Services.Journal.Read();
        OwnerOnly.CreateDirectory(Path.Combine(rig.Folder, "pictures", "v1"));

        var entries = new DirectoryInfo(rig.Folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories).ToList();

        // Assert.All passes on an empty list, so this makes sure that there is something to check.
        Assert.Contains(entries, entry => entry.Name == ServiceJournal.FileName);
        // Modes are compared in octal: 448 reads as 700 for a folder, 384 as 600 for a file. The
        // name stands on both sides so that a failure tells which entry is wrong.
        Assert.All(entries, entry => Assert.Equal(
            (entry.Name, entry is DirectoryInfo ? "700" : "600"),
            (entry.Name, Convert.ToString((int)entry.UnixFileMode, 8))));
    }

    [Fact]
    public void Files_that_an_earlier_version_left_open_to_others_are_made_private_when_next_written()
    {
        if (OperatingSystem.IsWindows())
            return;

        var journal = Path.Combine(rig.Folder, ServiceJournal.FileName);
        var log = Path.Combine(rig.Folder, "ZelkoraLogFile.txt");
        foreach (var file in new[] { journal, log })
        {
            File.WriteAllText(file, "");
            // Mode 644 lets everybody read the file, which the next write has to undo.
            File.SetUnixFileMode(file, (UnixFileMode)Convert.ToInt32("644", 8));
        }

        // The journal is written through the services, the log by a direct append, so both paths
        // must tighten a file that already exists.
        rig.Services.GameAnalytics.Initialize();
        rig.Services.Flush();
        OwnerOnly.Append(log, "a line\n"u8);

        foreach (var file in new[] { journal, log })
            Assert.Equal((file, "600"), (file, Convert.ToString((int)File.GetUnixFileMode(file), 8)));
        Assert.NotEmpty(File.ReadAllText(journal));
    }

    [Fact]
    public void A_secret_is_encrypted_private_and_reads_as_absent_once_damaged()
    {
        rig.Services.Secrets.SetString("Password", "open-sesame");
        // There is no flush before this, so SetString itself must have stored the secret.
        rig.Kill();
        var file = Path.Combine(rig.Folder, "protected", "Password.secret");

        Assert.Equal("open-sesame", rig.Services.Secrets.GetString("Password"));
        Assert.DoesNotContain("open-sesame", File.ReadAllText(file));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));

        // Content that cannot be decrypted must read like a missing secret instead of throwing.
        File.WriteAllText(file, "scribbles");
        Assert.Equal("", rig.Services.Secrets.GetString("Password"));
    }

    [Fact]
    public async Task A_store_readied_on_another_thread_writes_nothing_and_leaves_a_damaged_secret_to_its_read()
    {
        var log = new AppLog();
        var errors = new List<string>();
        // Only errors are collected; lines of other levels are dropped.
        log.Written += (level, text) => errors.AddRange(level == LogLevel.Error ? [text] : []);
        var folder = Path.Combine(rig.Folder, "vault");
        // The first store creates the key and the secret that the later ones must find and leave
        // as they are.
        new ProtectedStore(folder, KeyGuard.OwnerOnlyModes, log, durable: false).SetString("Password", "open-sesame");
        // Lists the folder afresh at each call, so the comparison shows whether reading or
        // preparing added or removed a file.
        string[] Files() => [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order()];
        var before = Files();

        // The first read may come while the store is still being readied.
        var store = new ProtectedStore(folder, KeyGuard.OwnerOnlyModes, log, durable: false);
        var readying = Task.Run(store.Prepare);
        Assert.Equal("open-sesame", store.GetString("Password"));
        await readying;
        Assert.Equal(before, Files());

        File.WriteAllText(Path.Combine(folder, "Password.secret"), "scribbles");
        var damaged = new ProtectedStore(folder, KeyGuard.OwnerOnlyModes, log, durable: false);
        // Preparing must pass over the damaged secret in silence; the error belongs to the read
        // that follows, and is logged once with the secret's name.
        damaged.Prepare();
        Assert.Empty(errors);
        Assert.Equal("gone", damaged.GetString("Password", "gone"));
        Assert.Contains("Password", Assert.Single(errors));
    }

    /// <summary>
    /// Both guards run on each system, so the login guard is also tried where it cannot work.
    /// </summary>
    [Theory]
    [InlineData(KeyGuard.OwnerOnlyModes)]
    [InlineData(KeyGuard.UserProtection)]
    public void The_store_keeps_its_keys_as_its_guard_says(KeyGuard guard)
    {
        var log = new AppLog();
        var errors = new List<string>();
        log.Written += (level, text) => errors.AddRange(level == LogLevel.Error ? [text] : []);
        var folder = Path.Combine(rig.Folder, "vault");
        var keys = Path.Combine(folder, "keys");
        var store = new ProtectedStore(folder, guard, log, durable: false);

        var written = store.SetString("Password", "open-sesame");
        // A store that refused to write may not have made the folder, and GetFiles would throw on
        // a missing one.
        var keyFiles = Directory.Exists(keys) ? Directory.GetFiles(keys) : [];

        // A login's protection is Windows' own: elsewhere the store writes nothing rather than leave its keys in the clear.
        if (guard == KeyGuard.UserProtection && !OperatingSystem.IsWindows())
        {
            Assert.False(written);
            Assert.Contains("login", Assert.Single(errors));
            Assert.Empty(keyFiles);
            Assert.False(store.HasKey("Password"));
            return;
        }

        Assert.True(written);
        Assert.Empty(errors);
        // A new store on the same folder has to use the key from disk, not one held in the first
        // store's memory.
        Assert.Equal("open-sesame", new ProtectedStore(folder, guard, log, durable: false).GetString("Password"));
        var key = File.ReadAllText(Assert.Single(keyFiles));
        // The key file has an encrypted element only under the login guard; with the other guard
        // its permissions are what protects it, as checked below.
        Assert.Equal(guard == KeyGuard.UserProtection, key.Contains("<encryptedSecret"));

        // Created with the usual modes, the keys could be read by anybody on the machine.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(
                ["700", "700", "600"],
                new[] { File.GetUnixFileMode(folder), File.GetUnixFileMode(keys), File.GetUnixFileMode(keyFiles[0]) }
                    .Select(mode => Convert.ToString((int)mode, 8)));
        }
    }

    [Fact]
    public void The_device_id_outlives_a_logout_and_differs_between_folders()
    {
        var id = rig.Services.Device.Id;
        // Clears both preferences and secrets, so the id must be kept somewhere that neither of
        // them empties.
        Prefs.DeleteAll();
        rig.Services.Secrets.DeleteAll();
        rig.Services.Flush();
        rig.Kill();
        using var other = new PlatformRig();

        Assert.Equal(id, rig.Services.Device.Id);
        Assert.NotEqual(id, other.Services.Device.Id);
    }

    [Fact]
    public void Settings_that_are_not_given_follow_the_discovery_link()
    {
        // Neither address is given, so both are built from the link's scheme, host and port,
        // without its path "find". The text also shows that a key may start in lower case and that
        // trailing commas are allowed.
        var settings = Load("""{ "discoveryLinks": ["http://127.0.0.9:81/find"], "Country": "IR", "Outages": ["Push"], }""");

        Assert.Equal("http://127.0.0.9:81", settings.GatewayHost);
        Assert.StartsWith("http://127.0.0.9:81/", settings.GeolocationUrl);
        Assert.Equal([Outage.Push], settings.Outages);
    }

    /// <summary>
    /// In turn: broken JSON, no object, a misspelled key, a null market, a count below the allowed
    /// range, and a link that is not a web address.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{ "Markett": "Myket" }""")]
    [InlineData("""{ "Market": null }""")]
    [InlineData("""{ "ProbeCount": 0 }""")]
    [InlineData("""{ "DiscoveryLinks": ["file:///etc/passwd"] }""")]
    public void Unusable_settings_are_refused_in_one_line(string content) =>
        Assert.DoesNotContain('\n', Assert.Throws<InvalidDataException>(() => Load(content)).Message);

    GameSettings Load(string content)
    {
        // The rig got its own settings when it was built, so writing this file affects only the
        // explicit load.
        File.WriteAllText(Path.Combine(rig.Folder, GameSettings.FileName), content);
        return GameSettings.Load(rig.Folder);
    }
}
