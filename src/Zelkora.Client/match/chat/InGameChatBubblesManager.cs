namespace Zelkora.Client.Match;

/// <summary>Shows what the room's players and bots say.</summary>
sealed class InGameChatBubblesManager : Manager<InGameChatBubblesManager>
{
    readonly InGameChatBubble[] bubbles =
        [new InGameChatBubble().Pinned(Align.TopStart, 22, -8), new InGameChatBubble().Pinned(Align.TopEnd, -22, -8)];

    public InGameChatBubblesManager(Node strip) => strip.Add(bubbles);

    /// <summary>Fades the bubbles out, for the news of a bingo that is shown in their strip; each goes on its time.</summary>
    public void GiveWay()
    {
        foreach (var bubble in bubbles)
            bubble.Opacity = 0;
    }

    public void ShowChatMessage(ZelkoraPlayerInfo? sender, int messageIndex)
    {
        if (!SettingMusicAndSFXControl.Instance.IsInGameChatActive)
            return;

        if (sender is null || InGameChatMessagesManager.GetMessageByIndex(messageIndex) is not { } message)
        {
            Debugger.LogError($"Phrase {messageIndex} is skipped, since it or its sender is unknown.");
            return;
        }

        var free = Array.FindAll(bubbles, bubble => !bubble.Visible);
        (free.Length > 0 ? free[App.Random.Next(free.Length)] : bubbles[0]).Initialize(sender, message);
    }
}
