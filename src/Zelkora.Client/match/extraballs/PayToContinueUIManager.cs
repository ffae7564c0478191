/*
 * Builds the offer once, and ShowPopup refreshes its amounts before each opening. Both answers go
 * to callbacks from PayToContinueManager, which sends the payment or ends the match.
 */
namespace Zelkora.Client.Match;

/// <summary>The offer of extra balls.</summary>
sealed class PayToContinueUIManager : Popup
{
    readonly Counter coins = new(Art.Coin, width: 280);
    readonly Label balls = new(Styles.Gold(130));
    readonly Localize offer = Skin.Text(size: 46);
    readonly SkinButton pay;

    public PayToContinueUIManager(Action onPay, Action onDecline)
        : base("pay_to_continue_title", width: 900)
    {
        // The match waits for an answer, so going back must not dismiss the offer; declining goes
        // through the close button, whose callback ends the match.
        ClosesOnBack = false;
        CloseButton.Clicked += onDecline;
        // The button has no caption here, since its price differs by offer and is set in
        // ShowPopup.
        pay = new SkinButton(Hue.Green, null, Art.Coin, onPay) { MinWidth = 440 }.Pulsing(0.03f);
        var picture = new Node { Width = 560, Height = 320 }.With(
            new Image(Ball.Of(7), 200) { Rotation = -16 }.At(Align.Start, y: 20).Bobbing(8, 1.7f),
            new Image(Ball.Of(52), 200) { Rotation = 16 }.At(Align.End, y: 20).Bobbing(8, 2.1f),
            new Image(Ball.Of(38), 250).At(Align.Top).Bobbing(8, 1.9f),
            balls.Pinned(Align.Bottom, y: 60));
        Body.Add(coins, Skin.Hero(picture, 340), offer, pay);
    }

    public void ShowPopup(int priceAmount, int ballCount)
    {
        // This is the player's balance, not the price, and it is read anew because an earlier
        // offer may have spent some of it.
        coins.Value = Ledger.Coins;
        balls.Text = $"+{ballCount}";
        var currency = LocalizationManager.GetLocalizedValue("pay_to_continue_coin");
        // The arguments fill the phrase by position: price, currency word, ball count.
        offer.SetKey("dialog_popup_pay_to_continue", priceAmount.ToString(), currency, ballCount.ToString());
        pay.SetPrice(Art.Coin, priceAmount);
        Open();
    }
}
