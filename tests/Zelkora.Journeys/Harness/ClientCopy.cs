using System.Reflection;
using System.Runtime.Loader;
using Zelkora.Client;

namespace Zelkora.Journeys;

/// <summary>
/// A private copy of the client and the models, so that each launch starts with clean statics. A copy is never freed,
/// and takes some tens of megabytes: the runtime was seen to spoil the copies that ran after others had been freed,
/// their statics and what only their stacks held, which crashed the whole test run.
/// </summary>
/// <param name="isOriginal">Uses the process's own client instead, which can be started only once.</param>
sealed class ClientCopy(bool isOriginal) : AssemblyLoadContext
{
    static readonly Assembly[] Copied = [typeof(App).Assembly, typeof(Message).Assembly];

    public Assembly Client => isOriginal ? Copied[0] : LoadFromAssemblyName(Copied[0].GetName());

    public void Start(Stage stage, PlatformServices platform) =>
        Client.GetType(typeof(App).FullName!)!
            .GetMethod(nameof(App.Start))!
            .CreateDelegate<Action<Stage, PlatformServices>>()(stage, platform);

    protected override Assembly? Load(AssemblyName name) =>
        Array.Find(Copied, assembly => assembly.GetName().Name == name.Name) is { } original
            ? LoadFromAssemblyPath(original.Location)
            : null;
}
