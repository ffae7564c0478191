namespace Zelkora.Client.Shell;

/// <summary>A main scene's log, music, stored settings and theme. It is put in before the scene builds its own nodes.</summary>
sealed class ShellServices : Node
{
    ShellServices(string sceneName)
    {
        Align = Align.Fill;
        SoundManager.Instance.Reset();
        switch (sceneName)
        {
            case SceneNames.Loading:
                DebugToTextFile.StartCapture();
                AdTraceManager.Instance.StartService();
                AddAudio(Music.Intro);
                Add(new LoadingSceneThemeManager(), DebugToTextFile.CornerButton());
                break;
            case SceneNames.MainMenu:
                AddAudio(Music.Menu);
                Add(new MainMenuSceneThemeManager(), new LocalNotificationSystem());
                break;
            case SceneNames.InGame:
                AddAudio(Music.Match);
                Add(new InGameSceneThemeManager());
                break;
            default:
                AddAudio(Music.Match);
                break;
        }
    }

    public static Node For(string sceneName) => new ShellServices(sceneName);

    /// <summary>The services that outlive the scenes, so that any code may call them at any time.</summary>
    public static Node Lasting() => new Node { Name = "LastingServices", Align = Align.Fill }.With(
        new SheetHost(), new AnalyticsManager(), new AdjustManager(), new AdTraceManager(), new SoundManager());

    void AddAudio(AudioClip music) => Add(new MusicController(music), new SettingMusicAndSFXControl());
}
