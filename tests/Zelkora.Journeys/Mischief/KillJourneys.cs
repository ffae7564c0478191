using System.Diagnostics;
using System.Text.Json;

namespace Zelkora.Journeys.Mischief;

/// <summary>
/// The real program, with its server inside it, killed at random moments on one data folder: at its start, as it writes its
/// preferences, its protected store and its stand-ins' files, and while a player clicks about.
/// </summary>
[Trait("Category", "Tour")]
public sealed class KillJourneys
{
    const int Kills = 6;
    const double MostSecondsAlive = 8;
    const double SecondsBetweenClicks = 0.4;

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    [Theory, Seeds(1)]
    public async Task The_program_killed_at_any_moment_starts_with_all_that_it_had(int seed)
    {
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("zelkora-kills-");
        try
        {
            var name = await PrepareAsync(folder.FullName);
            using var display = new VirtualDisplay();
            var clicks = 0;
            for (var kill = 0; kill < Kills; kill++)
            {
                using var program = new RunningProgram(folder.FullName, display);

                // Half of the kills come while the game starts, the others once its menu is up.
                if (random.Next(2) == 0)
                    await program.SecondsToMenu;

                var alive = Stopwatch.StartNew();
                var lifetime = TimeSpan.FromSeconds(random.NextDouble() * MostSecondsAlive);
                while (alive.Elapsed < lifetime && !program.Process.HasExited)
                {
                    clicks += display.Click(random.NextDouble(), random.NextDouble()) ? 1 : 0;
                    await Task.Delay(TimeSpan.FromSeconds(random.NextDouble() * SecondsBetweenClicks));
                }

                // A click may have found the way out, which is no fault.
                if (program.Process.HasExited)
                    Assert.Equal(0, program.Close());
                else
                    program.Kill();

                Assert.Empty(program.Faults);
                AssertIntact(folder.FullName, name);
            }

            using (var program = new RunningProgram(folder.FullName, display))
            {
                await program.SecondsToMenu;
                await Task.Delay(Settling);
                Assert.Equal(0, program.Close());
                Assert.Empty(program.Faults);
            }

            AssertIntact(folder.FullName, name);
            await AssertHeaderAgreesWithBooksAsync(folder.FullName, name);
            Assert.True(clicks > 0 || !display.CanClick, "No click reached the game's window.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Leaves a data folder that has played a match, with its server's world beside it, and gives the name.</summary>
    static async Task<string> PrepareAsync(string dataDir)
    {
        var realHashing = new ServerOptions { DataFolder = dataDir }.PasswordIterations;
        await using var server = await TestServer.StartAsync(DateTimeOffset.UtcNow.AddMinutes(-5), realHashing);
        var game = server.Install().WithAccount(player => (player.Coins, player.Tickets) = (5_000, 500)).Start().EnterMenu();
        game.Quit();
        Copy(game.Platform.DataDir, dataDir);
        Copy(server.DataFolder, Path.Combine(dataDir, "server"));
        return game.Username;
    }

    /// <summary>The player is still signed in, and no file was left half written or set aside as damaged.</summary>
    static void AssertIntact(string dataDir, string name)
    {
        var log = new AppLog();
        Assert.Equal(name, new Preferences(Path.Combine(dataDir, "preferences.json"), log).GetString("Username"));
        Assert.Equal(TestServer.Password, new ProtectedStore(Path.Combine(dataDir, "protected"), DesktopSystem.Current.KeyGuard, log).GetString("Password"));
        _ = new Preferences(Path.Combine(dataDir, "stand-ins.json"), log);
        Assert.Empty(Directory.GetFiles(dataDir, "*.damaged-*"));

        var journal = Path.Combine(dataDir, ServiceJournal.FileName);
        foreach (var line in File.Exists(journal) ? File.ReadAllLines(journal) : [])
            JsonDocument.Parse(line).Dispose();
    }

    /// <summary>The totals that the game kept, which its header shows, are the server's.</summary>
    static async Task AssertHeaderAgreesWithBooksAsync(string dataDir, string name)
    {
        var prefs = new Preferences(Path.Combine(dataDir, "preferences.json"), new AppLog());
        await using var server = await LocalGameServer.StartAsync(new ServerOptions
        {
            DataFolder = Path.Combine(dataDir, "server"),
            GamePort = 0,
            WebPort = 0,
        });
        var booked = server.Edit(world => world.Players.FindByName(name) is { } player
            ? (player.Coins, player.Tickets, player.Powerups)
            : throw new InvalidOperationException($"The server has forgotten {name}."));
        Assert.Equal(booked, (prefs.GetInt("Coin"), prefs.GetInt("Ticket"), prefs.GetInt("PowerUp")));
    }

    static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
