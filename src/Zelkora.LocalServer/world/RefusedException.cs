namespace Zelkora.LocalServer;

/// <summary>Refuses the request being handled: what it changed is undone and its reply is Invalid.</summary>
sealed class RefusedException(string reason) : Exception(reason);
