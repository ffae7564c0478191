/*
 * Covers its parent with a lock panel that blocks input, and counts the seconds down on it.
 * Activate shows the panel and starts CountDown, which rewrites the label once a second and then
 * hides the node, which ends the lock.
 */
namespace Zelkora.Client.Match;

/// <summary>The panel that locks the cards for a while after a run of wrong taps.</summary>
sealed class NoCheatTimer : Node
{
    const int NoCheatDuration = 10;

    readonly Image padlock = new(Art.Lock, 280);
    readonly Label remainingTime = new(Styles.Gold(130));

    public NoCheatTimer()
    {
        (Background, BlocksInput) =
            (new Rounded(new Brush(Hue.Violet.Lip.Faded(0.95f), Palette.Ink.Faded(0.97f)), 56, Hue.Red.Top, 10), true);
        this.Pinned(Align.Fill).Hidden().With(new Column(gap: 16) { Margin = 110 }.With(
            padlock,
            new Localize("match_locked_title", Styles.Outlined(72)),
            new Localize("match_locked", Styles.White(44)) { Wrap = true },
            remainingTime));
    }

    public void Activate()
    {
        Debugger.Log("NoCheatTimer Activated");
        SoundManager.Instance.PlayNoCheatSound();
        this.PopIn(from: 0.8f);
        padlock.Shake(14, 0.7f);
        Play(nameof(CountDown), CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        // Runs from 10 down to 1, a second each, so the panel goes away without showing 0.
        for (var left = NoCheatDuration; left > 0; left--)
        {
            // The colon is a literal between two digit pairs: 10 gives "00:10".
            remainingTime.Text = left.ToString("00:00");
            yield return Wait.Seconds(1);
        }

        Visible = false;
    }
}
