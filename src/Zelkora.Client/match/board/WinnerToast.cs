namespace Zelkora.Client.Match;

/// <summary>Tells for a moment who has just made a bingo. It lies over the older balls, clear of the cards.</summary>
sealed class WinnerToast : Row
{
    const float ShowSeconds = 2.2f;

    readonly AvatarView avatar = new(124);
    readonly Label username = new(Styles.Ink(46)) { TextAlign = Align.Start, Align = Align.FillWidth, Height = 54 };
    readonly Label deed = new(Styles.On(Hue.Gold, 44)) { TextAlign = Align.Start, Align = Align.FillWidth, Height = 54 };
    readonly Image cup = new(null, 110);

    public WinnerToast()
        : base(gap: 18)
    {
        (Width, Height, Visible) = (680, 160, false);
        (Background, Padding) = (new Slab(Hue.Gold, 44) { Gloss = true }, new Insets(16, 0, 22, Slab.FullLip));
        Add(avatar, new Column().Growing().With(username, deed), cup);
    }

    /// <param name="place">Counted from 1.</param>
    /// <param name="words">What the player did; the usual words unless given.</param>
    public void Show(ZelkoraPlayerInfo player, string? name, int place, string? words = null)
    {
        avatar.Show(player);
        username.Text = name ?? "";
        deed.Text = words ?? LocalizationManager.GetLocalizedValue("InGameUI_announce_bingo");
        cup.Sprite = Art.Cup(place);
        this.PopFor(ShowSeconds);
    }
}
