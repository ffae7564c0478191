namespace Zelkora.Client.Shell;

enum RequestType
{
    /// <summary>Runs alone: nothing after it starts until it is done.</summary>
    Sequential,
    NonSequential,
}

/// <summary>An entry of the menu's start-up queue.</summary>
sealed record ServerRequest(RequestNames RequestName, Action OnExecuteTasks, RequestType Type = RequestType.NonSequential);
