using System.Runtime;

namespace Zelkora.Engine;

/// <summary>
/// Loads in the background what the first frames would otherwise wait for: the icon set, the font and the shaper.
/// </summary>
public static class WarmUp
{
    /// <summary>
    /// The profiles in which the runtime notes which methods a run compiles, so that the next run has them compiled on
    /// another processor before it gets to them: the start's, and the menu's from the loading bar on. The runtime notes
    /// only so much for one profile, and the start's ended before the menu's first replies were handled, whose generic
    /// code over the game's own types the main thread then compiled, some two hundred methods, in the menu's first frames.
    /// </summary>
    public static readonly string[] Profiles = ["startup.profile", "menu.profile"];

    static int menuProfileBegun;

    /// <summary>
    /// Notes the menu's code from here on in a profile of its own, and has what the last run noted there compiled on
    /// another processor meanwhile. Only the first call of a run counts, since a later one, as after a reconnect, would
    /// start the profile again and lose what the run noted in it so far. It does nothing where the program notes no
    /// profiles. The switch is made on another thread, since it takes some 70 ms.
    /// </summary>
    public static void BeginMenuProfile()
    {
        if (Interlocked.Exchange(ref menuProfileBegun, 1) == 0)
            _ = Task.Run(() => ProfileOptimization.StartProfile(Profiles[1]));
    }

    public static void Begin()
    {
        _ = Task.Run(() => Sprite.Icon("star").ToPng(1, 1));
        _ = Task.Run(() => new TextLayout("Aa", new TextStyle(1, SKColors.Black), rightToLeft: false));
    }

    /// <summary>
    /// Gets pictures ready on another thread, such as those of a screen that is about to open, so that its first frames
    /// only paint them. The pictures are those that the first paint would have made.
    /// </summary>
    public static Task Pictures(IEnumerable<Sprite> sprites) => Task.Run(() =>
    {
        foreach (var sprite in sprites)
        {
            // A picture that cannot be made is left to its first paint, which reports it.
            try
            {
                sprite.Prepare();
            }
            catch (Exception)
            {
            }
        }
    });
}
