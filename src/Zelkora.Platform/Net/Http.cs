/*
 * Sends GET and JSON POST requests and reports each outcome as an HttpResult. Both public calls
 * supply a function that builds the message, then go through Send, which has the dispatcher run
 * SendAsync and pass its result to the action. Expected failures become results with status 0
 * rather than exceptions.
 */
using System.Net;
using System.Text;
using Zelkora.Engine;

namespace Zelkora.Platform;

/// <summary>Web requests. Each ends in one call of its action, on the main thread, however it went.</summary>
public sealed class Http(Dispatcher dispatcher, Network network) : IDisposable
{
    /// <summary>
    /// 16,777,216 bytes. A longer body makes the client throw an HttpRequestException, so the
    /// caller sees status 0 and no part of the body.
    /// </summary>
    const int MaxBodyBytes = 16 << 20;
    static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Loopback addresses go through this client, so a proxy set on the machine never gets requests
    /// meant for a local server.
    /// </summary>
    readonly HttpClient local = CreateClient(useProxy: false);
    readonly HttpClient remote = CreateClient(useProxy: true);

    /// <summary>Fetches a text or downloads a file.</summary>
    public void Get(string url, Action<HttpResult> onFinished, TimeSpan? timeout = null) =>
        Send(url, address => new HttpRequestMessage(HttpMethod.Get, address), onFinished, timeout);

    public void PostJson(
        string url, string json, Action<HttpResult> onFinished, string? userAgent = null, TimeSpan? timeout = null)
    {
        HttpRequestMessage Build(Uri address)
        {
            var request = new HttpRequestMessage(HttpMethod.Post, address)
            {
                Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json)),
            };
            request.Content.Headers.ContentType = new("application/json");
            // Added without validation, so a text that does not follow the header's
            // product/version form is not rejected with an exception.
            if (userAgent is not null)
                request.Headers.TryAddWithoutValidation("User-Agent", userAgent);
            return request;
        }

        Send(url, Build, onFinished, timeout);
    }

    public void Dispose()
    {
        local.Dispose();
        remote.Dispose();
    }

    static HttpClient CreateClient(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
    {
        // The client's own limit of 100 seconds would cut short a longer timeout asked for by a
        // caller; the deadline in SendAsync rules instead.
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxBodyBytes,
    };

    void Send(string url, Func<Uri, HttpRequestMessage> build, Action<HttpResult> onFinished, TimeSpan? timeout) =>
        dispatcher.Run(() => SendAsync(url, build, timeout ?? DefaultTimeout), onFinished);

    async Task<HttpResult> SendAsync(string url, Func<Uri, HttpRequestMessage> build, TimeSpan timeout)
    {
        if (!WebAddress.TryParse(url, out var address))
            return HttpResult.NoReply("Not an http or https address");
        if (!network.IsReachable)
            return HttpResult.NoReply(Network.UnreachableText);
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            using var request = build(address);
            using var response = await (address.IsLoopback ? local : remote).SendAsync(request, deadline.Token);
            var status = (int)response.StatusCode;
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            // Only 200 counts as success. A 204 or 404 keeps its status and body but gets an error
            // such as "HTTP 404", so IsOk and IsNetworkError are both false.
            return new HttpResult(status, body, response.StatusCode == HttpStatusCode.OK ? null : $"HTTP {status}");
        }
        catch (OperationCanceledException)
        {
            return HttpResult.NoReply("Request timeout");
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or ObjectDisposedException)
        {
            // ObjectDisposedException is what a request meets when it starts after Dispose.
            return HttpResult.NoReply(exception.Message);
        }
    }
}
