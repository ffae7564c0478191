/*
 * Adds a shop section with one card for each social page and pays coins for the first visit. A tap
 * opens the page and, if a reward is still due, sends a claim to the server. The reply marks the
 * page as followed in the stored flags and shows the reward popup. CanGetFollowReward reads the
 * same flags, for the badge as well as for the tap.
 */
namespace Zelkora.Client.Menu;

/// <summary>The shop's links to the game's pages. The first tap on each is rewarded, on trust.</summary>
sealed class FollowSocialMediaManager : Manager<FollowSocialMediaManager>
{
    readonly SendOnce claim = new();

    public FollowSocialMediaManager()
    {
        var cards = new Row(gap: 30) { Align = Align.FillWidth }.With(
            Card(SocialMedia.Instagram, SocialMediaConfigs.Instagram, App.Settings.InstagramUrl, Art.Icon("camera"), Hue.Pink),
            Card(SocialMedia.Telegram, SocialMediaConfigs.Telegram, App.Settings.TelegramUrl, Art.Sticker("ui/send"), Hue.Blue));
        ShopManager.Instance.AddSection(ShopSnapTarget.Null, new ShopSection("follow_title").With(cards));
    }

    /// <summary>
    /// The constructor reads the offers once to build the cards, so they must be assigned before
    /// that; a later assignment does not change cards already made.
    /// </summary>
    public static SocialMediaConfigs SocialMediaConfigs { get; set; } = new();

    /// <summary>
    /// A missing offer, or one whose reward is switched off, gives no reward, whatever the stored
    /// flag says.
    /// </summary>
    static bool CanGetFollowReward(SocialMedia page, SocialMediaConfig? offer) =>
        offer is { IsRewardForFollowingActive: true }
        && Stored.IsFollowed(page).IsFalse;

    GiftCard Card(SocialMedia page, SocialMediaConfig? offer, string url, Sprite icon, Hue hue)
    {
        // Without an offer the amount is 0, and the badge that would show it is hidden below.
        var coins = offer?.FollowRewardCoin ?? 0;
        var badge = new Amount(Art.Coin, Styles.White(34), coins) { Background = Skin.DarkPill, Height = 58, Padding = (14, 0) };
        badge.Named("CoinBadge").Pinned(Align.TopEnd, 14, -34).Visible = CanGetFollowReward(page, offer);
        var button = Skin.SmallButton("follow_button", Hue.Green, () =>
        {
            App.Platform.Urls.Open(url);
            // Asked again at each tap, because the flag may have been set since the card was
            // built. The link opens either way.
            if (CanGetFollowReward(page, offer))
                ClaimReward(page, coins, badge);
        });
        var card = new GiftCard(new Image(icon, 150), $"follow_{page}_title", hue, button.Named("Follow").With(badge));
        (card.Line.Style, card.Line.Width) = (Styles.On(hue, 36), 220);
        card.Line.SetKey($"follow_{page}_pitch");
        return card.Named(page.ToString()).Growing();
    }

    /// <summary>
    /// The flag is set only once the reply arrives, so a claim without an answer leaves the reward
    /// open. The badge disappears through the callback handed to the reward popup.
    /// </summary>
    void ClaimReward(SocialMedia page, int coins, Node badge) =>
        claim.Send(new GetFollowSocialMediaRewardRequest { SocialMedia = page }, _ =>
        {
            Stored.IsFollowed(page).SetLowerCase(true);
            var key = page == SocialMedia.Instagram ? "MainMenu_reward_popup_instagram" : "MainMenu_reward_popup_telegram";
            MenuRewardPopupManager.Current?.ActiveRewardPopup(coins, 0, 0, 0, key, () => badge.Visible = false);
        });
}
