/*
 * Opens a mailto link with a localized subject and a body listing the player's name, game version,
 * market, level and id. Both public methods differ only in the subject they hand to Open.
 */
using System.Net;

namespace Zelkora.Client.Menu;

/// <summary>Drafts of mail to support, which already say who the player is.</summary>
static class SupportMail
{
    public static void OpenProblemReport() =>
        Open(LocalizationManager.Pick("The problem in Zelkora game", "مشکل در بازی زلکورا"));

    public static void OpenBanAppeal() => Open(LocalizationManager.Pick(
        "The problem of getting banned by mistake in Zelkora game", "مشکل بن شدن اشتباه در بازی زلکورا"));

    static void Open(string subject)
    {
        var (opening, username, version, market, level) = LocalizationManager.IsFarsi
            ? ("مشکل خود را اینجا توضیح دهید", "نام کاربری:", "نسخه بازی:", "مارکت:", "سطح:")
            : ("Describe the problem here", "Username:", "GameVersion:", "Market:", "Level:");
        // The blank lines after the opening leave the player room to write above the details.
        var body = $"{opening}\n\n\n\n{username}\n{OwnPlayer.Username}\n{version}\n{App.Settings.Version}"
            + $"\n{market}\n{LoadingSceneManager.Market}\n{level}\n{Stored.Level.Value}\nid:\n{OwnPlayer.Id}";
        App.Platform.Urls.Open($"mailto:{App.Settings.SupportEmail}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");
    }

    /// <summary>
    /// UrlEncode turns spaces into plus signs and real plus signs into %2B, so the replacement
    /// touches only spaces: "a b+c" becomes "a%20b%2Bc".
    /// </summary>
    static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");
}
