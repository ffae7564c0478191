namespace Zelkora.Client.Shell;

/// <summary>The client's way to the application log. Callers begin a line with the name of their feature.</summary>
static class Debugger
{
    public static void Log(string message) => App.Log.Info(message);

    /// <summary>For trouble that the game has an answer for.</summary>
    public static void LogError(string message) => App.Log.Error(message);
}
