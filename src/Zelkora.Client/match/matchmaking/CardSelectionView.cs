namespace Zelkora.Client.Match;

/// <summary>The page of card packs, under the player's wallet.</summary>
sealed class CardSelectionView : Node
{
    const int Slots = 6;
    const float DealStep = 0.05f;

    public CardSelectionView()
    {
        (Align, Visible) = (Align.Fill, false);
        Wallet.Insert(0, Back);
        var packs = new Grid(2, gap: 36) { CenterLastRow = true }.With([.. Packs]);
        var page = new Column(gap: 44) { Margin = new Insets(Top: HeaderBar.BarHeight) };
        Add(page.With(Skin.Heading("card_pack_title", Hue.Pink, size: 68), packs), Wallet);
    }

    public WalletBar Wallet { get; } = new();

    public SkinButton Back { get; } = Skin.BackButton();

    public IReadOnlyList<Card> Packs { get; } = [.. Enumerable.Range(0, Slots).Select(_ => new Card())];

    protected override void OnShown()
    {
        foreach (var (index, pack) in Packs.Index())
            pack.Tween(0.25f + (index * DealStep), t => pack.Scale = float.Lerp(0.6f, 1, t), Ease.OutBack, Tweens.Scaling);
    }
}
