namespace Zelkora.Client.Match;

/// <summary>A cup that was won and what it pays, with the badge of a doubling video.</summary>
sealed class CupView : Column
{
    readonly Image cup = new(null, 410);
    readonly Localize place = new Localize(Styles.Outlined(60)).Pinned(Align.Bottom, y: -14);
    readonly Localize title = new(Styles.Gold(64)) { MaxWidth = 700, Height = 84 };
    readonly RewardRow amounts = new(side: 184);
    readonly Node twoX = new Image(Art.Sticker("events/twox"), 190) { Rotation = 12 }.Pinned(Align.TopEnd, 150);

    public CupView()
        : base(gap: 10)
    {
        Visible = false;
        Add(title, Prize.Hero(cup.With(place, twoX), 410), Prize.Tray(amounts));
    }

    /// <param name="rank">From 1 to 3, or 0 for the plain cup.</param>
    public void Show(int rank, string titleKey, params string[] replaceStrings)
    {
        cup.Sprite = Art.Cup(rank);
        place.Visible = rank > 0;
        if (rank > 0)
            place.SetKey($"match_place_{rank}");

        title.SetKey(titleKey, replaceStrings);
        twoX.Visible = false;
        this.PopIn(0.4f);
        cup.Shake(10, 1);
    }

    public void SetBingoRewardUI(PlayerRewardVariable reward) => amounts.Deal(reward);

    public void ShowTwoXBadge() => twoX.PopIn(0.35f, from: 3);
}
