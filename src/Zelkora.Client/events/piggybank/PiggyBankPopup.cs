/*
 * Shows the saved coins, the two marks they have to pass, the time left and the price. The manager
 * calls Show with the old and new counts and handles the clicks on Buy itself. The slider and the
 * number run from the old count to the new one together.
 */
namespace ZelkoraPiggyBank;

/// <summary>How full the piggy bank is and what it costs to break.</summary>
sealed class PiggyBankPopup : Popup
{
    public readonly SkinButton Buy = Skin.Button("buy_button", Hue.Green).Set(button => button.MinWidth = 480);

    readonly Image piggy = new(null, 380);
    readonly Amount saved = new(Art.Coin, Styles.Gold(76));
    /// <summary>
    /// Marker 0 is the least that can be bought and marker 1 the capacity, in the order in which
    /// Show passes them.
    /// </summary>
    readonly SliderWithNormalMilestones slider =
        new() { RewardImage = marker => marker == 0 ? Art.Icon("hammer") : Art.Sticker("shop/coins-4") };
    readonly Timer timeLeft = new();

    public PiggyBankPopup(Action onHelp)
        : base("event_PiggyBank_title")
    {
        AddHelp(onHelp);
        timeLeft.Display = this;
        Body.Gap = 20;
        Body.Add(Skin.Hero(piggy.Bobbing(8), 360), saved, Skin.Text("piggy_bank_description"), slider, timeLeft, Buy);
    }

    /// <summary>A pending payment only greys the button: a tap on it then says why.</summary>
    public void Show(PiggyBank bank, int oldCoins, int coins, bool isPaymentPending)
    {
        // The full picture appears from the minimum for buying, not from the capacity.
        piggy.Sprite = Art.Sticker(coins >= bank.MinCoinsToPurchase ? "events/piggy-full" : "events/piggy");
        Buy.Caption.SetPackPriceKey(bank.Price, bank.SKU, showTomanForIranians: true);
        Buy.Hue = isPaymentPending ? Hue.Grey : Hue.Green;
        timeLeft.Initialize(bank.EndDateTime);
        slider.Initialize(coins, [bank.MinCoinsToPurchase, bank.Capacity], showRewardImageForNotReachedMilestones: true);
        slider.LerpSliderText(oldCoins, coins);
        // The number takes its timing from what the slider returns. Halfway from 100 to 201 it
        // shows 150, as the cast drops the fraction.
        saved.Tween(
            slider.LerpSliderValue(oldCoins, coins), t => saved.Value = (int)float.Lerp(oldCoins, coins, t), name: "Count");
        if (coins > oldCoins)
            SoundManager.Current?.CoinCurrencySound();
    }
}
