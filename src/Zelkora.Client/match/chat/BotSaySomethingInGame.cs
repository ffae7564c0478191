namespace Zelkora.Client.Match;

/// <summary>Plays the lines that the server has written for the bots.</summary>
sealed class BotSaySomethingInGame : Manager<BotSaySomethingInGame>
{
    const int Greeting = 0;

    public static List<BotChatMessage> BotChatMessages { get; set; } = [];

    public static void Say(int botIndex, int messageIndex) =>
        InGameChatBubblesManager.Instance.ShowChatMessage(GameManager.Bots.ElementAtOrDefault(botIndex)?.Info, messageIndex);

    /// <summary>Every greeting's delay counts from now.</summary>
    public void BotsSayHiManager()
    {
        foreach (var line in BotChatMessages.Where(line => line.InGameChatMessageIndex == Greeting))
            After(line.DelaySeconds, () => Say(line.BotIndex, Greeting));
    }

    /// <summary>Every other line's delay counts from the line before.</summary>
    public void BotsSayRandomThings() => Run(SayInTurn(BotChatMessages.FindAll(line => line.InGameChatMessageIndex != Greeting)));

    public void StopAllRoutinesHere() => StopRoutines();

    static IEnumerable<Wait> SayInTurn(List<BotChatMessage> lines)
    {
        foreach (var line in lines)
        {
            yield return Wait.Seconds(line.DelaySeconds);
            Say(line.BotIndex, line.InGameChatMessageIndex);
        }
    }
}
