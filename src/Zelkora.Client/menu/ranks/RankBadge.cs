/*
 * Shows a rank's emblem and name as one tappable badge, empty until RankingSystem calls Show.
 */
namespace Zelkora.Client.Menu;

/// <summary>The player's rank, over the map.</summary>
sealed class RankBadge : TapArea
{
    readonly Image icon = new(null, 108) { Align = Align.Start };
    readonly Localize rankName = new(Styles.White(36));

    public RankBadge(Action onClick)
        : base(onClick)
    {
        // The pill starts 50 in, behind the emblem, and its text another 64 further, at 114. That
        // clears the emblem's width of 108 by 6.
        var pill = new Node
        {
            Background = Skin.DarkPill,
            Height = 64,
            Margin = new Insets(Start: 50),
            Padding = new Insets(Start: 64, End: 26),
        };
        Add(pill.With(rankName), icon);
    }

    public void Show(Rank rank)
    {
        icon.Sprite = rank.TrophySprite;
        rankName.SetKey(rank.NameKey);
    }
}
