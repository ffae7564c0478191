/*
 * A pooled row that ChatMessageList fills again and again through SetChatMessage, which must
 * therefore overwrite whatever the last message left. Whether it is the player's own is fixed at
 * construction, as that decides the side, the order of avatar and bubble and the hint block's
 * button; the pool matches views on it. SetChatMessage hides all blocks, and FillBlock then fills
 * the one that suits the type and returns it to be shown. Content that cannot be read ends in a
 * logged error and a notice instead.
 */
namespace Zelkora.Client.Social;

/// <summary>One message of the team chat: the sender's avatar beside a bubble that holds one of four blocks.</summary>
sealed class TeamChatMessageObject : Row
{
    /// <summary>
    /// The least number of parts, split at '|', that a gift message needs to fill its text.
    /// </summary>
    const int GiftFields = 6;

    static readonly Hue OwnPaper = Hue.Of(0xEDFFD6, 0xD9F7B4, 0xA5CF74);
    static readonly Hue GiftPaper = Hue.Of(0xFFF0F7, 0xFFD9EA, 0xF0A3C6);

    readonly AvatarView avatar = new(112);
    readonly Image adminBadge = new(Art.Icon("crown"), 42) { Name = "Admin" };
    readonly Label username = new(Styles.Ink(34) with { Color = Hue.Violet.Bottom }) { OwnDirection = true };
    readonly Label date = new(Styles.Note with { Size = 30, Light = true }) { Align = Align.End };
    readonly Label text = new(Styles.Ink(40)) { Wrap = true, Align = Align.Start, TextAlign = Align.Start };
    readonly Image sticker = new(null, 190);
    readonly HintRequestBlock hintRequest;
    readonly InvitationBlock invitation = new();
    readonly TapArea report;
    readonly Column bubble = new(gap: 2) { MinWidth = 500, MaxWidth = 740, Padding = new Insets(28, 12, 28, 14) };

    public TeamChatMessageObject(bool isPlayer) : base(gap: 12)
    {
        (IsPlayerChatMessage, Align, Gather) = (isPlayer, Align.FillWidth, isPlayer ? Align.End : Align.Start);
        hintRequest = new HintRequestBlock(isPlayer);
        report = new TapArea(() => ReportManager.Instance.ReportTeamChatMessage(this)) { Square = 64, TouchSlack = 12 };
        var heading = new Row(gap: 10) { Align = Align.Start, Margin = new Insets(End: 50) }.With(adminBadge, username);
        bubble.Add(heading, text, sticker, hintRequest, invitation, date);
        bubble.Add(
            report.With(new Image(Sprite.Icon("triangular-flag").Tinted(Hue.Grey.Bottom), 38)).Pinned(Align.TopEnd, 12, -2));
        var face = new TapArea(OnAvatarClick) { Name = "Sender", Align = Align.Top }.With(avatar);
        Add(bubble);
        // The bubble is already in the row, so index 1 puts the avatar after it and index 0 before
        // it.
        Insert(isPlayer ? 1 : 0, face);
    }

    public bool IsPlayerChatMessage { get; }

    public TeamChatMessage Message { get; private set; } = new();

    /// <summary>
    /// 0 stands for a message without a sender.
    /// </summary>
    public int SenderPlayerID => Message.SenderInfo?.PlayerID ?? 0;

    public ChatMessageType ChatMessageType => Message.ChatMessageType;

    public string ChatMessageContent => Message.Message ?? "";

    public string? ChatMessageDate => Message.DateTimeString;

    /// <summary>Fills and shows the view. The player's own messages show him as he is now.</summary>
    public void SetChatMessage(TeamChatMessage message)
    {
        Message = message;
        // The stored sender data can be older than the player's current name and avatar, so his
        // own rows bypass it.
        var sender = IsPlayerChatMessage ? OwnPlayer.Info : message.SenderInfo;
        avatar.Show(sender);
        username.Text = sender?.Username ?? "";
        // A date that is missing or cannot be read leaves the label empty.
        date.Text = ServerTimeManager.SyncTimeOrNull(ChatMessageDate) is { } sent
            ? $"{ServerTimeManager.GetProperDateFormat(sent)} {sent:HH:mm:ss}"
            : "";
        ShowAdmin();
        // Set on each fill, because a reused view may have shown another type before. Only texts
        // by others can be reported.
        report.Visible = !IsPlayerChatMessage && ChatMessageType == ChatMessageType.Text;
        var paper = ChatMessageType == ChatMessageType.TeamSpecialPack ? GiftPaper : IsPlayerChatMessage ? OwnPaper : Hue.White;
        bubble.Background = new Slab(paper, 34) { Outline = 0, Lip = 7 };
        text.Visible = sticker.Visible = hintRequest.Visible = invitation.Visible = false;
        // Making the view itself visible also marks it as taken, since the pool regards a hidden
        // view as free.
        FillBlock().Visible = Visible = true;
    }

    /// <summary>
    /// Skips Bind on purpose of the same request: its claim and send state must survive a change in
    /// the number of helpers.
    /// </summary>
    public void SetHintRequestMessageData(string chatMessage) => hintRequest.Show(chatMessage);

    /// <summary>Crowns the sender while he is the team's admin.</summary>
    public void ShowAdmin() => adminBadge.Visible = TeamManager.IsAdmin(SenderPlayerID);

    Node FillBlock()
    {
        // Only invitations and gifts use the parts; a typed text that contains '|' is still shown
        // whole.
        var fields = ChatMessageContent.Split('|');
        // A case whose condition fails falls through to the default: a text with nothing
        // printable, an unknown sticker, an invitation that cannot be parsed, or a gift with too
        // few parts or no numeric pack id.
        switch (ChatMessageType)
        {
            case ChatMessageType.Text when ChatRules.Printable(ChatMessageContent) is { Length: > 0 } printable:
                return ShowText(ChatRules.Directed(printable, LocalizationManager.IsFarsi));
            case ChatMessageType.Sticker when TeamChatStickerManager.Find(ChatMessageContent) is { } picture:
                sticker.Sprite = picture;
                return sticker;
            case ChatMessageType.HintRequest:
                hintRequest.Bind(SenderPlayerID, ChatMessageContent);
                return hintRequest;
            case ChatMessageType.PlayWithFriends when invitation.TryShow(fields, SenderPlayerID):
                return invitation;
            case ChatMessageType.TeamSpecialPack when fields.Length >= GiftFields && int.TryParse(fields[1], out var packID):
                // The id is replaced by the pack's name in place, so the array can serve directly
                // as the format's arguments.
                fields[1] = TeamSpecialPackManager.Instance.GetTeamSpecialPackName(packID);
                return ShowText(Fixed(LocalizationManager.Format("team_special_pack_gift_team_chat", fields)));
            default:
                Debugger.LogError($"TeamChat >>> Message {Message.ID} of type {ChatMessageType} cannot be shown.");
                return ShowText(Fixed(LocalizationManager.Format("team_chat_unreadable")));
        }
    }

    static string Fixed(string content) => ChatRules.Fixed(content, LocalizationManager.IsFarsi);

    Label ShowText(string directed)
    {
        // Start is the right side on a Farsi screen and the left on others. A text read from the
        // right thus gets Start in Farsi (true == true) and End in English (true == false).
        var isFarsi = LocalizationManager.IsFarsi;
        text.Text = directed;

        // Lines begin on the side that the text is read from, whatever the screen's language.
        text.TextAlign = Label.ReadsFromRight(directed, isFarsi) == isFarsi ? Align.Start : Align.End;
        return text;
    }

    /// <summary>
    /// The id is read at the press, so a reused view opens the profile of the sender it shows now.
    /// </summary>
    void OnAvatarClick() => PlayerProfilePopup.Instance.ShowPlayerProfile(SenderPlayerID);
}
