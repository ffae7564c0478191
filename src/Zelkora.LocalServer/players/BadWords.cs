using System.Text.RegularExpressions;

namespace Zelkora.LocalServer;

/// <summary>The filter for whatever players write that others will read.</summary>
static partial class BadWords
{
    static readonly IReadOnlyList<string> Anywhere =
    [
        "fuck", "bitch", "asshole", "bastard", "whore", "koskesh", "jendeh", "haroomzade", "pedarsag",
        "جنده", "کسکش", "حرومزاده",
    ];

    // These are also parts of harmless words.
    static readonly IReadOnlyList<string> WholeWords =
        ["shit", "ass", "dick", "cunt", "slut", "idiot", "stupid", "ahmagh", "bishoor", "kir", "احمق", "بیشعور", "کثافت", "کیر"];

    public static bool AreIn(string? text)
    {
        // Arabic keyboards type other forms of two Persian letters, and a half-space splits a word without showing.
        var plain = (text ?? "").ToLowerInvariant().Replace('ي', 'ی').Replace('ك', 'ک').Replace("\u200c", "");
        return Anywhere.Any(plain.Contains) || NonLetters().Split(plain).Any(WholeWords.Contains);
    }

    [GeneratedRegex(@"\P{L}+")]
    private static partial Regex NonLetters();
}
