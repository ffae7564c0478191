using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Zelkora.Journeys.Mischief;

/// <summary>Spoils replies on their way out: nil lists, records and texts, indices out of range, and malformed dates.</summary>
sealed partial class BadReplies(TestServer server, int seed) : Trouble
{
    const int MembersPerFlaw = 5;

    /// <summary>
    /// Out of range for any list here. Zero is not among them, as it is a list's first item: a reply that names another item
    /// than the one the server meant, in range, is a lie like a <see cref="Spared"/> verdict.
    /// </summary>
    static readonly int[] BadIndices = [-1, 9999];

    /// <summary>Out of range for what counts from one: ranks, levels, identities.</summary>
    static readonly int[] BadCounts = [-1, 0, 9999];
    static readonly string[] BadDates = ["", "soon", "2027-13-45 25:61:61"];

    /// <summary>A verdict that contradicts what the server did is a lie, which no client can see through.</summary>
    static readonly string[] Spared = [nameof(ResponseMessage.RequestValidityState), "Result"];

    readonly Random random = new(~seed);
    readonly ConcurrentQueue<string> spoilt = new();
    IDisposable? rule;
    int repliesSpoilt;

    /// <summary>How many replies went out with something spoilt in them.</summary>
    public int RepliesSpoilt => Volatile.Read(ref repliesSpoilt);

    public override void Tally(Action<string> tell) => tell($"Replies spoilt: {RepliesSpoilt}.");

    public override string? NeverStruck => RepliesSpoilt == 0 ? "No reply was ever spoilt." : null;

    public override bool Misinforms => true;

    public override void Stir(Monkey monkey, Payments payments)
    {
        rule ??= server.Interceptor.Rewrite<ResponseMessage>(Spoil);
        while (spoilt.TryDequeue(out var member))
            monkey.Note($"({member})");
    }

    public override void Calm()
    {
        rule?.Dispose();
        rule = null;
    }

    [GeneratedRegex("(Index|Indexes|Indices|ID|IDs|Id|Ids|Rank|Level|Phase|Step|Number|Numbers)$")]
    private static partial Regex IndexName();

    void Spoil(ResponseMessage reply)
    {
        // Grouped, so that the members of a long list's items do not crowd out all others.
        var members = Members(reply).GroupBy(each => each.Name, each => each.Spoil).ToArray();
        var count = random.Next(Math.Min(members.Length, 2) + (members.Length / MembersPerFlaw) + 1);
        if (count > 0)
            Interlocked.Increment(ref repliesSpoilt);

        for (; count > 0; count--)
        {
            var member = AnyOf(members);
            AnyOf([.. member])();
            spoilt.Enqueue($"{reply.GetType().Name}: {member.Key}");
        }
    }

    IEnumerable<(string Name, Action Spoil)> Members(object record) => record.GetType()
        .GetProperties(BindingFlags.Instance | BindingFlags.Public)
        .Where(property => property.CanWrite && !Spared.Contains(property.Name))
        .OrderBy(property => property.Name, StringComparer.Ordinal)
        .SelectMany(property => Ways(
            $"{record.GetType().Name}.{property.Name}", property.GetValue(record), value => property.SetValue(record, value)));

    IEnumerable<(string Name, Action Spoil)> Ways(string name, object? value, Action<object?> set)
    {
        // A player who is told no name or password has no account to come back to.
        if (name is "PlayerDataAfterLoading.Username" or "PlayerDataAfterLoading.Password")
            yield break;

        if (value is int && IndexName().Match(name) is { Success: true } kind)
            yield return ($"{name} out of range", () => set(AnyOf(kind.Value.StartsWith("Ind", StringComparison.Ordinal) ? BadIndices : BadCounts)));

        if (value is Enum)
            yield return ($"{name} unknown", () => set(Enum.ToObject(value.GetType(), sbyte.MaxValue)));

        if (value is null or ValueType)
            yield break;

        yield return ($"{name} nil", () => set(null));
        if (value is string && (name.Contains("Date") || name.Contains("Time")))
            yield return ($"{name} malformed", () => set(AnyOf(BadDates)));

        if (value is IList { IsFixedSize: false } shortened)
            yield return ($"{name} cut short", () => CutShort(shortened));

        var inner = value switch
        {
            IList list => Enumerable.Range(0, list.Count)
                .SelectMany(i => Ways($"item of {name}", list[i], item => Put(list, i, item))),
            IEnumerable => [],
            _ => Members(value),
        };
        foreach (var way in inner)
            yield return way;
    }

    static void Put(IList list, int index, object? item)
    {
        if (index < list.Count)
            list[index] = item;
    }

    void CutShort(IList list)
    {
        for (var kept = random.Next(2); list.Count > kept;)
            list.RemoveAt(list.Count - 1);
    }

    T AnyOf<T>(T[] choices) => choices[random.Next(choices.Length)];
}
