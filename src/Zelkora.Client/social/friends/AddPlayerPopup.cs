/*
 * Searches for a player by name and offers an invitation. The search button and the text field
 * both call onSearch, and the answer comes back through ShowFound, which keeps the id for the
 * invite button.
 */
namespace Zelkora.Client.Social;

/// <summary>Finds a player by name and offers to invite him.</summary>
sealed class AddPlayerPopup : Popup
{
    const int LongestName = 40;

    readonly TextField searchField = Skin.Field("PWF_search_placeholder", LongestName);
    readonly Node result = new() { Align = Align.FillWidth, Height = 190 };
    readonly SkinButton invite;
    int foundPlayerID;

    public AddPlayerPopup(Action<string> onSearch, Action<int> onInvite) : base("PWF_add_player_title")
    {
        searchField.Submitted += onSearch;
        // foundPlayerID is read at the moment of the tap, so this one button invites whoever was
        // found last.
        invite = Skin.Button("PWF_invite_button", Hue.Green, () => onInvite(foundPlayerID));
        var search = Skin.RoundButton(Art.Sticker("ui/search"), Hue.Blue, () => onSearch(searchField.Text)).Named("Search");
        Body.Add(
            Skin.Hero(Art.Icon("love-letter"), 230),
            new Row(gap: 20) { Align = Align.FillWidth }.With(searchField.Growing(), search),
            result,
            invite);
    }

    /// <summary>
    /// Null puts back the intro text and disables the invite button, so the id 0 is not sent as an
    /// invitation.
    /// </summary>
    public void ShowFound(ZelkoraFriendInfo? player)
    {
        (foundPlayerID, invite.Enabled) = (player?.PlayerID ?? 0, player is not null);
        result.Replace(player is null ? Skin.Text("PWF_search_intro") : new FriendCard(player, height: 170));
        result.PopIn(from: 0.85f);
    }

    protected override void OnShown()
    {
        base.OnShown();
        searchField.Text = "";
        ShowFound(null);
    }
}
