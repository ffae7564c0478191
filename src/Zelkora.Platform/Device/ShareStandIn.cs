/*
 * Copies the text to the clipboard before the sheet opens, so it is there however the sheet is
 * closed. The subject and file go only to the journal, apart from the file's name on the sheet,
 * and closing the sheet queues onClosed.
 */
namespace Zelkora.Platform;

/// <summary>Shares through the clipboard.</summary>
sealed class ShareStandIn(StandInContext context, IDesktopHost host) : IShareSheet
{
    public void Share(string text, string subject = "", string? file = null, Action? onClosed = null)
    {
        host.Clipboard = text;
        context.Journal.Write("Share", "Share", ("subject", subject), ("text", text), ("file", file));
        List<Bilingual> lines = [new("The message was copied. Paste it anywhere.", "پیام کپی شد. هر جا خواستی بفرستش.")];
        // GetFileName returns null for a null file, which leaves this line out.
        if (Path.GetFileName(file) is { } name)
            lines.Add(new($"The picture is in the game's data folder: {name}", $"عکس توی پوشهٔ داده‌های بازیه: {name}"));
        context.Sheets.Show(new TestSheet(SheetKind.Share, new("Clipboard", "کلیپ‌بورد"), new("Share", "اشتراک‌گذاری"))
        {
            Icon = "clipboard",
            Lines = lines,
            Choices = [SheetChoice.Close(() => context.Later(onClosed))],
        });
    }
}
