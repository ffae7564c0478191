using System.Collections.Concurrent;

namespace Zelkora.Client.Shell;

/// <summary>What the caller says, in Farsi or English. The files come from <c>assets/voices/make-voices.sh</c>.</summary>
static class Voices
{
    const int ShoutCount = 3;

    static readonly ConcurrentDictionary<string, AudioClip> Loaded = new();

    /// <summary>A ball's number, 1 to 75.</summary>
    public static AudioClip Number(int number, bool farsi) => Load($"{number}", farsi);

    /// <summary>The room's first, second or third bingo.</summary>
    public static AudioClip Place(int place, bool farsi) => Load($"place{place}", farsi);

    public static AudioClip SomeoneWon(bool farsi) => Load("someone", farsi);

    public static AudioClip GameStart(bool farsi) => Load("start", farsi);

    public static AudioClip GameOver(bool farsi) => Load("over", farsi);

    /// <summary>The cheers for the player's own bingo.</summary>
    public static IReadOnlyList<AudioClip> Shouts(bool farsi) =>
        [.. Enumerable.Range(1, ShoutCount).Select(shout => Load($"shout{shout}", farsi))];

    static AudioClip Load(string line, bool farsi) => Loaded.GetOrAdd(
        $"voices/{(farsi ? "fa" : "en")}/{line}",
        static name => AudioClip.FromOgg(name, Embedded.Read(typeof(Voices).Assembly, name)));
}
