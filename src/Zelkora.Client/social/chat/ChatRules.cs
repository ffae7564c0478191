using System.Text.RegularExpressions;

namespace Zelkora.Client.Social;

/// <summary>What may be typed in team chat, how it is shown, and which message makes room for a new one.</summary>
static partial class ChatRules
{
    public const int Capacity = 50;

    const char RightToLeftMark = '\u200F';

    /// <summary>Keeps only basic Latin and the Arabic script.</summary>
    public static string Filter(string text) => Unwanted().Replace(text, "");

    /// <summary>In Farsi, a mixed text reads from the right even if it opens with a Latin word, unless it has an asterisk.</summary>
    public static string Directed(string text, bool isFarsi) =>
        isFarsi && !text.Contains('*') && LatinBeforePersian().IsMatch(text) ? RightToLeftMark + text : text;

    /// <summary>Appends a message, and gives the one that had to go. Hint requests are the last to.</summary>
    public static TeamChatMessage? Append(List<TeamChatMessage> messages, TeamChatMessage message)
    {
        TeamChatMessage? evicted = null;
        if (messages.Count == Capacity)
        {
            evicted = messages.Find(old => old.ChatMessageType != ChatMessageType.HintRequest) ?? messages[0];
            messages.Remove(evicted);
        }

        messages.Add(message);
        return evicted;
    }

    [GeneratedRegex(@"[^a-zA-Z0-9 -\u007F\u0600-\u06FF]")]
    private static partial Regex Unwanted();

    [GeneratedRegex(@"^\P{L}*[a-zA-Z].*[\u0600-\u06FF]")]
    private static partial Regex LatinBeforePersian();
}
