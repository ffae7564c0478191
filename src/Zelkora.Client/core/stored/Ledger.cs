namespace Zelkora.Client.Core;

/// <summary>
/// The player's coins, tickets, power-ups and trophies. They are kept in the preferences, under the keys that every version
/// has used, and change only here; whoever shows them hears of each change. What the player has been given shows when he
/// sees it arrive: a grant once its icons have flown, and a level-up reward, which the server's totals hold already, once
/// he has claimed it.
/// </summary>
static class Ledger
{
    /// <summary>How long the icons of a grant are in the air before the totals change.</summary>
    public const float GrantSeconds = 1;

    static readonly IntPref StoredCoins = new("Coin");
    static readonly IntPref StoredTickets = new("Ticket");
    static readonly IntPref StoredPowerups = new("PowerUp");
    static readonly IntPref StoredTrophies = new("Trophy");

    static Rewards heldBack;

    /// <summary>The totals have changed, or what is held back of them has.</summary>
    public static event Action? Changed;

    public static int Coins => StoredCoins.Value;

    public static int Tickets => StoredTickets.Value;

    public static int Powerups => StoredPowerups.Value;

    public static int Trophies => StoredTrophies.Value;

    /// <summary>What the header shows: the totals less what is held back of them.</summary>
    public static (int Coins, int Tickets, int Powerups) Shown =>
        (Less(Coins, heldBack.Coin), Less(Tickets, heldBack.Ticket), Less(Powerups, heldBack.Powerup));

    /// <summary>Takes the totals that a login or a menu start hands out, and what of them is yet to be claimed.</summary>
    public static void Book(int coins, int tickets, int powerups, int trophies, Rewards unclaimed = default)
    {
        (StoredCoins.Value, StoredTickets.Value) = (coins, tickets);
        (StoredPowerups.Value, StoredTrophies.Value) = (powerups, trophies);
        HoldBack(unclaimed);
    }

    /// <summary>Adds signed changes to the totals, none of which goes below zero.</summary>
    public static void Change(int coins, int tickets = 0, int powerups = 0, int trophies = 0)
    {
        Add(StoredCoins, coins);
        Add(StoredTickets, tickets);
        Add(StoredPowerups, powerups);
        Add(StoredTrophies, trophies);
        Changed?.Invoke();

        static void Add(IntPref total, int change) => total.Value = Math.Max(0, total.Value + change);
    }

    /// <summary>
    /// Pays the coins, tickets and power-ups of a grant once its icons have reached the header, and then runs
    /// <paramref name="then"/>. A scene that closes in the meantime pays it as it goes, and a node that is gone pays at once.
    /// </summary>
    public static void Grant(Node owner, Rewards grant, Action? then = null) => owner.Settle(GrantSeconds, () =>
    {
        Change(grant.Coin, grant.Ticket, grant.Powerup);
        then?.Invoke();
    });

    /// <summary>Keeps a part of the totals out of what is shown, until it is released.</summary>
    public static void HoldBack(Rewards unclaimed)
    {
        heldBack = unclaimed;
        Changed?.Invoke();
    }

    /// <summary>Shows what was held back, as a grant is shown: once its icons have flown. Nothing is paid again.</summary>
    public static void Release(Node owner) => owner.Settle(GrantSeconds, () => HoldBack(default));

    static int Less(int total, int held) => Math.Max(0, total - held);
}
