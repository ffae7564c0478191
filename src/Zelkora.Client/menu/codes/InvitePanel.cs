/*
 * Lays out the shop card in two rows: a picture beside the pitch and the reward, then the player's
 * code beside the share button. It fetches nothing itself: FriendCodeRewardSystem writes the texts
 * through OwnCode and Reward and passes in the sharing action.
 */
namespace Zelkora.Client.Menu;

/// <summary>The shop's card with the player's own code, what a friend brings in, and the button that shares it.</summary>
sealed class InvitePanel : Column
{
    public InvitePanel(Action onShare) : base(gap: 22)
    {
        (Align, Background, Padding) = (Align.FillWidth, new Slab(Hue.Blue, 44), new Insets(32, 26, 32, 42));
        // Growing lets the code's pill take the width that the share button leaves.
        var field = new Node { Background = Skin.DarkPill, Height = 96, Grow = 1, Padding = (30, 0) };
        Add(
            new Row(gap: 30) { Align = Align.FillWidth }.With(
                ShopArt.Lit(new Image(Art.Friends, 230), 340),
                new Column { Grow = 1 }.With(
                    new Localize("invite_pitch", Styles.On(Hue.Blue, 42)) { Wrap = true },
                    Reward)),
            new Row(gap: 20) { Align = Align.FillWidth }.With(
                field.With(OwnCode),
                Skin.SmallButton("invite_share_button", Hue.Gold, onShare, Art.Sticker("ui/share")).Named("Share")));
    }

    public Label OwnCode { get; } = new(Styles.White(48));
    public Amount Reward { get; } = new(Art.Coin, Styles.Gold(76));
}
