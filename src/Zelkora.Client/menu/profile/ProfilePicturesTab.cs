/*
 * Supplies the avatar side of ProfileTab: catalogue, pictures, server request and purchase report,
 * while the base class does the sorting, buying and storing.
 */
namespace Zelkora.Client.Menu;

/// <summary>The avatars on the profile page.</summary>
sealed class ProfilePicturesTab() : ProfileTab(Stored.AvatarID, Stored.BoughtAvatars)
{
    protected override IEnumerable<ProfileItem> Catalogue =>
        ProfileStaticData.Avatars.Select(avatar => new ProfileItem(avatar.ID, avatar.RequiredLevel, avatar.Price));

    protected override string QuestionKey => "dialog_popup_avatar";

    protected override Sprite PictureOf(int id) => ProfileStaticData.GetAvatarSpriteByID(id);

    /// <summary>
    /// The reply's content is not read. Its arrival runs onAccepted, through which ProfileTab
    /// stores the choice and closes the loading display.
    /// </summary>
    protected override void RequestChange(int id, Action onAccepted) =>
        ServerManager.Connection.Send(new ChangeAvatarRequest { AvatarID = id }, _ => onAccepted());

    protected override void ReportPurchase(int price) =>
        AnalyticsManager.Instance.CoinCurrencyAnalytics(false, price, "PlayerIcon", "BuyPlayerIcon");
}
