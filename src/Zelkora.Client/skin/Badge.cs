namespace Zelkora.Client;

/// <summary>
/// The round button of an event beside the map, with its time left underneath. It starts hidden:
/// initializing its timer shows it, and the timer's end hides it again.
/// </summary>
class Badge : TapArea
{
    const float DiscSide = 132;

    /// <summary>Wider when its pill needs it, as Farsi's days and hours, spelt out, do.</summary>
    const float LeastWidth = 168;

    public Badge(Sprite icon, Hue hue, Action? onClick = null)
        : base(onClick)
    {
        (MinWidth, Height, Visible) = (LeastWidth, 170, false);
        Icon = new Image(icon, 98) { Margin = new Insets(Bottom: 14) };
        Timer = new Timer(Styles.White(30), withClock: false) { Display = this };
        Progress.Background = new Rounded(Palette.SoftInk, Slab.Round, Palette.Ink, 4);
        var disc = new Node { Square = DiscSide, Align = Align.Top, Background = new Slab(hue, Slab.Round) { Gloss = true } };
        var pill = new Node { Background = Skin.DarkPill, Height = 46, Align = Align.BottomBar, Padding = (10, 0) };
        Add(disc.With(Icon, Dot), pill.With(Timer, Caption), Progress);
    }

    public Image Icon { get; }

    public Timer Timer { get; }

    public Dot Dot { get; } = new();

    /// <summary>A thin bar over the pill; hidden until it is needed.</summary>
    public Bar Progress { get; } =
        new(Hue.Green, 28) { Visible = false, Width = DiscSide, Align = Align.Bottom, Margin = new Insets(Bottom: 40) };

    Localize Caption { get; } = new(Styles.White(30)) { Visible = false };

    /// <summary>Shows the badge with a word in place of the time.</summary>
    public void ShowCaption(string key, params string[] replaceStrings)
    {
        Caption.SetKey(key, replaceStrings);
        Timer.Visible = false;
        Caption.Visible = Visible = true;
    }

    /// <summary>Shows the badge counting down to an end.</summary>
    public void ShowUntil(DateTime end, Action? onEnd = null)
    {
        Caption.Visible = false;
        Timer.Visible = true;
        Timer.Initialize(end, onEnd);
    }
}
