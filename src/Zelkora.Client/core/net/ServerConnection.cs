namespace Pellomar.ClientSDK;

/// <summary>The link to the game server through which features send requests and hear pushes.</summary>
sealed class ServerConnection
{
    /// <summary>Sends a request; its valid reply or its failure is handled on the main thread.</summary>
    public void Send<TReply>(IRequest<TReply> request, Action<TReply>? onResult, Action? onFailed = null)
        where TReply : ResponseMessage, new()
    {
    }

    /// <summary>Adds a handler for one kind of push, for the life of this connection.</summary>
    public void Subscribe<T>(Action<T> handler)
        where T : Message
    {
    }
}
