/*
 * Shows how far the player has come between two ranks, with the rules for trophies below. The
 * constructor lays out empty nodes, and Open fills them from the rank and total it is given before
 * showing the popup.
 */
namespace Zelkora.Client.Menu;

/// <summary>The player's rank and the way to the next one.</summary>
sealed class RankDetailsPopup : Popup
{
    readonly Image emblem = new(null, 340);
    readonly Localize rankName = new(Styles.Gold(72));
    readonly Image from = new(null, 110);
    readonly Image next = new(null, 110);
    readonly Bar progress = new(Hue.Gold, 62) { Grow = 1 };

    public RankDetailsPopup()
        : base("rank_details_title") => Body.Add(
            Skin.Hero(emblem, 340),
            rankName,
            new Row(gap: 14) { Align = Align.FillWidth }.With(from, progress, next),
            Skin.Text("rank_details_description"),
            new TrophyRules(),
            Skin.Button("got_it_button", Hue.Green, Close).Named("Ok"));

    public void Open(Rank rank, int trophies)
    {
        emblem.Sprite = from.Sprite = rank.TrophySprite;
        rankName.SetKey(rank.NameKey);
        // The last rank has no successor to show, so the infinity sign takes its place.
        next.Sprite = rank.IsLast ? Rank.InfinitySprite : RankingSystem.GetRankSprite(rank.Index + 1);
        var total = Skin.Number(trophies);
        // The caption gives the whole total, while the bar counts from the rank's own minimum. For
        // a rank from 1000 to 2000, a total of 1250 reads as 1250 of 2000 but fills a quarter of
        // the bar.
        progress.Caption.Text = rank.IsLast ? total : $"{total}/{Skin.Number(rank.MaxTrophyThreshold)}";
        progress.Value = rank.Progress(trophies);
        Open();
    }
}
