namespace Zelkora.Engine;

/// <summary>Loads and unloads scenes. Requests are carried out in order at the start of the next step.</summary>
public sealed class SceneManager(Stage stage)
{
    readonly Queue<Action> requests = new();
    readonly List<Scene> scenes = [];

    /// <summary>A scene has been built, singly or additively; its nodes have yet to start.</summary>
    public event Action<Scene>? Loaded;

    /// <summary>The scene last loaded singly. Additive scenes never become the active one.</summary>
    public Scene? Active { get; private set; }

    public string ActiveName => Active?.Name ?? "";

    /// <summary>Replaces all open scenes. Requests made before this one that are still waiting are dropped.</summary>
    public void Load(Func<Scene> create)
    {
        requests.Clear();
        requests.Enqueue(() =>
        {
            Scene[] closing = [.. scenes];
            foreach (var scene in closing.Reverse())
                scene.SettleTree();

            foreach (var scene in closing.Reverse())
                Close(scene);

            // What the old scenes asked for was meant for them.
            requests.Clear();
            stage.Input.Cancel();
            Open(Active = create());
        });
    }

    public void LoadAdditive(Func<Scene> create, Action? onLoaded = null) => requests.Enqueue(() =>
    {
        Open(create());
        onLoaded?.Invoke();
    });

    /// <summary>Closes the additive scene of that name, if it is open by then.</summary>
    public void Unload(string name, Action? onUnloaded = null) => requests.Enqueue(() =>
    {
        if (scenes.Find(scene => scene.Name == name && scene != Active) is { } open)
            Close(open);

        onUnloaded?.Invoke();
    });

    /// <summary>Puts a node outside all scenes, where it outlives them.</summary>
    public void Keep(Node node) => stage.Root.Add(node);

    internal void ApplyRequests()
    {
        for (var count = requests.Count; count > 0 && requests.TryDequeue(out var request); count--)
            stage.Log.Guard(request);
    }

    void Open(Scene scene)
    {
        scenes.Add(scene);
        stage.Root.Add(scene);
        scene.Build();
        Loaded?.Invoke(scene);
    }

    void Close(Scene scene)
    {
        scene.Destroy();
        scenes.Remove(scene);
    }
}
