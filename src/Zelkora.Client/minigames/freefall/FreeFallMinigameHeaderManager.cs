/*
 * Lays out two rows of counters between the menu and help buttons. The counters do not follow the
 * balances by themselves: the manager calls SetHeaderTexts after each change, and switches between
 * the map and round layouts with the two SetUI methods.
 */
namespace ZelkoraMinigame.FreeFall;

/// <summary>Free fall's header: the wallet above, and the event's time and currencies below.</summary>
sealed class FreeFallMinigameHeaderManager : EventHeader
{
    public const float TwoLineHeight = 214;

    const int HelpText = 10;

    readonly Counter balls = new(FreeFallMinigameStaticData.Ball) { Grow = 1 };
    readonly Counter keys;

    public FreeFallMinigameHeaderManager(Action onMenu, Action onAddKeys)
        : base(Hue.Violet, Art.Chocolate, onMenu, onAddCurrency: null)
    {
        Height = TwoLineHeight;
        keys = new Counter(Art.Key, onAddKeys) { Grow = 1.2f };
        // Moves the currency's own dot to its top corner, where it marks that a round is
        // affordable.
        Currency.Add(Currency.Dot.At(Align.TopEnd, 6, -8));
        Add(
            Menu,
            new Column(gap: 14) { Grow = 1 }.With(
                new Row(gap: 14) { Align = Align.FillWidth }.With(Coins, Tickets, Powerups, balls),
                new Row(gap: 14) { Align = Align.FillWidth }.With(Currency, keys, TimeLeft)),
            Skin.HelpButton(() => HelpController.Instance.SetupHelpText(HelpText)));
    }

    public Timer TimeLeft { get; } = new() { MinWidth = 270 };

    /// <summary>
    /// Reads the static balances, so they must be updated before this call.
    /// </summary>
    public void SetHeaderTexts()
    {
        Show(Currency, FreeFallMinigameManager.RemainedChocolates);
        Show(balls, FreeFallMinigameGameManager.RemainedBalls);
        Show(keys, FreeFallMinigameManager.RemainedKeys);
        Currency.Dot.Visible = FreeFallMinigameManager.HasEnoughChocolateToPlay;
    }

    /// <summary>
    /// Powerups and balls take turns in the upper row: a round shows the balls, the map the
    /// powerups.
    /// </summary>
    public void SetUIForInGame() => (Powerups.Visible, balls.Visible) = (false, true);

    public void SetUIForTreasureMap() => (Powerups.Visible, balls.Visible) = (true, false);

    protected override void OnStart()
    {
        // Help is offered only while no chest of the map has been unlocked.
        if (FreeFallMinigameManager.UnlockedTreasureMapChests.Count == 0)
            ShowHelpOnce("FreeFallMinigameHelpSeenBefore", HelpText);

        // The plus on the keys appears only if there is a pack to buy.
        keys.Plus.Visible = ShopMinigameSpecialPackSectionManager.Instance.IsThereAnyPack;
    }
}
