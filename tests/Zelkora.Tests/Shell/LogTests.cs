/*
 * Checks how LogCapture copies log lines to a file and to memory, and how LogReport turns
 * collected lines into a mail link. The capture listens to a shared AppLog and keeps nothing until
 * Restart is called; a further Restart begins both copies afresh. The tests compare exact bytes
 * and strings, so line endings and prefixes are part of what is checked.
 */
using System.Web;
using Zelkora.Client.Shell;
using Zelkora.Engine;

namespace Zelkora.Tests.Shell;

public sealed class LogTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zelkora-");
    readonly AppLog log = new();

    string FilePath => Path.Combine(folder.FullName, "log.txt");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_restart_leaves_only_the_main_thread_s_lines_since_then()
    {
        var capture = new LogCapture(log, FilePath);
        log.Info("too early");
        Assert.False(File.Exists(FilePath));

        capture.Restart();
        log.Info("old");
        capture.Restart();
        log.Error("a\nب");
        var other = new Thread(() => log.Info("elsewhere"));
        other.Start();
        // Join makes sure the other thread has logged before the asserts look for its line.
        other.Join();

        Assert.Equal("-------------file deleted\na\nب\n"u8.ToArray(), File.ReadAllBytes(FilePath));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
        Assert.Equal("[->]-------------file deleted\n \n[->]a\nب\n \n", capture.AllLogs);
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_one_error_a_line_and_spares_the_memory_copy()
    {
        // The folder's own path is given as the file, so writing fails. The errors reported for
        // that stay out of the memory copy.
        var (capture, errors) = (new LogCapture(log, folder.FullName), 0);
        log.Written += (level, _) => errors += level == LogLevel.Error ? 1 : 0;
        capture.Restart();
        log.Info("a");
        log.Info("b");

        Assert.Equal((2, "[->]a\n \n[->]b\n \n"), (errors, capture.AllLogs));
    }

    [Fact]
    public void Outside_text_cannot_add_recipients_and_a_long_log_loses_its_oldest_lines()
    {
        // Each of these letters takes six characters once escaped, 120,000 in all, so the text
        // must be cut to fit the 12,000 allowed below.
        var logs = $"oldest{new string('ش', 20_000)}&cc=thief@localhost#newest";
        var link = new Uri(new LogReport("a&bcc=b", "1.2", "Myket", 0, 7, logs).ToLink("help@localhost"));
        var fields = HttpUtility.ParseQueryString(link.Query);

        Assert.Equal("subject body", string.Join(' ', fields.AllKeys));
        Assert.Contains("\n\n\n\nنام کاربری:\na&bcc=b\nنسخه بازی:\n1.2\nمارکت:\nMyket\nسطح:\n0\nid:\n7\n\n\nش", fields["body"]);
        Assert.EndsWith("&cc=thief@localhost#newest", fields["body"]);
        Assert.InRange(link.AbsoluteUri.Length, 0, 12_000);
    }
}
