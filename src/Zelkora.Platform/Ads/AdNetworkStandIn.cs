/*
 * Simulates an ad network by showing its ads as sheets. Load marks a slot as filled, and Show or
 * ShowNative uses that mark up through Take before anything appears. Full-screen ads finish in
 * End, which journals the outcome, queues the caller's event and, for a network that reloads
 * itself, repeats the slot's last Load.
 */
namespace Zelkora.Platform;

/// <summary>An ad network whose ads are sheets.</summary>
sealed class AdNetworkStandIn(StandInContext context, Bilingual displayName, Outage noFill, Outage showError) : IAdNetwork
{
    static readonly TimeSpan VideoLength = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Holds one ad at most for a format and slot, so loading twice before a show still allows a
    /// single show.
    /// </summary>
    readonly HashSet<(AdFormat, string)> loaded = [];
    /// <summary>
    /// The latest Load of each slot with its callbacks, filled only when ReloadsItself is set.
    /// </summary>
    readonly Dictionary<(AdFormat, string), Action> reloads = [];

    public string Name => displayName.English;

    public bool ReloadsItself { get; init; }

    public void Initialize(string appKey, Action? onReady = null, Action<string>? onFailed = null)
    {
        context.Journal.Write(Name, nameof(Initialize));
        context.Later(onReady);
    }

    public void SetConsent(bool given) => context.Journal.Write(Name, "Consent", ("given", given));

    /// <summary>
    /// A repeated load reports to the same callbacks as the first. The outage is checked when the
    /// delayed action runs, and a failed load isn't retried from here.
    /// </summary>
    public void Load(AdFormat format, string slotId, Action onLoaded, Action<string> onFailed)
    {
        if (ReloadsItself)
            reloads[(format, slotId)] = () => Load(format, slotId, onLoaded, onFailed);
        context.Later(() =>
        {
            if (context.Fails(noFill))
            {
                onFailed("No fill");
                return;
            }

            loaded.Add((format, slotId));
            onLoaded();
        });
    }

    public bool IsLoaded(AdFormat format, string slotId) => loaded.Contains((format, slotId));

    public void Show(AdFormat format, string slotId, AdShowEvents events)
    {
        // Refused shows end here too, so on a network that reloads itself, a show on an empty slot
        // starts a load if that slot was loaded before. The caller's event is queued ahead of that
        // load.
        void End(string outcome, Action tell)
        {
            context.Journal.Write(Name, outcome, ("format", format));
            context.Later(tell);
            reloads.GetValueOrDefault((format, slotId))?.Invoke();
        }

        void Fail(string reason) => End("Failed", () => events.Failed?.Invoke(reason));

        // A finished video queues Rewarded first and then Closed with true; a skipped video or an
        // interstitial queues Closed with false alone.
        void Close(bool rewarded)
        {
            if (rewarded)
                context.Later(events.Rewarded);
            End(rewarded ? "Rewarded" : "Closed", () => events.Closed?.Invoke(rewarded));
        }

        if (Take(format, slotId) is { } refusal)
        {
            Fail(refusal);
            return;
        }

        // Any format but Rewarded gets the interstitial sheet, which can't earn a reward.
        var sheet = format == AdFormat.Rewarded ? Video(Close, Fail) : Interstitial(() => Close(rewarded: false));
        context.Sheets.Show(sheet with { Shown = () => context.Later(events.Opened) });
    }

    /// <summary>
    /// A refusal goes straight to onFailed. Clicking the banner opens an interstitial sheet, and
    /// the click is journaled when that sheet is closed.
    /// </summary>
    public void ShowNative(string slotId, Action<NativeBanner> onOpened, Action<string> onFailed)
    {
        if (Take(AdFormat.Native, slotId) is { } refusal)
        {
            context.Later(() => onFailed(refusal));
            return;
        }

        // Native ads are shown to Farsi players only.
        context.Later(() => onOpened(new NativeBanner(
            "چای‌خانهٔ زلکورا",
            "این یه تبلیغ آزمایشیه. بین دو تا مسابقه، یه چای تازه‌دم می‌چسبه!",
            "بیشتر بدون",
            Icon: "teacup-without-handle",
            Picture: "teapot",
            () => context.Sheets.Show(Interstitial(() => context.Journal.Write(Name, "Clicked", ("format", AdFormat.Native)))))));
    }

    /// <summary>Uses up a slot's ad, and says why it cannot be shown when it cannot.</summary>
    string? Take(AdFormat format, string slotId)
    {
        // The ad is removed before the outage is checked, so a failed show spends it as well: the
        // first try gives "Could not show", and the next gives "Not loaded" unless a load came
        // between.
        if (!loaded.Remove((format, slotId)))
            return "Not loaded";
        return context.Fails(showError) ? "Could not show" : null;
    }

    /// <summary>
    /// Finish is the one choice that waits for the countdown of three seconds and the one that
    /// earns the reward. Skip closes without it, and the failing choice reports a failed show
    /// instead of a close.
    /// </summary>
    TestSheet Video(Action<bool> close, Action<string> fail) =>
        new(SheetKind.RewardedAd, displayName, new("Video ad", "تبلیغ ویدیویی"))
        {
            Icon = "clapper-board",
            Lines = [new("Watch to the end to earn your reward.", "برای گرفتن جایزه تا آخر تماشا کن.")],
            Countdown = VideoLength,
            Choices =
            [
                new("Finish", new("Get reward", "دریافت جایزه"), ChoiceRole.Accept, _ => close(true))
                {
                    WaitsForCountdown = true,
                },
                new("Skip", new("Skip", "رد کردن"), ChoiceRole.Cancel, _ => close(false)),
                SheetChoice.Fail(() => fail("No fill")),
            ],
        };

    TestSheet Interstitial(Action close) => new(SheetKind.InterstitialAd, displayName, new("Advertisement", "تبلیغ"))
    {
        Icon = "television",
        Lines = [new("On a phone, an ad would be shown here.", "روی گوشی، اینجا یه تبلیغ نشون داده می‌شه.")],
        Choices = [SheetChoice.Close(close)],
    };
}
