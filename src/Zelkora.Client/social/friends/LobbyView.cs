/*
 * Lays out the lobby's screen for one role, fixed when it is built, and redraws it from what the
 * caller passes in. Show fills in the owner and the cards and makes the screen visible, ShowCards
 * changes the cards alone, and ShowMembers rebuilds the seats, the player count and the start
 * button. The public buttons have no action of their own: the caller subscribes to their clicks.
 * Only removing a guest goes through the callback given to the constructor.
 */
namespace Zelkora.Client.Social;

/// <summary>
/// The lobby's screen: its owner and cards, and a seat for each guest. The owner has controls; a guest only waits.
/// </summary>
sealed class LobbyView : Column
{
    // Seats keep their height on a tall canvas, and the list leaves the rest of its hollow empty.
    const float SeatHeight = 156;

    readonly bool isOwner;
    readonly Action<int> onRemove;
    readonly Node host = new() { Grow = 1 };
    readonly LobbyCards cards = new();
    readonly Localize playersCount = new(Styles.Ink(42));
    readonly Column seats = new(gap: 10) { Grow = 1, Align = Align.FillWidth, Background = Skin.Well, Padding = 14 };
    /// <summary>
    /// The guest count at the last ShowMembers, kept to tell an arrival from a departure.
    /// </summary>
    int guestsShown;

    public LobbyView(bool isOwner, Action<int> onRemove) : base(gap: 26)
    {
        (this.isOwner, this.onRemove) = (isOwner, onRemove);
        (Align, Layer, Visible, BlocksInput, Opaque) = (Align.Fill, Layers.EventScene, false, true, true);
        (Background, Padding) = (new Backdrop(Hue.Night), new Insets(Bottom: 44));
        // Both roles have this button in their layout, so it is hidden for a guest rather than
        // left out.
        ChangeCards.Visible = isOwner;
        var fee = new Row(gap: 12) { Background = Skin.DarkPill, Height = 68, Padding = (24, 0) }.With(
            new Localize("PWF_fee_label", Styles.White(34)),
            new Amount(Art.Ticket, Styles.White(38), PlayWithFriendsManager.PayingTicketsToStart));
        var title = new Localize(isOwner ? "PWF_lobby_title" : "PWF_waiting_title", Styles.Outlined(60));
        Add(
            new HeaderBar(Hue.Violet).With(Home, title.Growing(), fee),
            new Row(gap: 24) { Background = new Slab(Hue.Pink, 48) { Gloss = true }, Padding = new Insets(26, 26, 26, 36) }
                .At(Align.FillWidth).Spaced((Skin.Margin, 8))
                .With(host, new Column(gap: 16) { cards, ChangeCards }),
            new Column(gap: 12) { Grow = 1, Background = Skin.Card, Padding = new Insets(22, 16, 22, 32) }
                .At(Align.FillWidth).Spaced((Skin.Margin, 0))
                .With(playersCount, seats),
            isOwner ? Controls() : Waiting());
    }

    public SkinButton Home { get; } = Skin.RoundButton(Art.Home, Hue.Red);

    public SkinButton ChangeCards { get; } = Skin.SmallButton("PWF_change_cards_button", Hue.Gold);

    public SkinButton AddFriend { get; } = new(Hue.Blue, "PWF_add_player_button", Art.Plus, height: 116);

    public SkinButton Share { get; } = new(Hue.Blue, "PWF_share_button", Art.Sticker("ui/share"), height: 116);

    public SkinButton StartMatch { get; } = new(Hue.Green, height: 156) { Align = Align.FillWidth };

    public void Show(ZelkoraFriendInfo owner, int cardCount)
    {
        var crown = Skin.Tag(new Localize("PWF_host_tag", Styles.On(Hue.Gold, 34)), Hue.Gold).Pinned(Align.TopEnd, -16, -26);
        host.Replace(new FriendCard(owner, height: 190), crown);
        ShowCards(cardCount);
        Visible = true;
    }

    public void ShowCards(int cardCount)
    {
        cards.Show(cardCount);
        cards.Punch();
    }

    /// <summary>
    /// Expects the guests without the owner, which is why the owner is taken off the limit and
    /// added to the count.
    /// </summary>
    public void ShowMembers(List<ZelkoraFriendInfo> guests)
    {
        var limit = PlayWithFriendsManager.MembersCountLimit;
        // With a limit of 5 and two guests, 5 - 1 - 2 = 2 free seats follow. Math.Max matters when
        // there are more guests than seats, because Enumerable.Range throws on a negative count.
        seats.Replace(
            [.. guests.Select(Seat), .. Enumerable.Range(0, Math.Max(0, limit - 1 - guests.Count)).Select(_ => FreeSeat())]);
        // Plays only when the list has grown. Guests come before the free seats, so the last
        // guest's seat is at guests.Count - 1; the caller has to add newcomers at the end for the
        // right one to pop in.
        if (guests.Count > guestsShown)
            seats.Children[guests.Count - 1].PopIn(from: 0.7f);
        guestsShown = guests.Count;
        playersCount.SetKey("PWF_players_count", $"{guests.Count + 1}", $"{limit}");
        // The owner cannot start alone, and the caption tells him that players are needed.
        StartMatch.Enabled = guests.Count > 0;
        StartMatch.Caption.SetKey(StartMatch.Enabled ? "start_game_button" : "require_players_button");
    }

    static Node FreeSeat() => new Row(gap: 20)
    {
        Align = Align.FillWidth,
        Height = SeatHeight,
        Background = new Rounded(Palette.White.Faded(0.3f), 30, Hue.Cream.Lip.Faded(0.6f), 4),
    }.With(new Image(Art.Icon("chair"), 84) { Opacity = 0.6f }, new Localize("PWF_free_seat", Styles.Note with { Size = 38 }));

    static Node Waiting() => new Node { Align = Align.FillWidth, Margin = (Skin.Margin, 0), Padding = new Insets(Top: 100) }.With(
        new TutorPaper(Skin.Text("PWF_waiting_text", TutorPaper.TextSize)),
        TutorPaper.Tutor().Set(tutor => tutor.Sprite = Art.Sticker("tutor/wave")));

    /// <summary>
    /// These buttons are placed on the screen for the owner only. ShowMembers still updates
    /// StartMatch for a guest, where it is not shown.
    /// </summary>
    Node Controls() => new Column(gap: 26) { Align = Align.FillWidth, Margin = (Skin.Margin, 0) }.With(
        new Row(gap: 26) { Align = Align.FillWidth }.With(AddFriend.Growing(), Share.Growing()), StartMatch);

    Node Seat(ZelkoraFriendInfo guest)
    {
        var seat = new FriendCard(guest, SeatHeight);
        // Only the owner's rows get a remove button. It passes on the guest's id and leaves the
        // row in place; the row goes with the next ShowMembers that lacks the guest.
        if (isOwner)
            seat.Add(Skin.RoundButton(Art.Minus, Hue.Red, () => onRemove(guest.PlayerID), Skin.Touch).Named("Remove"));
        return seat;
    }
}
