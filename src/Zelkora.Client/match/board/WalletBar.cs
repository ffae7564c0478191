namespace Zelkora.Client.Match;

/// <summary>The player's coins, tickets and power-ups, over the choice of cards.</summary>
sealed class WalletBar : HeaderBar
{
    public WalletBar()
        : base(Hue.Violet) => Add(Coins.Growing(1.25f), Tickets.Growing(), Powerups.Growing());

    public Counter Coins { get; } = new(Art.Coin);

    public Counter Tickets { get; } = new(Art.Ticket);

    public Counter Powerups { get; } = new(Art.Powerup);

    public void ShowStoredTotals() =>
        (Coins.Value, Tickets.Value, Powerups.Value) = (Ledger.Coins, Ledger.Tickets, Ledger.Powerups);
}
