using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.Loader;
using System.Text.Json;
using Zelkora.Client;

namespace Zelkora.Journeys;

/// <summary>A private copy of the client and the models, so that each launch starts with clean statics.</summary>
/// <param name="isOriginal">Uses the process's own client instead, which can be started only once.</param>
sealed class ClientCopy(bool isOriginal) : AssemblyLoadContext(isCollectible: true)
{
    const int ReleasesPerSweep = 16;

    static readonly Assembly[] Copied = [typeof(App).Assembly, typeof(Message).Assembly];
    static int releases;

    public Assembly Client => isOriginal ? Copied[0] : LoadFromAssemblyName(Copied[0].GetName());

    public void Start(Stage stage, PlatformServices platform) =>
        Client.GetType(typeof(App).FullName!)!
            .GetMethod(nameof(App.Start))!
            .CreateDelegate<Action<Stage, PlatformServices>>()(stage, platform);

    /// <summary>Lets the copy go. The JSON library would keep every copy alive, so now and then its caches are emptied.</summary>
    public void Release()
    {
        Unload();
        if (Interlocked.Increment(ref releases) % ReleasesPerSweep != 0)
            return;

        foreach (var handler in typeof(JsonSerializer).Assembly.GetCustomAttributes<MetadataUpdateHandlerAttribute>())
            handler.HandlerType.GetMethod("ClearCache", BindingFlags.Static | BindingFlags.Public)?.Invoke(null, [null]);
    }

    protected override Assembly? Load(AssemblyName name) =>
        Array.Find(Copied, assembly => assembly.GetName().Name == name.Name) is { } original
            ? LoadFromAssemblyPath(original.Location)
            : null;
}
