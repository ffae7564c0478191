namespace Zelkora.Client.Menu;

/// <summary>The picture of the screen that goes with a share.</summary>
static class Screenshot
{
    /// <summary>Writes the screen to the data folder and gives the file's path; none if it could not be written.</summary>
    public static string? Capture()
    {
        var path = Path.Combine(App.Platform.DataDir, "screenshot.png");
        try
        {
            AtomicFile.Write(path, App.Stage.Capture(), durable: false);
            return path;
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            Debugger.LogError($"The screenshot could not be saved: {exception.Message}");
            return null;
        }
    }
}
