namespace Zelkora.Engine;

/// <summary>
/// What a scaled sprite looked like where it was last drawn, kept by <see cref="Painter.DrawHeld"/> so that, while it
/// holds still, it is copied instead of scaled again. Its owner frees it when it is hidden.
/// </summary>
public sealed class HeldPicture : IDisposable
{
    internal Baked? Picture { get; private set; }

    /// <summary>The part of the sprite's units that the picture shows.</summary>
    internal SKRect Area { get; private set; }

    /// <summary>The canvas pixels that the picture covers.</summary>
    internal SKRectI Pixels { get; private set; }

    internal (Sprite Sprite, SKRect Box, SKMatrix Matrix, float BakeScale) Place { get; private set; }

    /// <summary>How many times in a row the sprite has been drawn at that place.</summary>
    internal int Draws { get; private set; }

    /// <summary>Counts one more draw at a place, and forgets the picture if the place has changed.</summary>
    internal void Count((Sprite, SKRect, SKMatrix, float) place)
    {
        if (place == Place)
        {
            Draws++;
            return;
        }

        Dispose();
        (Place, Draws) = (place, 1);
    }

    internal void Hold(Baked picture, SKRect area, SKRectI pixels) => (Picture, Area, Pixels) = (picture, area, pixels);

    public void Dispose()
    {
        Picture?.Dispose();
        Picture = null;
        Draws = 0;
    }
}
