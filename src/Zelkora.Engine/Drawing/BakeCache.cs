namespace Zelkora.Engine;

/// <summary>
/// Rasterised sprites by size and scale. Over its budget it forgets those that were drawn longest ago.
/// A picture that it has at a similar scale is baked again in the background, so that zooming never waits.
/// </summary>
sealed class BakeCache(AppLog log) : IDisposable
{
    const long BudgetBytes = 72 << 20;
    const float MaxPixels = 8 << 20;
    const int MaxEntries = 4000;
    const int MostInBackground = 4;

    /// <summary>How many pictures that are about to come into sight are baked in the background at once.</summary>
    const int MostComingNear = 4;

    /// <summary>How many times larger or smaller a picture may be than the one that it stands in for.</summary>
    const float StandInRange = 2.5f;

    readonly Dictionary<Key, Baked?> entries = [];
    readonly Dictionary<(Sprite, SKSize), Baked> newest = [];
    readonly Dictionary<Key, Task<Baked?>> baking = [];
    long bytes;
    long frame;

    /// <summary>Whether this frame may be given stand-ins.</summary>
    public bool MayLend { get; set; }

    /// <summary>Whether this frame was given one, and so has to be drawn again.</summary>
    public bool HasLent { get; private set; }

    /// <summary>How many stand-ins have been given out so far.</summary>
    public long Loans { get; private set; }

    /// <summary>
    /// How far, in the box's units, a picture baked or lent for a box may reach beyond the box and its bleed: a pixel of
    /// its own on each side for the rounding of its size and margin.
    /// </summary>
    public static float ReachFor(SKSize size, float scale) => 2 * StandInRange / ScaleFor(size, scale);

    /// <summary>The scale at which a picture for the box is baked: a very large one is baked coarser.</summary>
    public static float ScaleFor(SKSize size, float scale) => Math.Min(scale, MathF.Sqrt(MaxPixels / (size.Width * size.Height)));

    /// <summary>The baked picture, or none for a sprite that cannot be painted, which is logged once.</summary>
    public Baked? Get(Sprite sprite, SKSize size, float scale)
    {
        var key = KeyOf(sprite, size, scale);
        if (!entries.TryGetValue(key, out var baked))
            baked = Lend(key, size) ?? Keep(key, baking.Remove(key, out var task) ? task.Result : Bake(key, size));

        baked?.UsedAt = frame;
        return baked;
    }

    /// <summary>
    /// The picture that <see cref="Get"/> would give at once, baked or lent, without counting it as drawn; none where it
    /// would have to be baked first.
    /// </summary>
    /// <param name="isBaked">Whether it is baked already, as <see cref="Has"/> tells.</param>
    public Baked? Peek(Sprite sprite, SKSize size, float scale, out bool isBaked)
    {
        var key = KeyOf(sprite, size, scale);
        isBaked = entries.TryGetValue(key, out var baked);
        return isBaked ? baked : StandInFor(key, size);
    }

    /// <summary>Whether the picture is baked already, so that getting it neither waits nor lends.</summary>
    public bool Has(Sprite sprite, SKSize size, float scale) => entries.ContainsKey(KeyOf(sprite, size, scale));

    public void EndFrame()
    {
        foreach (var (key, task) in baking)
        {
            if (task.IsCompleted && baking.Remove(key))
                Keep(key, task.Result);
        }

        if (IsOver(1))
            Trim();

        HasLent = false;
        frame++;
    }

    public void Dispose()
    {
        foreach (var baked in entries.Values.Concat(baking.Values.Select(task => task.Result)))
            baked?.Dispose();

        entries.Clear();
        newest.Clear();
        baking.Clear();
    }

    static Key KeyOf(Sprite sprite, SKSize size, float scale)
    {
        scale = ScaleFor(size, scale);
        return new Key(sprite, (int)MathF.Ceiling(size.Width * scale), (int)MathF.Ceiling(size.Height * scale), scale);
    }

    /// <summary>
    /// Bakes at once, on several threads, the pictures that a frame is about to draw and has neither baked nor can lend,
    /// so that a screen that opens with many new pictures waits for the longest of them rather than for all in turn.
    /// </summary>
    public void BakeAhead(IEnumerable<(Sprite Sprite, SKSize Size, float Scale)> wanted)
    {
        var missing = wanted
            .Select(picture => (Key: KeyOf(picture.Sprite, picture.Size, picture.Scale), picture.Size))
            .DistinctBy(picture => picture.Key)
            .Where(picture => !entries.ContainsKey(picture.Key) && !baking.ContainsKey(picture.Key)
                && StandInFor(picture.Key, picture.Size) is null)
            .OrderByDescending(picture => (long)picture.Key.Width * picture.Key.Height)
            .ToArray();

        // A single picture is baked as quickly where it is drawn.
        if (missing.Length < 2)
            return;

        var baked = new Baked?[missing.Length];
        Parallel.For(0, missing.Length, i => baked[i] = Bake(missing[i].Key, missing[i].Size));
        for (var i = 0; i < missing.Length; i++)
            Keep(missing[i].Key, baked[i]);
    }

    /// <summary>Starts baking a picture in the background that is not baked yet, to be taken by the frame that draws it.</summary>
    public void BakeSoon(Sprite sprite, SKSize size, float scale)
    {
        var key = KeyOf(sprite, size, scale);
        if (!entries.ContainsKey(key) && !baking.ContainsKey(key))
            baking[key] = BakeInBackground(key, size);
    }

    /// <summary>
    /// Starts baking in the background, a few at a time, a picture that is about to come into sight, so that the frame
    /// that first shows it copies it; tells whether there was room for more.
    /// </summary>
    public bool BakeNear(Sprite sprite, SKSize size, float scale)
    {
        if (baking.Count >= MostComingNear)
            return false;

        BakeSoon(sprite, size, scale);
        return true;
    }

    Baked? StandInFor(Key key, SKSize size) =>
        MayLend && newest.TryGetValue((key.Sprite, size), out var standIn)
            && Math.Max(standIn.Scale / key.Scale, key.Scale / standIn.Scale) <= StandInRange
            ? standIn
            : null;

    Baked? Lend(Key key, SKSize size)
    {
        if (StandInFor(key, size) is not { } standIn)
            return null;

        if (baking.Count < MostInBackground && !baking.ContainsKey(key))
            baking[key] = BakeInBackground(key, size);

        HasLent = true;
        Loans++;
        return standIn;
    }

    Task<Baked?> BakeInBackground(Key key, SKSize size) => Task.Run(() => Bake(key, size));

    Baked? Keep(Key key, Baked? baked)
    {
        entries[key] = baked;
        if (baked is null)
            return null;

        bytes += baked.Bytes;
        baked.UsedAt = frame;
        return newest[(key.Sprite, baked.Size)] = baked;
    }

    bool IsOver(float share) => bytes > BudgetBytes * share || entries.Count > MaxEntries * share;

    void Trim()
    {
        const float KeptShare = 0.75f;
        var idle = entries.Where(entry => entry.Value?.UsedAt < frame).OrderBy(entry => entry.Value!.UsedAt).ToList();
        foreach (var (key, baked) in idle)
        {
            if (!IsOver(KeptShare))
                return;

            entries.Remove(key);
            if (newest.GetValueOrDefault((key.Sprite, baked!.Size)) == baked)
                newest.Remove((key.Sprite, baked.Size));

            bytes -= baked.Bytes;
            baked.Dispose();
        }
    }

    Baked? Bake(Key key, SKSize box)
    {
        try
        {
            var margin = (int)MathF.Ceiling(key.Sprite.Bleed * key.Scale);
            var size = new SKSize(key.Width / key.Scale, key.Height / key.Scale);
            return new Baked(key.Sprite.Rasterize(size, key.Scale, margin), box, key.Scale, margin);
        }
        catch (Exception exception)
        {
            log.Fault(exception);
            return null;
        }
    }

    readonly record struct Key(Sprite Sprite, int Width, int Height, float Scale);
}
