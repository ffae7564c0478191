namespace Zelkora.LocalServer;

/// <summary>Who answers what: one handler for each request type and each HTTP path.</summary>
sealed class Routes
{
    readonly Dictionary<Type, Func<Link, IRequest, Func<ResponseMessage>>> requests = [];
    readonly Dictionary<(string Method, string Path), Func<WebRequest, WebReply>> pages = [];

    public bool Handles(Type request) => requests.ContainsKey(request);

    public void Add(Type request, Func<Link, IRequest, ResponseMessage> handler) =>
        requests.Add(request, (link, sent) => () => handler(link, sent));

    /// <summary>Adds a handler that does slow work before the world's lock, and gives what remains to be done under it.</summary>
    public void AddPrepared(Type request, Func<Link, IRequest, Func<ResponseMessage>> prepare) => requests.Add(request, prepare);

    public void Add(HttpMethod method, string path, Func<WebRequest, WebReply> handler) =>
        pages.Add((method.Method, path), handler);

    /// <summary>Does the part of the answer that needs no lock, and gives the rest, to be done in a transaction.</summary>
    public Func<ResponseMessage> Prepare(Link link, IRequest request)
    {
        if (!requests.TryGetValue(request.GetType(), out var handler))
            throw new RefusedException("no feature handles it");

        TextLimit.Check(request);
        return handler(link, request);
    }

    public WebReply Answer(WebRequest request)
    {
        var folder = request.Path[..^request.LastSegment.Length];
        var handler = pages.GetValueOrDefault((request.Method, request.Path))
            ?? pages.GetValueOrDefault((request.Method, folder));
        return handler?.Invoke(request) ?? WebReply.NotFound;
    }
}
