/*
 * Supplies the daub token side of ProfileTab, with its own stored choice, catalogue, request and
 * report, while the base class runs the list and the purchase.
 */
namespace Zelkora.Client.Menu;

/// <summary>The daub tokens on the profile page.</summary>
sealed class TokensTab() : ProfileTab(Stored.TokenID, Stored.BoughtTokens)
{
    protected override IEnumerable<ProfileItem> Catalogue =>
        ProfileStaticData.Tokens.Select(token => new ProfileItem(token.ID, token.RequiredLevel, token.Price));

    protected override string QuestionKey => "dialog_popup_daub";

    protected override Sprite PictureOf(int id) => ProfileStaticData.GetTokenSpriteByIndex(id);

    /// <summary>
    /// The reply's arrival alone triggers onAccepted; its content is not read.
    /// </summary>
    protected override void RequestChange(int id, Action onAccepted) =>
        ServerManager.Connection.Send(new ChangeTokenRequest { TokenID = id }, _ => onAccepted());

    /// <summary>
    /// ProfileTab calls this only when a token is first taken, with a price of 0 for a free one.
    /// </summary>
    protected override void ReportPurchase(int price)
    {
        AnalyticsManager.Instance.CoinCurrencyAnalytics(false, price, "DaubIcon", "BuyDaubIcon");
        AnalyticsManager.Instance.BoughtDaubIcon();
    }
}
