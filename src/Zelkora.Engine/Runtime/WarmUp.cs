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
}
