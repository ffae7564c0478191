using Zelkora.Engine;

namespace Zelkora.Platform;

/// <summary>Passes safe addresses to the desktop, and stands in for the store apps that a desktop lacks.</summary>
sealed class UrlOpener(StandInContext context, IDesktopHost host, AppLog log) : IUrlOpener
{
    const string Service = "Urls";

    /// <summary>A mailed log can be any length, but what a program may be started with cannot.</summary>
    const int MaxLength = 12_000;

    public void Open(string? url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            context.Journal.Write(Service, "Open", ("url", ""));
            ShowLinkSheet(new("This page has no address in this build.", "این صفحه توی این نسخه آدرسی نداره."));
            return;
        }

        if (!Uri.TryCreate(url[..Math.Min(url.Length, MaxLength)], UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https" or "mailto"))
        {
            log.Warning("Dropped a link that is not an absolute http, https or mailto address.");
            return;
        }

        // The query is left out: it can hold a token or a whole log.
        context.Journal.Write(Service, "Open", ("url", address.GetLeftPart(UriPartial.Path)));
        if (host.Launch(address))
            return;
        host.Clipboard = address.AbsoluteUri;
        ShowLinkSheet(new(
            "No program could open this link, so it was copied to the clipboard.",
            "برنامه‌ای برای باز کردن این لینک پیدا نشد؛ لینک کپی شد."));
    }

    public void OpenStore(StoreIntent intent, string storeLink)
    {
        context.Journal.Write(Service, $"Store{intent}", ("url", storeLink));
        var rating = intent == StoreIntent.Rate;
        Bilingual title = rating ? new("Rate Zelkora", "امتیاز به زلکورا") : new("Store page", "صفحهٔ فروشگاه");
        context.Sheets.Show(new TestSheet(SheetKind.StorePage, new("App store", "فروشگاه برنامه"), title)
        {
            Icon = rating ? "star" : "shopping-bags",
            Lines = [new("On a phone, the store would open here.", "روی گوشی، اینجا فروشگاه باز می‌شه."), new(storeLink)],
            Choices = [SheetChoice.Close()],
        });
    }

    void ShowLinkSheet(Bilingual line) =>
        context.Sheets.Show(new TestSheet(SheetKind.Link, new("Browser", "مرورگر"), new("Open a link", "باز کردن لینک"))
        {
            Icon = "link",
            Lines = [line],
            Choices = [SheetChoice.Close()],
        });
}
