/*
 * TryShow reads the split fields of an invitation, fills the cards, the fee and the state, and
 * keeps the lobby's and the owner's ids for the join button to use when pressed. Its result tells
 * TeamChatMessageObject whether to show this block or the notice for unreadable messages.
 */
namespace Zelkora.Client.Social;

/// <summary>A lobby's invitation in the chat: its cards and fee, and the way in while it is open.</summary>
sealed class InvitationBlock : Column
{
    const int Fields = 3;

    readonly LobbyCards cards = new();
    readonly Amount price = new(Art.Ticket, Styles.Ink(44));
    readonly Localize state = new(Styles.Note with { Size = 36 });
    readonly SkinButton join;
    int lobbyID;
    int ownerID;

    public InvitationBlock() : base(gap: 8)
    {
        (Width, Padding) = (660, (0, 8));
        join = Skin.SmallButton("PWF_chat_join_button", Hue.Green, OnJoinPWFMatchFromTeamChatButtonClick);
        var call = Skin.Text("PWF_chat_invitation", 36).Set(text => (text.Align, text.TextAlign) = (Align.Start, Align.Start));
        Add(new Row(gap: 20) { Align = Align.FillWidth }.With(
            cards,
            new Column(gap: 10) { Grow = 1 }.With(
                call, new Row { Align = Align.FillWidth }.With(price, Skin.Spacer(), state, join))));
    }

    /// <summary>Takes the lobby's id, its card count and its state. False when they cannot be read.</summary>
    public bool TryShow(string[] fields, int senderID)
    {
        // "41|4|Active", once split, gives lobby 41 with 4 cards. Fewer than three fields, or an
        // id or count that is no number, gives false.
        if (fields.Length < Fields || !int.TryParse(fields[0], out lobbyID) || !int.TryParse(fields[1], out var count))
            return false;

        ownerID = senderID;
        cards.Show(count);
        price.Value = PlayWithFriendsManager.PayingTicketsToStart;
        // The name must match exactly, case included; an unknown one yields the enum's zero value
        // instead of failing.
        var lobbyState = Enum.GetValues<PWFChatMessageState>().FirstOrDefault(each => each.ToString() == fields[2]);
        state.SetKey($"PWFFromChatState_{lobbyState}");
        // Only another player's active lobby can be joined. In all other cases the state label
        // takes the button's place.
        join.Visible = lobbyState == PWFChatMessageState.Active && senderID != OwnPlayer.Id;
        state.Visible = !join.Visible;
        return true;
    }

    void OnJoinPWFMatchFromTeamChatButtonClick()
    {
        AnalyticsManager.Instance.PlayWithFriendsFromTeamChat("Joined");
        PlayWithFriendsManager.Instance.JoinFromTeamChat(lobbyID, ownerID);
    }
}
