namespace Zelkora.LocalServer;

/// <summary>Ways to draw from a <see cref="Random"/>.</summary>
static class Chance
{
    /// <summary>A generator that depends on the keys alone, so that what it draws needs no storing.</summary>
    public static Random Stable(params ReadOnlySpan<int> keys)
    {
        // Seeds that lie close together give related sequences, so the keys are mixed first.
        var mixed = 0UL;
        foreach (var key in keys)
        {
            mixed = (mixed + (uint)key + 0x9E3779B97F4A7C15) * 0xBF58476D1CE4E5B9;
            mixed ^= mixed >> 31;
        }

        return new Random((int)(mixed >> 33));
    }

    public static bool Percent(this Random random, int percent) => random.Next(100) < percent;

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>Up to that many different items, in random order.</summary>
    public static List<T> Pick<T>(this Random random, IEnumerable<T> items, int count)
    {
        var shuffled = items.ToArray();
        random.Shuffle(shuffled);
        return [.. shuffled.Take(count)];
    }

    public static T PickWeighted<T>(this Random random, IReadOnlyList<T> items, Func<T, int> weight)
    {
        var draw = random.Next(items.Sum(weight));
        return items.First(item => (draw -= weight(item)) < 0);
    }
}
