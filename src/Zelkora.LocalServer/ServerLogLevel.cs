namespace Zelkora.LocalServer;

public enum ServerLogLevel
{
    Info,

    /// <summary>A client sent something that was refused or could not be read.</summary>
    Warning,

    /// <summary>A fault of the server itself: an exception that nothing handled.</summary>
    Fault,
}
