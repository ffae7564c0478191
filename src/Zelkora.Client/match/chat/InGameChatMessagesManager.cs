namespace Zelkora.Client.Match;

/// <summary>The ready-made phrases that players send during a match, and the brake on sending too many.</summary>
sealed class InGameChatMessagesManager : Manager<InGameChatMessagesManager>
{
    const float WindowSeconds = 2;
    const int TooManyInWindow = 2;
    const float CoolDownSeconds = 5;

    static readonly Sprite ChatIcon = Art.Icon("speech-balloon");

    readonly SkinButton chatButton;
    readonly PhraseList phrases;
    bool isInChatCoolDownTime;
    bool isSilenced;
    int sentChatMessageCount;

    public InGameChatMessagesManager(SkinButton chatButton)
    {
        this.chatButton = chatButton;
        phrases =
            new PhraseList(Enumerable.Range(0, InGameChatMessages.Count).Select(GetMessageByIndex), SendMessage, ClosePhrases);
        chatButton.Clicked += OpenPhrases;
        chatButton.Visible = true;
        Add(phrases);
        Run(LimitRate());
    }

    public static List<InGameChatMessage> InGameChatMessages { get; set; } = [];

    /// <summary>A phrase in the current language; none for an index that the list lacks.</summary>
    public static string? GetMessageByIndex(int messageIndex) =>
        InGameChatMessages.ElementAtOrDefault(messageIndex) is { } phrase
            ? LocalizationManager.Pick(phrase.English, phrase.Farsi)
            : null;

    /// <summary>Hides the chat button for the rest of the match, as when the player plays on alone.</summary>
    public void DisableChatButton() => (isSilenced, chatButton.Visible) = (true, false);

    public void ClosePhrases() => (phrases.Visible, chatButton.Icon.Sprite) = (false, ChatIcon);

    void OpenPhrases()
    {
        chatButton.Icon.Sprite = Art.Close;
        phrases.OpenAbove(chatButton);
    }

    void SendMessage(int messageIndex)
    {
        ClosePhrases();
        if (!SettingMusicAndSFXControl.Instance.IsInGameChatActive || isInChatCoolDownTime)
            return;

        GameEvents.SendMessageToOtherPlayers(messageIndex, () => sentChatMessageCount++);
        BotChatRespondManager.Instance.GenerateRespond(messageIndex);
    }

    IEnumerable<Wait> LimitRate()
    {
        while (true)
        {
            yield return Wait.Seconds(WindowSeconds);
            if (sentChatMessageCount >= TooManyInWindow)
            {
                (isInChatCoolDownTime, chatButton.Visible) = (true, false);
                yield return Wait.Seconds(CoolDownSeconds);
                (isInChatCoolDownTime, chatButton.Visible) = (false, !isSilenced);
            }

            sentChatMessageCount = 0;
        }
    }
}
