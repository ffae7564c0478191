using System.Text;
using System.Text.RegularExpressions;

namespace Zelkora.Client.Social;

/// <summary>What may be typed in team chat, how it is shown, and which message makes room for a new one.</summary>
static partial class ChatRules
{
    public const int Capacity = TeamChatRules.Capacity;

    const char LeftToRightMark = '\u200E';
    const char RightToLeftMark = '\u200F';
    const char LostCharacter = '\uFFFD';

    /// <summary>Keeps only basic Latin and the Arabic script.</summary>
    public static string Filter(string text) => Unwanted().Replace(text, "");

    /// <summary>
    /// A typed text reads from the right whatever its letters on a Farsi screen, unless it holds an asterisk. Otherwise it
    /// reads the way its first letter does, as on an English screen, so that both screens show it alike.
    /// </summary>
    public static string Directed(string text, bool isFarsi) =>
        (isFarsi && !text.Contains('*') ? RightToLeftMark : OwnDirection(text)) + text;

    /// <summary>A text of the game's own, with names in it, reads the screen's way: from the right in Farsi only.</summary>
    public static string Fixed(string text, bool isFarsi) => (isFarsi ? RightToLeftMark : LeftToRightMark) + text;

    /// <summary>
    /// Drops what no face draws but as a box: control characters other than the line break, halves of broken pairs, and
    /// the marks that stand for characters lost on the way.
    /// </summary>
    public static string Printable(string text)
    {
        var kept = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                kept.Append(text[i]).Append(text[++i]);
            else if (IsDrawn(text[i]))
                kept.Append(text[i]);
        }

        return kept.ToString();
    }

    /// <summary>Appends a message, and gives the one that had to go. Hint requests are the last to.</summary>
    public static TeamChatMessage? Append(List<TeamChatMessage> messages, TeamChatMessage message)
    {
        TeamChatMessage? evicted = null;
        if (messages.Count == Capacity)
        {
            var index = TeamChatRules.IndexToDrop(messages, old => old.ChatMessageType);
            evicted = messages[index];
            messages.RemoveAt(index);
        }

        messages.Add(message);
        return evicted;
    }

    static bool IsDrawn(char letter) =>
        !char.IsSurrogate(letter) && letter != LostCharacter && (!char.IsControl(letter) || letter == '\n');

    static bool IsPersian(char letter) => char.IsLetter(letter) && char.IsBetween(letter, '\u0600', '\u06FF');

    static char OwnDirection(string text) => IsPersian(text.FirstOrDefault(char.IsLetter)) ? RightToLeftMark : LeftToRightMark;

    [GeneratedRegex(@"[^a-zA-Z0-9 -\u007F\u0600-\u06FF]")]
    private static partial Regex Unwanted();
}
