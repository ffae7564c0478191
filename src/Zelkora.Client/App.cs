using System.Runtime.CompilerServices;

namespace Zelkora.Client;

/// <summary>The running game, and the client's one way to the engine and the platform.</summary>
public static class App
{
    public static Stage Stage { get; private set; } = null!;

    public static PlatformServices Platform { get; private set; } = null!;

    /// <summary>The picture of the window and the task bar.</summary>
    public static Sprite Icon => Art.Svg("brand/icon");

    internal static Preferences Prefs => Platform.Prefs;
    internal static GameSettings Settings => Platform.Settings;
    internal static SceneManager Scenes => Stage.Scenes;
    internal static Input Input => Stage.Input;
    internal static AudioMixer Audio => Stage.Audio;
    internal static AppLog Log => Stage.Log;
    internal static Random Random => Stage.Random;

    /// <summary>The device's wall clock.</summary>
    internal static DateTime Now => Stage.Clock.GetLocalNow().DateTime;

    /// <summary>The canvas's height over its width, which stands for the screen's.</summary>
    internal static float ScreenRatio => Stage.Height / Stage.Width;

    /// <summary>
    /// Loads on another thread what the start needs first and does not need a stage for: the texts of both languages. To be
    /// called as early as may be.
    /// </summary>
    public static void Prepare() =>
        _ = Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(LocalizationManager).TypeHandle));

    /// <summary>Starts the game on a stage, once per process. The caller steps and draws the stage.</summary>
    public static void Start(Stage stage, PlatformServices platform)
    {
        Attach(stage, platform);

        // The loading screen's first frame would otherwise parse its drawings one after the other.
        _ = WarmUp.Pictures(Core.LoadingScene.Pictures);
        stage.Input.ReadClipboard = () => platform.Host.Clipboard;
        stage.Input.WriteClipboard = text => platform.Host.Clipboard = text;
        stage.Stepped += platform.Flush;
        Scenes.Keep(ShellServices.Lasting());
        Scenes.Keep(new CoreServices());
        Scenes.Keep(new GooglePlayPurchaseManager());
        LoadScene(SceneNames.Loading);
    }

    /// <summary>Takes up a stage and a platform, and the language that is stored there.</summary>
    internal static void Attach(Stage stage, PlatformServices platform)
    {
        (Stage, Platform) = (stage, platform);
        LocalizationManager.Restore();
    }

    /// <summary>
    /// Replaces all open scenes with one of the four main ones. Once the game has given up the player's session, whatever
    /// way was taken before leads through the loading screen, since every other scene would only have its requests refused.
    /// </summary>
    internal static void LoadScene(string name)
    {
        if (Core.ServerManager.HasGivenUp)
            name = SceneNames.Loading;

        Scenes.Load(() => CreateScene(name).With(ShellServices.For(name)));
    }

    static Scene CreateScene(string name) => name switch
    {
        SceneNames.Loading => new Core.LoadingScene(),
        SceneNames.MainMenu => new Shell.MainMenuScene(),
        SceneNames.InGame => new Match.InGameScene(),
        SceneNames.Tutorial => new Match.TutorialScene(),
        _ => throw new ArgumentException($"'{name}' is no main scene.", nameof(name)),
    };

    internal static bool IsIn(string sceneName) => Scenes.ActiveName == sceneName;

    internal static void Quit() => Platform.Host.Quit();
}
