/*
 * Runs the command line in-process against a fresh temporary folder, with captured writers for
 * output and error, and a Play callback that records its options and returns 0. Run builds the
 * arguments and sends the serve command to the real ServeCommand, while some tests pass
 * CommandLine.Run a lambda that only captures the serve options. AssertRefused checks a refusal
 * and then empties the error writer, so one test can check several runs. The server shutdown and
 * the single-instance claim are tested by direct calls on the same folder.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Zelkora.Desktop;
using Zelkora.LocalServer;
using Zelkora.Tests.Platform;

namespace Zelkora.Tests.Desktop;

public sealed class CommandLineTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("zelkora-").FullName;
    readonly StringWriter output = new();
    readonly StringWriter error = new();
    /// <summary>
    /// Stays null until Play is called, which shows that a refused command line never got as far as
    /// the game.
    /// </summary>
    PlayOptions? played;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each row of a theory has its own folder.
    /// Whatever a test opens in the folder has to be let go before this runs.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The last column is text that the one error line must contain: the bad word, the option at
    /// fault, or settings.json where the arguments are empty and the file is wrong. A null in the
    /// middle column writes no settings file.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", null, "--fullscreen")]
    [InlineData("--market Steam", null, "Steam")]
    [InlineData("--market 2", null, "--market")]
    [InlineData("--country", null, "--country")]
    [InlineData("--country Iran", null, "Iran")]
    [InlineData("--discovery ftp://127.0.0.1/", null, "--discovery")]
    [InlineData("sevre", null, "sevre")]
    [InlineData("@arguments.txt", null, "no command")]
    [InlineData("serve --port 70000", null, "70000")]
    [InlineData("serve --http-port many", null, "many")]
    [InlineData("serve --port 2030 --http-port 2030", null, "different")]
    [InlineData("serve --tutorial-optional maybe", null, "maybe")]
    [InlineData("serve --max-connections 0", null, "--max-connections")]
    [InlineData("", "{ oops", "settings.json")]
    [InlineData("", """{ "Market": "Steam" }""", "settings.json")]
    public void Bad_input_is_one_line_that_names_it(string arguments, string? settings, string named)
    {
        AssertRefused(Run(arguments, settings), named);
        Assert.Null(played);
    }

    [Fact]
    public void Serve_says_which_port_is_taken()
    {
        // Port 0 lets the system pick a free port, and the open listener keeps it taken through
        // both runs.
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        var port = ((IPEndPoint)taken.LocalEndpoint).Port;

        // The other port is 0 in each run, so only the taken one can cause the refusal.
        AssertRefused(Run($"serve --port {port} --http-port 0"), $"{port}");
        AssertRefused(Run($"serve --port 0 --http-port {port}"), $"{port}");
    }

    [Fact]
    public async Task Serve_stops_when_told_even_if_the_world_is_stuck()
    {
        var stop = new TaskCompletionSource();
        using var held = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        Task? stuck = null;

        // Serve blocks this thread until the server has stopped or been given up on, so the
        // callback has to set up the stuck edit and ask for the stop. The edit waits for release,
        // which is set only after Serve returns, so it surely outlasts the 200 milliseconds.
        var exit = ServeCommand.Serve(new(folder, 0, 0), output, error, stop.Task, TimeSpan.FromMilliseconds(200), server =>
        {
            stuck = Task.Run(() => server.Edit(_ =>
            {
                held.Set();
                release.Wait();
            }));
            // The stop is asked for only once the edit is running; otherwise the server could stop
            // in order before the edit got hold of the world.
            Assert.True(held.Wait(PlatformRig.Patience));
            stop.SetResult();
        });

        release.Set();
        await stuck!;
        Assert.True(SpinWait.SpinUntil(IsLetGo, PlatformRig.Patience));
        Assert.Equal(ConsoleLog.FaultExit, exit);
        Assert.Contains("did not stop in order", error.ToString());

        // The stop goes on behind, and lets go of the folder once it is done.
        bool IsLetGo()
        {
            // The claim is disposed on return, so a successful poll does not itself keep the
            // folder locked.
            using var claim = FolderLock.TryTake(Path.Combine(folder, "server"));
            return claim is not null;
        }
    }

    [Fact]
    public void Only_the_game_is_told_of_links_in_its_help()
    {
        Assert.Equal(0, Run("--help"));
        Assert.Contains("LINK", output.ToString());
        // Without this the LINK from the game's help would still be in the writer and fail the
        // last check.
        output.GetStringBuilder().Clear();

        Assert.Equal(0, Run("serve --help"));
        Assert.Contains(" serve [options]", output.ToString());
        Assert.Contains("--tutorial-optional", output.ToString());
        Assert.Contains("--max-connections", output.ToString());
        Assert.DoesNotContain("LINK", output.ToString());
    }

    /// <summary>
    /// Leaving the option out and giving it without a value both mean true; only an explicit false
    /// makes the tutorial compulsory.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("--tutorial-optional false", false)]
    [InlineData("--tutorial-optional", true)]
    public void Serve_makes_the_tutorial_compulsory_only_when_told(string arguments, bool isOptional)
    {
        ServeOptions? served = null;
        string[] args = ["serve", "--data-dir", folder, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)];

        Assert.Equal(0, CommandLine.Run(args, output, error, Play, options => (served = options) is null ? 1 : 0));
        Assert.Equal(isOptional, served?.IsTutorialOptional);
    }

    [Fact]
    public void Serve_takes_a_limit_of_connections()
    {
        var limits = new List<int>();
        // The first element takes its type, string[], from the second. No data folder is passed,
        // since the callback only notes the limit.
        foreach (var arguments in new[] { ["serve"], new[] { "serve", "--max-connections", "7" } })
        {
            CommandLine.Run(arguments, output, error, Play, options =>
            {
                limits.Add(options.MaxConnections);
                return 0;
            });
        }

        Assert.Equal([ServerOptions.DefaultMaxConnections, 7], limits);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named()
    {
        // A plain file where the folder should be makes creating it fail, whatever rights the test
        // runs with.
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");

        AssertRefused(
            CommandLine.Run(["serve", "--data-dir", file], output, error, Play, options => ServeCommand.Run(options, output)),
            file);
        Assert.Throws<StartupException>(() => SingleInstance.ClaimOrHandOver(file, ""));
    }

    [Fact]
    public void Options_win_over_the_settings_file_and_a_discovery_link_replaces_the_built_in_server()
    {
        Assert.Equal(0, Run("", """{ "Market": "Myket", "Country": "DE" }"""));
        Assert.Equal(("Myket", "DE", true), (played!.Settings.Market, played.Settings.Country, played.HasOwnServer));

        // The settings.json of the first run is still in the folder, so these options must
        // override Myket and DE. Names are matched without regard to case and stored in their
        // proper form, as cafebazaar becomes CafeBazaar. Repeated discovery links keep their
        // order, and the gateway host is the first one without its path.
        Run("zelkora://?a --market cafebazaar --country ir --discovery http://127.0.0.2:81/a --discovery http://127.0.0.3/b");
        Assert.Equal(("CafeBazaar", "IR", false), (played.Settings.Market, played.Settings.Country, played.HasOwnServer));
        Assert.Equal(["http://127.0.0.2:81/a", "http://127.0.0.3/b"], played.Settings.DiscoveryLinks);
        Assert.Equal(("zelkora://?a", "http://127.0.0.2:81"), (played.Link, played.Settings.GatewayHost));
    }

    [Fact]
    public void Later_launches_hand_their_links_to_the_first_until_it_ends()
    {
        using var heard = new BlockingCollection<string>();
        // A claim returns an instance to the first caller and null to a later one whose link was
        // handed over. Leaving this block disposes the first, which frees the folder for the claim
        // below.
        using (var first = SingleInstance.ClaimOrHandOver(folder, "")!)
        {
            first.Listen(heard.Add);
            foreach (var link in new[] { "zelkora://?playwithfriends?1?سارا?2", "", "zelkora://?again" })
            {
                // The added separator spells the same folder differently, and must still find the
                // first instance. An empty link is handed over too.
                Assert.Null(SingleInstance.ClaimOrHandOver(folder + Path.DirectorySeparatorChar, link));
                Assert.True(heard.TryTake(out var handed, TimeSpan.FromSeconds(30)));
                Assert.Equal(link, handed);
            }
        }

        using var next = SingleInstance.ClaimOrHandOver(folder, "");
        Assert.NotNull(next);
    }

    void AssertRefused(int exit, string named)
    {
        Assert.NotEqual(0, exit);
        // Single demands exactly one line once the trailing line break is trimmed.
        Assert.Contains(named, Assert.Single(error.ToString().TrimEnd().Split('\n')));
        Assert.Empty(output.ToString());
        error.GetStringBuilder().Clear();
    }

    int Run(string arguments, string? settings = null)
    {
        if (settings is not null)
            File.WriteAllText(Path.Combine(folder, "settings.json"), settings);
        // Splitting at spaces means that no argument can contain one, and an empty string adds no
        // arguments at all.
        string[] args = ["--data-dir", folder, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        return CommandLine.Run(args, output, error, Play, options => ServeCommand.Run(options, output));
    }

    int Play(PlayOptions options)
    {
        played = options;
        return 0;
    }
}
