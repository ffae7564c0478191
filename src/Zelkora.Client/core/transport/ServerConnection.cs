using Zelkora.Networking;

namespace Pellomar.ClientSDK;

/// <summary>The link to the game server through which features send requests and hear pushes.</summary>
sealed class ServerConnection(ServerAddress address) : ServerProxy(address)
{
    /// <summary>Oldest first. The list outlives each connection, so that the next one can send them again.</summary>
    static readonly List<UnFinishedRequest> UnFinishedRequests = [];

    /// <summary>Gives up the unanswered requests for good. Their failure handlers run, so that nothing waits for them.</summary>
    public static void ClearUnfinishedRequests() => Abandon(TakeUnfinishedRequests());

    /// <summary>
    /// Sends a request. A valid reply goes to <paramref name="onResult"/>. <paramref name="onFailed"/> runs after the
    /// server-error dialog for a refusal, and without that dialog for a request that was lost with the link.
    /// </summary>
    public void Send<TReply>(IRequest<TReply> request, Action<TReply>? onResult, Action? onFailed = null)
        where TReply : ResponseMessage, new() => Send((Message)request, onResult, onFailed, isReplay: false);

    /// <summary>
    /// Sends the unanswered requests again, in their order, and straight after those that may have reached the server the
    /// mark that ends their replay, whether or not there were any. Each request gets only one such second chance, but for
    /// one that is never given up (see <see cref="IsNeverGivenUp"/>).
    /// </summary>
    /// <remarks>
    /// The server takes a request before the mark that is the same as the last it answered for a replay, and answers it from
    /// memory. So one that never left this client, made while the link was down or with its loss not yet noticed, or held
    /// back by a ping that never came, goes after the mark: it is new to the server.
    /// </remarks>
    public void ExecuteUnFinishedRequestsAfterReconnect()
    {
        Debugger.Log($"UnFinishedRequests count: {UnFinishedRequests.Count}");
        var requests = TakeUnfinishedRequests();
        foreach (var request in requests.Where(request => request.HasLeft && (!request.IsReplay || IsNeverGivenUp(request))))
            request.SendAgain(this);

        MarkEndOfReplays();
        foreach (var request in requests.Where(request => !request.HasLeft && (!request.IsReplay || IsNeverGivenUp(request))))
            request.SendAgain(this);

        // After all that is sent again, since their handlers may ask anew.
        Abandon(requests.FindAll(request => request.IsReplay && !IsNeverGivenUp(request)));
    }

    /// <summary>
    /// A rename is sent again after every reconnect until it has a reply. The player logs in by his name, so one that the
    /// server took while its replies went with the link would otherwise leave this client with a name that the server no
    /// longer knows. Sent again, it changes nothing more on the server and only tells how it went. That holds as well for a
    /// second try that never left: the first may have arrived.
    /// </summary>
    static bool IsNeverGivenUp(UnFinishedRequest request) => request.Args is ChangeUsernameRequest;

    /// <summary>Empties the list. A reconnect's own requests are left out, since each reconnect makes them afresh.</summary>
    static List<UnFinishedRequest> TakeUnfinishedRequests()
    {
        var requests = UnFinishedRequests.FindAll(request => request.Args is not (ReconnectRequest or ReconnectToMatchRequest));
        UnFinishedRequests.Clear();
        return requests;
    }

    static void Abandon(List<UnFinishedRequest> requests)
    {
        foreach (var request in requests)
        {
            DialogPopUpSystem.Current?.DisableLoadingUI();
            App.Log.Guard(request.OnFailed);
        }
    }

    void Send<TReply>(Message request, Action<TReply>? onResult, Action? onFailed, bool isReplay)
        where TReply : ResponseMessage
    {
        var name = request.GetType().Name;
        Debugger.Log($"{App.Now} ServerConnection >>> Sending this request:{name}");
        var record = new UnFinishedRequest(request, next => next.Send(request, onResult, onFailed, true), onFailed, isReplay);
        UnFinishedRequests.Add(record);

        // Until the server has taken the player back it would refuse the request, which therefore waits for the replay.
        if (!ServerManager.IsReconnecting || request is ReconnectRequest)
            Request<TReply>(request, OnReply, OnError, isReplay, () => record.HasLeft = true);

        void OnReply(TReply? reply)
        {
            Debugger.Log($"{App.Now} ServerConnection >>> Successfully got response of this request: {name}");
            UnFinishedRequests.Remove(record);
            if (reply is null)
                Fail("response is NULL");
            else if (reply.RequestValidityState != RequestValidityState.Invalid || reply is ReconnectToMatchResponse)
                onResult?.Invoke(reply);
            else if (reply is not PopBalloonsEventCardBalloonResponse)
                Fail($"This request was Invalid: {name}");
        }

        void OnError(ErrorMessage error)
        {
            UnFinishedRequests.Remove(record);
            Fail($"ServerConnection >>> Error occurred on this request:{name} {error.Message}");
        }

        void Fail(string reason)
        {
            Debugger.LogError(reason);
            DialogPopUpSystem.Current?.ShowServerError();
            onFailed?.Invoke();
        }
    }

    sealed record UnFinishedRequest(Message Args, Action<ServerConnection> SendAgain, Action? OnFailed, bool IsReplay)
    {
        /// <summary>Whether it went onto an open link, and so may have reached the server.</summary>
        public bool HasLeft { get; set; }
    }
}
