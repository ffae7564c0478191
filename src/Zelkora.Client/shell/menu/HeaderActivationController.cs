namespace Zelkora.Client.Shell;

/// <summary>Keeps the header through all scenes, and shows it in the menu only.</summary>
sealed class HeaderActivationController : Manager<HeaderActivationController>
{
    HeaderActivationController()
    {
        Add(Header);
        App.Scenes.Loaded += OnSceneLoaded;
    }

    public Header Header { get; } = new();

    /// <summary>The one controller, which is made when it is first asked for.</summary>
    public static HeaderActivationController Keep()
    {
        if (Current is null)
            App.Scenes.Keep(new HeaderActivationController());

        return Instance;
    }

    void OnSceneLoaded(Scene scene)
    {
        Debugger.Log($"-------------------------------level loaded: {scene.Name}--------------------------");
        Header.Visible = App.IsIn(SceneNames.MainMenu);
    }
}
