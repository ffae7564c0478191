using System.Collections.Concurrent;
using System.Reflection;
using Svg.Skia;

namespace Zelkora.Engine;

/// <summary>A sprite drawn from SVG text, which is parsed on first use and kept for the life of the process.</summary>
abstract record VectorSprite : Sprite
{
    static readonly ConcurrentDictionary<string, SKPicture?> Parsed = new();
    static readonly Lock Parser = new();

    /// <summary>How many threads that paint wait for the parser; one that parses ahead gives way to them.</summary>
    static int urgent;

    protected abstract string Id { get; }

    /// <summary>The drawing; none when there is no picture of that name.</summary>
    protected SKPicture? Picture => Parsed.TryGetValue(Id, out var picture) ? picture : Parse();

    /// <summary>Parses the picture ahead of its first paint, which then waits at most for the one picture being parsed.</summary>
    internal override void Prepare()
    {
        if (Parsed.ContainsKey(Id))
            return;

        var spinner = default(SpinWait);
        while (Volatile.Read(ref urgent) > 0)
            spinner.SpinOnce();

        // The source is read before the lock is taken, since the first icon's read makes the index of the icon set.
        if (ReadSource() is not { } source)
            return;

        lock (Parser)
        {
            if (!Parsed.ContainsKey(Id))
                Parsed.TryAdd(Id, Record(source));
        }
    }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var picture = Picture ?? throw new FileNotFoundException($"There is no picture '{Id}'.");
        var fit = SKMatrix.CreateScale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture, in fit);
    }

    protected abstract string? ReadSource();

    /// <summary>Keeps only the drawing: the parsed document behind it is many times larger.</summary>
    static SKPicture? Record(string source)
    {
        using var svg = SKSvg.CreateFromSvg(source);
        if (svg.Picture is not { } picture)
            return null;

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    SKPicture? Parse()
    {
        Interlocked.Increment(ref urgent);
        try
        {
            var source = ReadSource();
            lock (Parser)
                return source is null ? null : Parsed.GetOrAdd(Id, _ => Record(source));
        }
        finally
        {
            Interlocked.Decrement(ref urgent);
        }
    }
}

sealed record SvgSprite(Assembly Assembly, string Resource) : VectorSprite
{
    public override float? Aspect => Picture is { CullRect: var box } ? box.Width / box.Height : 1;

    protected override string Id => Resource;

    protected override string? ReadSource()
    {
        using var stream = Assembly.GetManifestResourceStream(Resource);
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }
}

sealed record IconSprite(string Name) : VectorSprite
{
    public override float? Aspect => 1;

    protected override string Id => Name;

    protected override string? ReadSource() => IconSet.BodyOf(Name) is { } body
        ? $"""<svg xmlns="http://www.w3.org/2000/svg" width="32" height="32" viewBox="0 0 32 32">{body}</svg>"""
        : null;
}
