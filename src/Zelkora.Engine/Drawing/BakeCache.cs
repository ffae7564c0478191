namespace Zelkora.Engine;

/// <summary>Rasterised sprites by size and scale. Over its budget it forgets those that were drawn longest ago.</summary>
sealed class BakeCache(AppLog log) : IDisposable
{
    const long BudgetBytes = 72 << 20;
    const float MaxPixels = 8 << 20;
    const int MaxEntries = 4000;

    readonly Dictionary<Key, Baked?> entries = [];
    long bytes;
    long frame;

    /// <summary>The baked picture, or none for a sprite that cannot be painted, which is logged once.</summary>
    public Baked? Get(Sprite sprite, SKSize size, float scale)
    {
        scale = Math.Min(scale, MathF.Sqrt(MaxPixels / (size.Width * size.Height)));
        var key = new Key(sprite, (int)MathF.Ceiling(size.Width * scale), (int)MathF.Ceiling(size.Height * scale), scale);
        if (!entries.TryGetValue(key, out var baked))
        {
            entries[key] = baked = Bake(key);
            bytes += baked?.Bytes ?? 0;
        }

        baked?.UsedAt = frame;
        return baked;
    }

    public void EndFrame()
    {
        if (IsOver(1))
            Trim();

        frame++;
    }

    public void Dispose()
    {
        foreach (var baked in entries.Values)
            baked?.Image.Dispose();

        entries.Clear();
    }

    bool IsOver(float share) => bytes > BudgetBytes * share || entries.Count > MaxEntries * share;

    void Trim()
    {
        const float Keep = 0.75f;
        foreach (var (key, baked) in entries.Where(entry => entry.Value?.UsedAt < frame).OrderBy(entry => entry.Value!.UsedAt).ToList())
        {
            if (!IsOver(Keep))
                return;

            entries.Remove(key);
            bytes -= baked!.Bytes;
            baked.Image.Dispose();
        }
    }

    Baked? Bake(Key key)
    {
        try
        {
            var margin = (int)MathF.Ceiling(key.Sprite.Bleed * key.Scale);
            var size = new SKSize(key.Width / key.Scale, key.Height / key.Scale);
            return new Baked(key.Sprite.Rasterize(size, key.Scale, margin), key.Scale, margin);
        }
        catch (Exception exception)
        {
            log.Fault(exception);
            return null;
        }
    }

    readonly record struct Key(Sprite Sprite, int Width, int Height, float Scale);

    public sealed class Baked(SKImage image, float scale, int margin)
    {
        public SKImage Image => image;
        public float Scale => scale;

        /// <summary>The pixels around the sprite's box that hold its bleed.</summary>
        public int Margin => margin;

        public long Bytes { get; } = 4L * image.Width * image.Height;
        public long UsedAt { get; set; }
    }
}
