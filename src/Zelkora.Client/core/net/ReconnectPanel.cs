/*
 * Builds the reconnect popup and animates its signal bars. ReconnectUIManager decides whether the
 * countdown, the button or the bars are visible, and handles the button's click.
 */
namespace Zelkora.Client.Core;

/// <summary>Says that the link is down, with a countdown or a button to try again.</summary>
sealed class ReconnectPanel : Popup
{
    const float SweepSeconds = 1.4f;
    const float DimBar = 0.2f;

    static readonly Hue[] BarHues = [Hue.Red, Hue.Gold, Hue.Green, Hue.Blue];

    public readonly Row Signal = new(gap: 14) { LeftToRight = true };
    public readonly Localize Countdown = new(Styles.Ink(52));
    public readonly SkinButton TryAgain = new(Hue.Green, "reconnect_try_again", Art.Sticker("ui/refresh"));

    public ReconnectPanel()
        : base("reconnect_title", width: 900, Hue.Blue)
    {
        Layer = Layers.Reconnect;
        RemoveCloseButton();
        // Each bar is 20 taller than the one before, giving 36, 56, 76 and 96, all standing on the
        // bottom edge.
        Signal.Add(BarHues.Select((hue, i) =>
            new Image(new Slab(hue, 12) { Lip = 6, Outline = 4 }).Sized(36, 36 + (20 * i)).At(Align.Bottom)));
        Signal.Loop("Sweep", SweepSeconds, LightBars);
        Body.Add(
            new Row(gap: 20).With(
                new Image(Art.Sticker("tutor/think")).Sized(284, 360), new Image(Art.Icon("satellite-antenna"), 240)),
            Skin.Text("reconnect_description"),
            Signal,
            Countdown,
            TryAgain);
    }

    void LightBars(float phase)
    {
        // The extra step leaves time with all bars lit: phase 0.5 gives 2.5 and lights two, and
        // above 0.8 all four are lit.
        for (var i = 0; i < BarHues.Length; i++)
            Signal.Children[i].Opacity = phase * (BarHues.Length + 1) > i + 1 ? 1 : DimBar;
    }
}
