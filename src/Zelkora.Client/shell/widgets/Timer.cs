namespace Zelkora.Client.Shell;

/// <summary>
/// Counts down to a local date and time while it is shown. It reads the clock only when it starts or is shown again.
/// </summary>
sealed class Timer : Row
{
    const string Countdown = nameof(Countdown);

    static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1);

    readonly Localize time;
    DateTime endDateTime;
    Action? onTimerEnd;
    bool isInitialized;

    /// <summary>The usual look: a clock and white figures on a dark pill.</summary>
    public Timer()
        : this(Styles.White(36)) => (Background, Height, MinWidth, Padding) = (Skin.DarkPill, 64, 250, (22, 0));

    public Timer(TextStyle style, bool withClock = true)
        : base(gap: style.Size * 0.3f)
    {
        time = new Localize(style);
        Add(new Image(Art.Clock, style.Size * 1.25f) { Visible = withClock }, time);
    }

    /// <summary>
    /// What initializing a hidden timer shows, and what its end hides: the timer itself, its badge or its popup.
    /// </summary>
    public Node? Display { get; set; }

    /// <summary>By the clock; negative after the end.</summary>
    public TimeSpan RemainingTime => endDateTime - App.Now;

    /// <summary>Starts afresh. On a shown timer an end that has passed takes effect before this returns.</summary>
    public void Initialize(DateTime endDateTime, Action? onTimerEnd = null)
    {
        (this.endDateTime, this.onTimerEnd, isInitialized) = (endDateTime, onTimerEnd, true);
        if (IsShown)
            OnShown();
        else
            Display?.Visible = true;
    }

    /// <summary>Stops counting without running the end action.</summary>
    public void Cancel()
    {
        isInitialized = false;
        Stop(Countdown);
    }

    protected override void OnShown()
    {
        if (isInitialized)
            Play(Countdown, CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        for (var left = RemainingTime; left > TimeSpan.Zero; left -= OneSecond)
        {
            if (left.Days > 0)
                time.SetKey("remained_time_1", left.Days.ToString(), left.Hours.ToString());
            else
                time.SetText(left.ToString(@"hh\:mm\:ss"));

            yield return Wait.Seconds(1);
        }

        isInitialized = false;
        Display?.Visible = false;
        onTimerEnd?.Invoke();
    }
}
