/*
 * Ties the chat page to the server. Opening the tab fetches the history unless GotAllMessages is
 * set; from then on OnMessage and OnHelp keep the stored list and the page's views in step. A sent
 * message is not added locally but appears when OnMessage receives it. The list, the history flag
 * and the last id are static and outlive an instance, while the page and the marks belong to one,
 * so the handlers must check that theirs is still the current one.
 */
namespace Zelkora.Client.Social;

/// <summary>Team chat: fetches the history once a menu visit, follows the pushes, and sends what the player types.</summary>
sealed class TeamChatManager : Manager<TeamChatManager>
{
    /// <summary>One message is sent at a time, whatever its kind.</summary>
    static readonly SendOnce Sender = new();

    /// <summary>
    /// Lets OnMessage drop a push that repeats the one just before it. Being static, it also works
    /// across instances.
    /// </summary>
    static int lastReceivedMessageID;

    public TeamChatManager()
    {
        MenuLayout.Instance.TabMarks[MenuFooterManager.TeamTab].Add(TeamPageNotify);
        Page.Input.Changed += OnTouchScreenKeyboardValueChange;
        Page.Input.Submitted += OnSendChatMessageBtnClicked;
        Page.Input.MayFocus = MayChat;
        Page.Send.Clicked += () => OnSendChatMessageBtnClicked(Page.Input.Text);
    }

    /// <summary>Oldest first.</summary>
    public static List<TeamChatMessage> TeamChatMessages { get; private set; } = [];

    public static bool IsSendingMessage => Sender.IsSending;

    public TeamChatPage Page { get; } = new();

    /// <summary>The mark of unread messages on the footer's team button.</summary>
    public Dot TeamPageNotify { get; } = new Dot().Pinned(Align.Top, 52, 18);

    /// <summary>The same mark on the chat's own tab.</summary>
    public Dot TabNotify { get; } = new();

    static bool GotAllMessages { get; set; }

    /// <summary>
    /// Posts a message unless another is on its way, and tells whether it did. It is shown when it is pushed back.
    /// </summary>
    public static bool Send(ChatMessageType type, string text, Action? onSent = null) => Sender.Send(
        new SendTeamChatMessageRequest { ChatMessageType = type, Message = text },
        _ =>
        {
            onSent?.Invoke();
            SocialDialogs.HideOverlay();
        },
        overlay: false);

    public static void ReleaseSendLock() => Sender.Release();

    /// <summary>False, with the reason shown, while the player is banned.</summary>
    public static bool MayChat()
    {
        // A missing BanManager counts as no ban, so chatting is then allowed.
        if (BanManager.Current is not { IsPlayerBanned: true } bans)
            return true;

        bans.ShowBanMessage();
        return false;
    }

    /// <summary>
    /// Clearing the flag along with the list makes the next opening of the tab fetch the history
    /// again.
    /// </summary>
    public static void ForgetMessages()
    {
        (GotAllMessages, TeamChatMessages) = (false, []);
        Current?.Page.Messages.Show([]);
    }

    /// <summary>Moves the crown to the new admin's messages.</summary>
    public void ShowAdmin()
    {
        // Hidden views need no update, since SetChatMessage sets the crown when they are used
        // again.
        foreach (var view in Page.Messages.Bound)
            view.ShowAdmin();
    }

    public void OnTeamChatTabOpen()
    {
        Page.ShowTeam(TeamManager.PlayerTeam?.TeamInfo);
        GetTeamChatMessagesFromServer();
    }

    /// <summary>
    /// Messages may have been missed while disconnected, and ListenToEvents clears the history flag
    /// for that reason. Only a visible chat fetches at once; otherwise the next opening of the tab
    /// does.
    /// </summary>
    public void AfterReconnect()
    {
        ListenToEvents();
        if (TeamTabManager.IsInChatPage)
            GetTeamChatMessagesFromServer();
    }

    protected override void OnStart() => ListenToEvents();

    protected override void OnUpdate() => TabNotify.Visible = TeamPageNotify.Visible;

    static void OnTextSent()
    {
        Debugger.Log("TeamChat >>>  Successfully Sent team chat message.");
        Current?.Page.Input.Text = "";
    }

    static void OnSendChatMessageBtnClicked(string text)
    {
        if (text != "" && MayChat())
            Send(ChatMessageType.Text, text, OnTextSent);
    }

    void OnTouchScreenKeyboardValueChange(string text)
    {
        // Setting the text moves the caret, so it is left alone when nothing has to go.
        if (ChatRules.Filter(text) is var allowed && allowed != text)
            Page.Input.Text = allowed;
    }

    void ListenToEvents()
    {
        GotAllMessages = false;
        Debugger.Log("Called listening to Team Chat messages.");
        ServerManager.Connection.Subscribe<TeamChatMessageEvent>(OnMessage);
        Debugger.Log("Called listening to Help In HintRequest.");
        ServerManager.Connection.Subscribe<HelpInHintRequestEvent>(OnHelp);
    }

    void GetTeamChatMessagesFromServer()
    {
        // Opening the chat counts as reading it, so the mark goes even when the history is already
        // held.
        TeamPageNotify.Visible = false;
        if (GotAllMessages)
            return;

        Page.Loading.Visible = true;
        ServerManager.Connection.Send(new GetTeamChatMessagesRequest(), OnHistory);
    }

    void OnHistory(GetTeamChatMessagesResponse reply)
    {
        // The reply can arrive after the menu is gone or the player has left the team, when there
        // is nothing left to fill.
        if (IsDestroyed || TeamManager.PlayerTeam is null)
            return;

        GotAllMessages = true;
        // Entries without a sender are left out, and a missing list becomes an empty one.
        TeamChatMessages = reply.TeamChatMessages?.FindAll(message => message?.SenderInfo is not null) ?? [];
        // Must come before the messages are shown: a request of the player's own among them sets
        // the hint button to waiting, which this call would reset.
        TeamChatHintRequestManager.Instance.Initialize(reply.HintRequestCoolDownEndDateTimeString);
        BanManager.Instance.SyncBanEndTimeWithServerTime(reply.BanEndDateTimeString, reply.BanState);
        Page.Messages.Show(TeamChatMessages);
        Page.Loading.Visible = false;
    }

    void OnMessage(TeamChatMessageEvent push)
    {
        // A subscription of an earlier instance may still deliver. Without this check a push could
        // be added to the shared list by a manager whose page is no longer in use.
        if (this != Current)
            return;

        Debugger.Log("TeamChat_NewChatMessage Message >>> A team chat message recieved.");
        if (push.TeamChatMessage is not { } message || message.ID == lastReceivedMessageID || TeamManager.PlayerTeam is null)
            return;

        lastReceivedMessageID = message.ID;
        if (message.SenderInfo is { } sender && TeamManager.FindMember(sender.PlayerID) is not null)
            AddNewChatMessage(message);
        if (!TeamTabManager.IsInChatPage)
            TeamPageNotify.Visible = true;
    }

    void AddNewChatMessage(TeamChatMessage chatMessage)
    {
        // The list and the views lose the same message. Its view is freed before the new one is
        // added, so Append can reuse it if it is of the same kind.
        if (ChatRules.Append(TeamChatMessages, chatMessage) is { } evicted)
            Page.Messages.Remove(evicted);
        Page.Messages.Append(chatMessage).PopIn(from: 0.85f);
    }

    void OnHelp(HelpInHintRequestEvent push)
    {
        if (this != Current)
            return;

        Debugger.Log("TeamChat_UpdateHintRequestHelps Message >>> An update helps in hint request recieved.");
        // A push names the requester, not a message, so all hint requests of that player are
        // updated. The views redraw from the new text, and the stored messages take it over for
        // the next time they are shown.
        foreach (var view in Page.Messages.Bound.Where(view => IsAbout(view.Message)))
            view.SetHintRequestMessageData(push.ChatMessage ?? "");
        foreach (var message in TeamChatMessages.Where(IsAbout))
            message.Message = push.ChatMessage;

        bool IsAbout(TeamChatMessage message) =>
            message.ChatMessageType == ChatMessageType.HintRequest && message.SenderInfo?.PlayerID == push.HintRequesterPlayerID;
    }
}
