/*
 * Adds a share badge to the menu corner and runs the share as a coroutine. A tap shows the
 * overlay, the screen is captured with it, and the picture goes to the platform's share call with
 * a text built from the settings and the player's code. The overlay's visibility doubles as the
 * busy flag.
 */
namespace Zelkora.Client.Menu;

/// <summary>Shares a picture of the game with the player's code and the links to it.</summary>
sealed class ShareScreenShot : Manager<ShareScreenShot>
{
    const float PoseSeconds = 0.5f;
    const float LingerSeconds = 1;

    readonly ShareOverlay overlay = new();

    public ShareScreenShot() => Add(overlay);

    /// <summary>
    /// The running market's own link is preferred; a market without an entry falls back to the
    /// Google Play address.
    /// </summary>
    public static string AndroidShareURL =>
        App.Settings.DownloadLinks.GetValueOrDefault(App.Settings.Market)
        ?? $"market://details?id={App.Settings.GooglePlayAppId}";

    static string Subject => LocalizationManager.Pick("Zelkora Bingo", "زلکورا آنلاین");

    // Docked only now, so that it hangs below the pack's badge.
    protected override void OnStart()
    {
        var badge = new Badge(Art.Sticker("ui/share"), Hue.Blue, ShareBtnPress).Named("ShareButton");
        badge.Icon.Scale = 0.8f;
        badge.ShowCaption("share_badge");
        MenuLayout.Instance.CornerBadges.Add(badge);
    }

    static string Body()
    {
        var opening = LocalizationManager.Pick(
            "Download Zelkora Bingo game and enter my code to get rewards\n\nMy invite code:\n",
            "بازی زلکورا آنلاین رو دانلود کن و کد من رو وارد کن تا جایزه بگیری\n\nکد جایزه من:\n");
        var android = LocalizationManager.Pick("Android: ", "اندروید: ");
        var links = $"iOS: {App.Settings.IosDownloadLink}\n{android}{AndroidShareURL}";
        return $"{opening}{FriendCodeRewardSystem.OwnCode}\n\n{links}\n\n@{App.Settings.SocialHandle}";
    }

    void ShareBtnPress()
    {
        // A visible overlay means a share is still running, so a second tap is ignored.
        if (!overlay.Visible)
            Run(ShareScreenshot());
    }

    IEnumerable<Wait> ShareScreenshot()
    {
        overlay.Show(FriendCodeRewardSystem.OwnCode);
        // One frame must pass so that the overlay is drawn before the capture.
        yield return Wait.Frame;

        // The path is null if writing failed; the text is then shared without a picture.
        var path = Screenshot.Capture();
        yield return Wait.Seconds(PoseSeconds);

        var isFocus = false;
        App.Platform.Share.Share(Body(), Subject, path, () => isFocus = true);
        yield return Wait.Seconds(LingerSeconds);
        // A callback that came during the linger has already set the flag, so this wait ends at
        // once.
        yield return Wait.Until(() => isFocus);

        overlay.Visible = false;
    }
}
