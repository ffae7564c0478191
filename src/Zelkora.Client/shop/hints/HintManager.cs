namespace Zelkora.Client.Shop;

/// <summary>The paid time during which a match points out the called numbers, and its badge in the menu.</summary>
sealed class HintManager : Manager<HintManager>
{
    readonly Timer hintBadgeTimer = new(Styles.White(30), withClock: false);
    readonly TapArea badge;
    DateTime hintEndDateTime;

    public HintManager()
    {
        badge = new TapArea(OnHintBadgeClick) { Name = "HintBadge", Height = Skin.Touch, Visible = false };
        var pill =
            new Node { Background = Skin.DarkPill, MinWidth = 200, Height = 60, Padding = new Insets(Start: 46, End: 14) };
        badge.Add(
            pill.With(hintBadgeTimer).Spaced(new Insets(Start: 30)), new Image(Art.Hint, 84).Pinned(Align.Start).Pulsing());
        MenuLayout.Instance.HomeTop.Add(badge);
    }

    public bool HasActiveHint => hintEndDateTime > App.Now;

    /// <summary>Takes the end of the hint time from the server. One that cannot be read means no hint.</summary>
    public void InitializeHint(string? hintEndDateTime)
    {
        ShopHintSectionManager.Instance.InitializeHintPacks();
        this.hintEndDateTime = ServerTimeManager.SyncTimeOrNull(hintEndDateTime) ?? default;
        ActivateHintTimer();
    }

    /// <summary>Extends the hint time, or starts it. The server has granted the minutes already.</summary>
    public void UseBoughtHint(int hintMinutes)
    {
        hintEndDateTime = (HasActiveHint ? hintEndDateTime : App.Now).AddMinutes(hintMinutes);
        ActivateHintTimer();
    }

    void ActivateHintTimer()
    {
        if (!HasActiveHint)
        {
            DeactivateHint();
            return;
        }

        GameManager.IsGuideEnabled = badge.Visible = true;
        hintBadgeTimer.Initialize(hintEndDateTime);

        // The badge counts only while the map is in view, but the hint ends on any page.
        Play(nameof(DeactivateHint), [Wait.While(() => HasActiveHint)]).Then(DeactivateHint);
    }

    void DeactivateHint() => GameManager.IsGuideEnabled = badge.Visible = false;

    void OnHintBadgeClick()
    {
        var left = hintBadgeTimer.RemainingTime;
        DialogPopUpSystem.Instance.ShowMessageWithCloseButton(
            "dialog_popup_active_hint", $"{(int)left.TotalHours}", $"{left.Minutes}");
    }
}
