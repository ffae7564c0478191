/*
 * Serves as both a warning and a ban notice. The three public methods choose a text key and go
 * through the private Show, which resets the parts that differ, opens the popup and plays the
 * shake and sound.
 */
namespace Zelkora.Client.Menu;

/// <summary>A warning, or a ban with its end and the way to appeal.</summary>
sealed class BanPopup : Popup
{
    readonly Image sign = new(null, 280);
    readonly Localize message = Skin.Text(size: 44);
    readonly Amount endDate = new(Art.Clock, Styles.White(44)) { Background = Skin.DarkPill, Height = 88, Padding = (36, 0) };
    readonly SkinButton appeal = new(Hue.Blue, "ban_appeal_button", Art.Icon("envelope"), SupportMail.OpenBanAppeal);
    readonly SkinButton ok;

    public BanPopup() : base(titleHue: Hue.Red)
    {
        ok = Skin.Button("got_it_button", Hue.Green, Close);
        Body.Add(Skin.Hero(sign, 280), message, endDate, appeal, ok);
    }

    public void ShowReport() => Show("check_ban_report", isBan: false);

    public void ShowPermanentBan() => Show("check_ban_permanent_ban", isBan: true);

    public void ShowTemporaryBan(DateTime end)
    {
        // Show hides the date line, so the line must be filled and made visible after this call.
        Show("check_ban_temporary_ban", isBan: true);
        endDate.Label.Text = $"{ServerTimeManager.GetProperDateFormat(end)} {end:HH:mm:ss}";
        endDate.Visible = true;
    }

    /// <summary>
    /// A warning offers the ok button and a ban offers the appeal instead. The date is hidden each
    /// time, since an earlier temporary ban may have left it visible.
    /// </summary>
    void Show(string messageKey, bool isBan)
    {
        Title.SetKey(isBan ? "ban_title" : "ban_warning_title");
        sign.Sprite = Art.Icon(isBan ? "zipper-mouth-face" : "warning");
        message.SetKey(messageKey);
        (endDate.Visible, appeal.Visible, ok.Visible) = (false, isBan, !isBan);
        Open();
        sign.Shake();
        SoundManager.Current?.PlayEffect(Sfx.Denied);
    }
}
