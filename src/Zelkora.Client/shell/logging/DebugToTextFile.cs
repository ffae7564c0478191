namespace Zelkora.Client.Shell;

/// <summary>Keeps the log since the loading scene last opened, and mails it to support when the player asks.</summary>
static class DebugToTextFile
{
    const string FileName = "ZelkoraLogFile.txt";

    static LogCapture? capture;

    /// <summary>Whether the player is offered the report. The log is kept either way.</summary>
    public static bool LoggerIsActive => App.Settings.LoggerIsActive;

    public static void StartCapture() =>
        (capture ??= new LogCapture(App.Log, Path.Combine(App.Platform.DataDir, FileName))).Restart();

    public static void ShareLog()
    {
        var (prefs, settings) = (App.Prefs, App.Settings);
        var report = new LogReport(
            prefs.GetString("Username"),
            settings.Version,
            settings.Market,
            prefs.GetInt("Level"),
            prefs.GetInt("PlayerID"),
            capture?.AllLogs ?? "");
        App.Platform.Urls.Open(report.ToLink(settings.SupportEmail));
    }

    /// <summary>The loading scene's button. It lies over the dialogs, since a start that fails is what gets reported.</summary>
    public static Node CornerButton() => Skin.RoundButton(Art.Icon("envelope"), Hue.Violet, ShareLog, Skin.Touch)
        .Pinned(Align.TopEnd, -Skin.Margin, Skin.Margin)
        .Named("ShareLog")
        .Set(button => (button.Layer, button.Visible) = (Layers.Reconnect + 1, LoggerIsActive));
}
