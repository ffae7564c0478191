/*
 * Lays out a home button and four counters in one row, the last for the event's own currency. The
 * counters don't follow the balances by themselves: a subclass calls ShowBalances after each
 * change, and passes the currency because only the others are read from the preferences.
 */
namespace Zelkora.Client.Collections;

/// <summary>An event scene's header: the way back, the wallet and the event's own currency.</summary>
class EventWalletBar : HeaderBar
{
    readonly Counter coins = new Counter(Art.Coin).Growing(1.25f);
    readonly Counter tickets = new Counter(Art.Ticket).Growing();
    readonly Counter powerups = new Counter(Art.Powerup).Growing();

    protected EventWalletBar(Sprite currency, Action onMenu, Action onShop) : base(Hue.Violet)
    {
        (Name, Gap) = ("EventHeader", 12);
        Currency = new Counter(currency, onShop).Growing(1.25f);
        Add(Skin.RoundButton(Art.Home, Hue.Red, onMenu, Skin.Touch).Named("Menu"), coins, tickets, powerups, Currency);
    }

    protected Counter Currency { get; }

    protected void ShowBalances(int currency)
    {
        coins.Value = App.Prefs.GetInt("Coin");
        tickets.Value = App.Prefs.GetInt("Ticket");
        powerups.Value = App.Prefs.GetInt("PowerUp");
        Currency.Value = currency;
    }
}
