using System.Runtime;
using Zelkora.Client;
using Zelkora.Engine;
using Zelkora.LocalServer;
using Zelkora.Platform;

namespace Zelkora.Desktop;

/// <summary>"zelkora": the game in its window, with a server of its own unless it was told of another.</summary>
static class PlayCommand
{
    /// <summary>Where a player is taken to be whose locale names no country.</summary>
    const string FallbackCountry = "US";

    public static int Run(PlayOptions options)
    {
        using var instance = SingleInstance.ClaimOrHandOver(options.DataDir, options.Link);
        if (instance is null)
            return 0;

        // Notes which code this run needs, so that the next one can get it ready on another processor. The runtime writes
        // each profile over the file that is there, which keeps the permissions of a file made for its owner.
        foreach (var name in WarmUp.Profiles)
        {
            var profile = Path.Combine(options.DataDir, name);
            if (!File.Exists(profile))
                new FileStream(profile, OwnerOnly.Options(FileMode.CreateNew)).Dispose();
        }

        ProfileOptimization.SetProfileRoot(options.DataDir);
        ProfileOptimization.StartProfile(WarmUp.Profiles[0]);
        var console = new ConsoleLog(Console.Error);
        Play(options, instance, console);
        return console.ExitCode;
    }

    static void Play(PlayOptions options, SingleInstance instance, ConsoleLog console)
    {
        var log = new AppLog();
        log.Written += console.Write;
        var dispatcher = new Dispatcher(log);

        // The server, the engine and the window each take a while to get ready, and none needs the others for it.
        var serverOptions = new ServerOptions { FallBackToFreePorts = true, Log = console.WriteForServer };
        var hosting = Task.Run(() => options.HasOwnServer ? HostedServer.Listen(options.DataDir, serverOptions) : null);
        WarmUp.Begin();
        PlatformServices.Prepare();
        App.Prepare();
        using var window = new GameWindow(App.Icon);
        using var signals = new StopSignals(window.Quit);
        using var stage = new Stage(TimeProvider.System, new Random(), log, dispatcher);
        using var sound = new SoundDevice(stage.Audio, log);

        // Nor does the platform need to know where the server is before the game starts, so it reads the player's data while
        // the server takes its ports.
        var settings = WithCountry(options.Settings);
        using var platform = new PlatformServices(options.DataDir, settings, TimeProvider.System, log, dispatcher, window);
        _ = Task.Run(platform.Secrets.Prepare);
        using var hosted = hosting.GetAwaiter().GetResult();
        if (hosted is not null)
        {
            hosted.OnFailure(window.Quit);
            platform.FindServerAt(hosted.Server.DiscoveryUrl, hosted.Server.GamePort);
        }

        platform.Links.LaunchLink = options.Link;
        instance.Listen(link =>
        {
            dispatcher.Post(() => log.Info(link == "" ? "A later launch handed over" : "A later launch handed over a link"));
            window.RequestRaise();
            if (link != "")
                platform.Links.Deliver(link);
        });
        App.Start(stage, platform);
        new GameLoop(window, stage, platform.Flush).Run();
        hosted?.ThrowIfFailed();
    }

    static GameSettings WithCountry(GameSettings settings) =>
        settings.Country == "" ? settings with { Country = SystemRegion.Find() ?? FallbackCountry } : settings;
}
