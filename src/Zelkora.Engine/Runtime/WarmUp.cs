namespace Zelkora.Engine;

/// <summary>
/// Loads in the background what the first frames would otherwise wait for: the icon set, the font and the shaper.
/// </summary>
public static class WarmUp
{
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
