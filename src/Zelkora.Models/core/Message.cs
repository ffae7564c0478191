namespace Zelkora.Models;

/// <summary>The base of every request, reply and push.</summary>
public abstract class Message;

/// <summary>A message that the server answers.</summary>
public interface IRequest
{
    /// <summary>A valid reply of the right type with every member at its default.</summary>
    ResponseMessage CreateReply();

    /// <summary>An empty reply of the right type that refuses the request.</summary>
    sealed ResponseMessage CreateRefusal()
    {
        var reply = CreateReply();
        reply.RequestValidityState = RequestValidityState.Invalid;
        return reply;
    }
}

/// <summary>Names the reply of a request, so that senders and handlers can infer it.</summary>
public interface IRequest<TReply> : IRequest where TReply : ResponseMessage, new()
{
    ResponseMessage IRequest.CreateReply() => new TReply();
}

/// <summary>The base of every reply.</summary>
public class ResponseMessage : Message
{
    public RequestValidityState RequestValidityState { get; set; }
}

/// <summary>Whether the server accepted a request.</summary>
public enum RequestValidityState
{
    Valid,
    Invalid,
}

/// <summary>What the transport hands to a failure handler. It has no key, so it never travels.</summary>
public sealed class ErrorMessage : ResponseMessage
{
    public string? Message { get; set; }
}

/// <summary>A plain success with a text. It has no key, so it never travels.</summary>
public sealed class SuccessMessage : ResponseMessage
{
    public string? Message { get; set; }
}

/// <summary>A message without content. It has no key, so it never travels.</summary>
[ArrayRecord]
public sealed class EmptyMessage : Message;
