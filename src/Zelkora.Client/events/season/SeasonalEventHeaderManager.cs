/*
 * Shows the season's balances over the map and offers the ways out of the scene. Nothing here
 * watches the balances: SetHeaderTexts copies them from Ledger and SeasonalEventManager, and has
 * to be called after they change, as UpdateResourcesAmount does. The same call refreshes the
 * badges and the slot machine's dot, which belongs to the footer and is only passed in. The home
 * button and the two shop counters leave through UnloadSeasonalEventScene.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>The band over the season's map: the way back, the season's two balances and the wallet.</summary>
sealed class SeasonalEventHeaderManager : HeaderBar
{
    /// <summary>
    /// SeasonalEventManager also reads this to hang its badges and progress bar below the band, at
    /// 200 + 22 = 222.
    /// </summary>
    public const float FullHeight = 200;

    readonly Counter coins = new(Art.Coin);
    readonly Counter tickets = new(Art.Ticket);
    readonly Counter powerups = new(Art.Powerup);
    readonly Counter smc = new(Art.SMC, () => LeaveForShop(ShopSnapTarget.SMC));
    readonly Counter gems = new(Art.Gem, () => LeaveForShop(ShopSnapTarget.Gem));
    readonly Dot slotMachineNotification;

    public SeasonalEventHeaderManager(Hue hue, Dot slotMachineNotification)
        : base(hue)
    {
        (this.slotMachineNotification, Height) = (slotMachineNotification, FullHeight);
        var balances = new Column(gap: 8) { Grow = 1 }.With(Line(coins, tickets, powerups), Line(smc, gems));
        Add(new Node { Width = 120 }.With(MenuButton), balances);
    }

    public SkinButton MenuButton { get; } =
        Skin.RoundButton(Art.Home, Hue.Red, SeasonalEventManager.UnloadSeasonalEventScene, 112)
            .Set(button => button.IsClosing = true);

    public void SetHeaderTexts()
    {
        coins.Value = Ledger.Coins;
        tickets.Value = Ledger.Tickets;
        powerups.Value = Ledger.Powerups;
        smc.Value = SeasonalEventManager.RemainedSMCs;
        gems.Value = SeasonalEventManager.RemainedGems;
        // Asks for one spin, the default: with a RequiredSMC of 10, the dot shows from a balance
        // of 10.
        slotMachineNotification.Visible = SeasonalEventManager.HasEnoughSMCToSpin();
        SeasonalEventBadgeManager.Current?.UpdateSeasonalEventBadgesNotification();
    }

    static Row Line(params Counter[] counters) =>
        new Row(gap: 18) { Align = Align.FillWidth }.With([.. counters.Select(counter => counter.Growing())]);

    static void LeaveForShop(ShopSnapTarget section)
    {
        ShopManager.Instance.SnapShop(section);
        SeasonalEventManager.UnloadSeasonalEventScene();
    }
}
