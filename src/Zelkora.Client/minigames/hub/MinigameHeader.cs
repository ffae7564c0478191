namespace ZelkoraMinigame;

/// <summary>What the headers of both minigames hold: the way out, the wallet and the game's own chocolate.</summary>
abstract class MinigameHeader(Hue hue, Action onMenu, Action? onAddChocolate) : HeaderBar(hue)
{
    public SkinButton Menu { get; } = Skin.RoundButton(Art.Home, Hue.Red, onMenu);

    public Counter Coins { get; } = new(Art.Coin) { Grow = 1.25f };

    public Counter Tickets { get; } = new(Art.Ticket) { Grow = 1 };

    public Counter Powerups { get; } = new(Art.Powerup) { Grow = 1 };

    public Counter Chocolates { get; } = new(Art.Chocolate, onAddChocolate) { Grow = 1.2f };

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

    // The menu's own popups, such as a medal's, also pay into the wallet while a minigame is open.
    protected override void OnUpdate()
    {
        Show(Coins, App.Prefs.GetInt("Coin"));
        Show(Tickets, App.Prefs.GetInt("Ticket"));
        Show(Powerups, App.Prefs.GetInt("PowerUp"));
    }
}
