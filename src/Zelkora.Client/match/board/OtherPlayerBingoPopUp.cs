namespace Zelkora.Client.Match;

/// <summary>Tells for a moment who has just made a bingo. It lies between the balls and the card, clear of all numbers.</summary>
sealed class OtherPlayerBingoPopUp : Row
{
    const float ShowSeconds = 2.2f;

    readonly AvatarView avatar = new(96);
    readonly Label username = new(Styles.Ink(44));
    readonly Label deed = new(Styles.Outlined(46));
    readonly Image cup = new(null, 88);

    public OtherPlayerBingoPopUp()
        : base(gap: 18)
    {
        (MaxWidth, Height, Visible, Layer) = (1020, 112, false, Layers.MenuFrame);
        (Background, Padding) = (new Slab(Hue.Gold, 36) { Gloss = true }, new Insets(8, 0, 16, Slab.FullLip));
        Add(avatar, username, deed, cup);
    }

    /// <param name="place">Counted from 1.</param>
    /// <param name="words">What the player did; the usual words unless given.</param>
    public void Show(ZelkoraPlayerInfo player, string? name, int place, string? words = null)
    {
        avatar.Show(player);
        username.Text = name ?? "";
        deed.Text = words ?? LocalizationManager.GetLocalizedValue("InGameUI_announce_bingo");
        cup.Sprite = Art.Cup(place);
        InGameChatBubblesManager.Current?.GiveWay();
        this.PopFor(ShowSeconds);
    }
}
