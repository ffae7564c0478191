using System.Net;
using System.Text;
using System.Text.Json;

namespace Zelkora.LocalServer;

/// <summary>The answer to an HTTP request.</summary>
sealed record WebReply(HttpStatusCode Status, string? ContentType = null, ReadOnlyMemory<byte> Body = default)
{
    public static WebReply NotFound => new(HttpStatusCode.NotFound);

    public static WebReply BadRequest => new(HttpStatusCode.BadRequest);

    public static WebReply Unavailable => new(HttpStatusCode.ServiceUnavailable);

    /// <summary>The value as JSON, with its members' names spelled as they are.</summary>
    public static WebReply Json(object value) =>
        new(HttpStatusCode.OK, "application/json", JsonSerializer.SerializeToUtf8Bytes(value));

    public static WebReply Html(string page) => new(HttpStatusCode.OK, "text/html; charset=utf-8", Encoding.UTF8.GetBytes(page));

    public static WebReply Png(byte[] picture) => new(HttpStatusCode.OK, "image/png", picture);
}
