namespace Zelkora.LocalServer;

/// <summary>An HTTP request, read to its end.</summary>
sealed record WebRequest(string Method, string Path, IReadOnlyDictionary<string, string> Query, string Body)
{
    /// <summary>What follows the last slash of the path.</summary>
    public string LastSegment => Path[(Path.LastIndexOf('/') + 1)..];
}
