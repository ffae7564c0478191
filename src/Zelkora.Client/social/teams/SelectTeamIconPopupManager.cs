/*
 * Shows each crest of TeamIconsAsset as a tile whose tap hands the icon to TeamManager, which
 * passes it to the forms and closes this popup.
 */
namespace Zelkora.Client.Social;

/// <summary>The picker of team icons.</summary>
sealed class SelectTeamIconPopupManager : Popup
{
    public SelectTeamIconPopupManager() : base("team_icon_title") =>
        Body.Add(new Grid(columns: 4, gap: 16).With([.. TeamIconsAsset.TeamIconsList.Select(Slot)]));

    /// <summary>
    /// TeamManager.Instance is read at the tap, because TeamManager builds this popup among its own
    /// fields.
    /// </summary>
    static Node Slot(TeamIconInfo icon) =>
        new TapArea(() => TeamManager.Instance.SelectTeamIcon(icon)) { Square = 194, Background = Skin.Tile }
            .Named($"Icon{icon.Index}")
            .With(new Image(icon.IconSprite, 168));
}
