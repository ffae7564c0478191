namespace Zelkora.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>Something went wrong that the game has an answer for.</summary>
    Error,

    /// <summary>A fault of the game itself: an exception that nothing handled, a missing text or picture.</summary>
    Fault,
}

/// <summary>The application log. It stores nothing: whoever wants the lines listens, on the writer's thread.</summary>
public sealed class AppLog
{
    public event Action<LogLevel, string>? Written;

    public void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    public void Fault(string text) => Written?.Invoke(LogLevel.Fault, text);

    public void Fault(Exception exception) => Fault($"Unhandled exception: {exception}");

    /// <summary>Runs game code so that an exception in it is logged and the frame goes on.</summary>
    public void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }
}
