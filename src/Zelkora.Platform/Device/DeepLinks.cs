using Zelkora.Engine;

namespace Zelkora.Platform;

/// <summary>The links by which the world outside opens the game or comes back to it.</summary>
public sealed class DeepLinks(Dispatcher dispatcher)
{
    public const string Prefix = "zelkora://";

    /// <summary>A link arrived while the game was running.</summary>
    public event Action<string>? Received;

    /// <summary>
    /// The player is back from the payment page, with the link that it returned or with none when he abandoned it.
    /// A change of window focus never raises this.
    /// </summary>
    public event Action<string?>? Resumed;

    /// <summary>The link that the game was started with; empty when there was none.</summary>
    public string LaunchLink { get; set; } = "";

    /// <summary>Hands a link to the running game, from any thread.</summary>
    public void Deliver(string link) => dispatcher.Post(() => Received?.Invoke(link));

    internal void Resume(string? link) => dispatcher.Post(() => Resumed?.Invoke(link));
}
