namespace Zelkora.Client.Match;

/// <summary>The page of card packs, under the player's wallet.</summary>
sealed class CardSelectionView : Node
{
    const int Slots = 6;
    const int Rows = Slots / 2;
    const float DealStep = 0.05f;

    /// <summary>The share of a tall canvas's extra height that goes into the packs, the rest round the page.</summary>
    const float TallShare = 0.45f;

    public CardSelectionView()
    {
        (Align, Visible) = (Align.Fill, false);
        Wallet.Insert(0, Back);
        var packs = new Grid(Slots / Rows, gap: 36) { CenterLastRow = true }.With([.. Packs]);
        var page = new Column(gap: 44) { Margin = new Insets(Top: HeaderBar.BarHeight) };
        Add(page.With(Skin.Heading("card_pack_title", Hue.Pink, size: 68), packs), Wallet);
    }

    public WalletBar Wallet { get; } = new();

    public SkinButton Back { get; } = Skin.BackButton();

    public IReadOnlyList<Card> Packs { get; } = [.. Enumerable.Range(0, Slots).Select(_ => new Card())];

    protected override void OnShown()
    {
        var extra = Math.Max(0, App.Stage.Height - Stage.MinHeight) * TallShare / Rows;
        foreach (var (index, pack) in Packs.Index())
        {
            pack.RoomForArt = Card.ArtHeight + extra;
            pack.Tween(0.25f + (index * DealStep), t => pack.Scale = float.Lerp(0.6f, 1, t), Ease.OutBack, Tweens.Scaling);
        }
    }
}
