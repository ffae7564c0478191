using System.Text;

namespace Zelkora.Client.Shell;

/// <summary>Copies the main thread's log lines to a file and to memory, from the first <see cref="Restart"/> on.</summary>
sealed class LogCapture
{
    readonly StringBuilder allLogs = new();
    readonly AppLog log;
    readonly string filePath;
    int? mainThread;
    bool isReportingFailure;

    public LogCapture(AppLog log, string filePath)
    {
        (this.log, this.filePath) = (log, filePath);
        log.Written += (_, message) => HandleLog(message);
    }

    public string AllLogs => allLogs.ToString();

    /// <summary>Drops what was captured so far.</summary>
    public void Restart()
    {
        mainThread = Environment.CurrentManagedThreadId;
        allLogs.Clear();
        if (!File.Exists(filePath))
            return;

        try
        {
            File.Delete(filePath);
            log.Info("-------------file deleted");
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            log.Error("--------------coudn't delete log file.");
        }
    }

    void HandleLog(string message)
    {
        if (Environment.CurrentManagedThreadId != mainThread || isReportingFailure)
            return;

        allLogs.Append($"[->]{message}\n \n");
        try
        {
            // The default encoding throws on half a surrogate pair, which outside text can hold.
            OwnerOnly.Append(filePath, Encoding.UTF8.GetBytes($"{message}\n"));
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            isReportingFailure = true;
            log.Error("--------couldn't write on log file.");
            isReportingFailure = false;
        }
    }
}
