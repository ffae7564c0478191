namespace Zelkora.Client.Menu;

/// <summary>Asks a new player, once, for the code of the friend who brought him.</summary>
sealed class FriendReferralCodeInputPopup : Popup
{
    public FriendReferralCodeInputPopup(int coins, Action<TextField> onSubmit) : base("invite_popup_title") => Body.Add(
        Skin.Hero(Art.Friends),
        Skin.Text("MainMenu_input_referral_code_description_1", 44),
        new RewardRow().Show(new Rewards(Coin: coins)),
        new CodeEntry("invite_code_placeholder", onSubmit));
}
