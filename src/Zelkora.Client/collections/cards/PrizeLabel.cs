/*
 * Shows one kind of reward as an icon beside its amount, either given directly or taken from an
 * album.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>The icon and amount of a reward of one kind.</summary>
sealed class PrizeLabel : Row
{
    readonly Image icon;
    readonly Label amount;

    public PrizeLabel(TextStyle style) : base(gap: 8) =>
        Add(icon = new Image(null, style.Size * 1.6f), amount = new Label(style));

    public PrizeLabel Show(RewardKind kind, int value)
    {
        (icon.Sprite, amount.Text, Visible) = (Rewards.IconOf(kind), Rewards.TextOf(kind, value), true);
        // Returned so that a label can be built and filled in one expression.
        return this;
    }

    public void Show(CardCollectionEventAlbum album)
    {
        Visible = false;
        // Matches exactly one item; an album with none or several keeps the label hidden.
        if (CardCollectionEventStaticData.GetReward(album).Items is [var (kind, value)])
            Show(kind, value);
    }
}
