namespace Zelkora.Client.Shell;

/// <summary>What the header of an event or minigame holds: the way out, the wallet and the scene's own currency.</summary>
abstract class EventHeader(Hue hue, Sprite currency, Action onMenu, Action? onAddCurrency) : HeaderBar(hue)
{
    public SkinButton Menu { get; } = Skin.RoundButton(Art.Home, Hue.Red, onMenu);

    public Counter Coins { get; } = new(Art.Coin) { Grow = 1.25f };

    public Counter Tickets { get; } = new(Art.Ticket) { Grow = 1 };

    public Counter Powerups { get; } = new(Art.Powerup) { Grow = 1 };

    public Counter Currency { get; } = new(currency, onAddCurrency) { Grow = 1.2f };

    protected static void Show(Counter counter, int value)
    {
        if (counter.Value != value)
            counter.Value = value;
    }

    /// <summary>Opens a help text unless a preference says that it has been seen.</summary>
    protected static void ShowHelpOnce(string seenKey, int helpText)
    {
        if (App.Prefs.HasKey(seenKey))
            return;

        HelpController.Instance.SetupHelpText(helpText);
        App.Prefs.SetString(seenKey, "true");
    }

    /// <summary>The usual layout, with everything on one line.</summary>
    protected void LineUp()
    {
        Currency.Margin = new Insets(End: 10);
        Add(Menu, Coins, Tickets, Powerups, Currency);
    }

    // The menu's own popups, such as a medal's, also pay into the wallet while the scene is open.
    protected override void OnUpdate()
    {
        Show(Coins, Ledger.Coins);
        Show(Tickets, Ledger.Tickets);
        Show(Powerups, Ledger.Powerups);
    }
}
