namespace Zelkora.Engine;

/// <summary>A node and all below it drawn as one picture of a part of its units, with the calls that drew it.</summary>
sealed class TreePicture(Baked baked, SKRect area, List<PaintCall> calls) : IDisposable
{
    public Baked Baked => baked;

    /// <summary>The part of the node's units that the picture shows.</summary>
    public SKRect Area => area;

    public long Pixels => (long)baked.Width * baked.Height;

    /// <summary>Whether drawing that part at that scale, with those calls, would paint just this picture.</summary>
    public bool Shows(SKRect part, float scale, List<PaintCall> drawn) =>
        part == area && scale == baked.Scale && drawn.SequenceEqual(calls);

    public void Dispose() => baked.Dispose();
}
