using System.Text;

namespace Zelkora.Platform;

/// <summary>The end of a web request. <paramref name="Status"/> is 0 when no reply came at all.</summary>
/// <param name="Error">Why there was no reply, or the status when it is not 200; null when all is well.</param>
public sealed record HttpResult(int Status, byte[] Body, string? Error)
{
    public bool IsOk => Error is null;
    public bool IsNetworkError => Status == 0;
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    internal static HttpResult NoReply(string error) => new(0, [], error);
}
