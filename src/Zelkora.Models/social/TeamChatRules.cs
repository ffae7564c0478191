namespace Zelkora.Models;

/// <summary>How much of a team's chat is kept, and which message makes room for a new one.</summary>
public static class TeamChatRules
{
    public const int Capacity = 50;

    /// <summary>The message that goes to make room: the first that is not a hint request, or else the first.</summary>
    public static int IndexToDrop<T>(List<T> messages, Func<T, ChatMessageType> typeOf) =>
        Math.Max(0, messages.FindIndex(message => typeOf(message) != ChatMessageType.HintRequest));
}
