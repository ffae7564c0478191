using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Zelkora.LocalServer;

/// <summary>The HTTP port: Kestrel alone, without the configuration, logging and services of a full web host.</summary>
/// <param name="opened">What a request waits for before it is served, however it ends, unless its connection ends first.</param>
/// <param name="maxConnections">Connections beyond these are closed at once, as on the game's port.</param>
/// <param name="idleTimeout">How long a connection may say nothing, or take over a request's headers, so that idle ones
/// cannot hold the places of new players for long.</param>
sealed class WebHost(Func<WebRequest, WebReply> serve, Task opened, int maxConnections, TimeSpan idleTimeout)
    : IHttpApplication<HttpContext>, IAsyncDisposable
{
    const int MaxBodyBytes = 64 * 1024;

    KestrelServer? kestrel;

    public int Port { get; private set; }

    /// <summary>Takes the port; or, when it is in use and <paramref name="fallBackToFreePort"/>, the first of
    /// <paramref name="otherwise"/> that is free, or else any free one.</summary>
    /// <exception cref="IOException">The port is in use, and there is no falling back.</exception>
    public async Task StartAsync(int port, IReadOnlyList<int> otherwise, bool fallBackToFreePort)
    {
        if (await TryListenAsync(port).ConfigureAwait(false) is not { } busy)
            return;
        if (!fallBackToFreePort)
            throw new IOException($"Port {port} is in use or reserved.", busy);

        foreach (var other in otherwise)
        {
            if (await TryListenAsync(other).ConfigureAwait(false) is null)
                return;
        }

        await ListenAsync(0).ConfigureAwait(false);
    }

    public async ValueTask DisposeAsync()
    {
        using var stopped = Interlocked.Exchange(ref kestrel, null);
        if (stopped is not null)
            await stopped.StopAsync(new CancellationToken(canceled: true)).ConfigureAwait(false);
    }

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
    }

    async Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        using var body = new StreamReader(request.Body);
        var query = request.Query.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
        var text = await body.ReadToEndAsync();

        // A request that waits for the world gives up with its connection, as when the server stops before the world is
        // open, so that the stop does not wait for the world, nor the request come to it after the stop.
        await opened.WaitAsync(context.RequestAborted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!opened.IsCompleted)
            return;

        var reply = serve(new WebRequest(request.Method, request.Path.Value ?? "", query, text));

        response.StatusCode = (int)reply.Status;
        response.ContentType = reply.ContentType;
        response.ContentLength = reply.Body.Length;
        await response.Body.WriteAsync(reply.Body);
    }

    /// <summary>Takes the port, or tells why it could not.</summary>
    async Task<Exception?> TryListenAsync(int port)
    {
        try
        {
            await ListenAsync(port).ConfigureAwait(false);
            return null;
        }
        catch (Exception exception) when (exception is IOException or SocketException)
        {
            await DisposeAsync().ConfigureAwait(false);
            return exception;
        }
    }

    async Task ListenAsync(int port)
    {
        var settings = new KestrelServerOptions
        {
            AddServerHeader = false,
            Limits =
            {
                MaxRequestBodySize = MaxBodyBytes,
                MaxConcurrentConnections = maxConnections,
                KeepAliveTimeout = idleTimeout,
                RequestHeadersTimeout = idleTimeout,
            },
        };
        ListenOptions? endPoint = null;
        settings.Listen(IPAddress.Loopback, port, listen => endPoint = listen);

        var logs = NullLoggerFactory.Instance;
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions { IOQueueCount = 0 }), logs);
        kestrel = new KestrelServer(Options.Create(settings), sockets, logs);
        await kestrel.StartAsync(this, CancellationToken.None).ConfigureAwait(false);
        Port = endPoint!.IPEndPoint!.Port;
    }
}
