/*
 * Extends the shop's bundle tile with a strip of gift amounts for teammates. Initialize fills the
 * strip and keeps the gift, and once the purchase is claimed ShowTeammatesGift shows the same
 * amounts again.
 */
namespace ZelkoraTeamSpecialPack;

/// <summary>A bundle's tile that also shows what each teammate gets.</summary>
sealed class TeamSpecialPackView : ShopBundleView
{
    readonly Amount coins = new(Art.Coin, Styles.White(38));
    readonly Amount tickets = new(Art.Ticket, Styles.White(38));
    readonly Amount powerups = new(Art.Powerup, Styles.White(38));
    readonly Amount hint = new(Art.Hint, Styles.White(38));
    /// <summary>
    /// Starts as a blank gift, so it is never null, even before Initialize.
    /// </summary>
    TeamSpecialPack gift = new();

    public TeamSpecialPackView() => Extras.Add(
        new Row(gap: 24) { Align = Align.FillWidth, Background = Skin.Shade, Padding = (28, 12) }.With(
            new Image(Art.Friends, 104),
            new Column(gap: 2) { Grow = 1 }.With(
                new Localize("team_special_pack_gift_caption", Styles.Gold(36)),
                new Row(gap: 40) { coins, tickets, powerups, hint })));

    public override void Initialize(PlayerShopBundle bundle, ShopSnapTarget shopSnapTarget)
    {
        base.Initialize(bundle, shopSnapTarget);
        gift = bundle.ShopBundle?.TeamSpecialPack ?? new();
        (coins.Value, tickets.Value, powerups.Value) = (gift.GiftCoin, gift.GiftTicket, gift.GiftPowerup);
        // The hint is a length of time, so its label takes a formatted text where the other three
        // take a plain number.
        hint.Label.Text = LocalizationManager.Format("special_pack_hint_minutes", $"{gift.GiftHintMinutes}");
    }

    /// <summary>
    /// The base gets ShowTeammatesGift as its claim callback, in place of the one passed in.
    /// </summary>
    public override void AfterPurchaseCompleted(Action? onClaim) => base.AfterPurchaseCompleted(ShowTeammatesGift);

    void ShowTeammatesGift()
    {
        // A buyer without a team has no teammates to show a gift for.
        if (TeamManager.PlayerTeam is null)
            return;

        MenuRewardPopupManager.Current?.ShowRewardForTeammates(
            gift.GiftCoin, gift.GiftTicket, gift.GiftPowerup, gift.GiftHintMinutes, "team_special_pack_gift_giver");
    }
}
