namespace Zelkora.Client.Shell;

/// <summary>
/// The menu's door onto the <see cref="Ledger"/>, and the header that shows it. Its totals are the header's, which leave
/// out a level-up reward until it is claimed.
/// </summary>
sealed class DataSync : Manager<DataSync>
{
    public Header Header { get; } = HeaderActivationController.Keep().Header;

    public int Coins => Ledger.Shown.Coins;

    public int Tickets => Ledger.Shown.Tickets;

    public int PowerUps => Ledger.Shown.Powerups;

    /// <summary>Whether the stored coins cover a price; when they do not, the player is told so.</summary>
    public static bool HasCoinsFor(int price)
    {
        if (Ledger.Coins >= price)
            return true;

        DialogPopUpSystem.Instance.ShowMessageWithCloseButton("dialog_popup_not_enough_coins");
        return false;
    }

    /// <summary>Fills the header from the stored totals, less a level-up reward that has yet to be claimed.</summary>
    public void InitializeTexts()
    {
        ShowStoredValues();
        LevelUpManager.ReadStoredLevel();
    }

    /// <summary>Adds signed changes to the totals, never going below zero; the header shows them at once.</summary>
    public void ApplyChangesToCurrencies(int coinChanges, int ticketChanges = 0, int powerUpChanges = 0, int trophyChanges = 0) =>
        Ledger.Change(coinChanges, ticketChanges, powerUpChanges, trophyChanges);

    public void ShowUsername(string username) => Header.Username.Text = username.ToLowerInvariant();

    /// <summary>Shows a level and the way to the next.</summary>
    public void ShowXp(int level, int xp, int nextLevelXp) => Header.ShowXp(level, xp, nextLevelXp);

    // Until the fetch answers, the header would show the numbers of the last visit, or of the last account.
    // Only the fetch brings a level-up reward into the totals, so there is nothing to hold back yet.
    protected override void OnStart()
    {
        Ledger.Changed += ShowTotals;
        if (App.IsIn(SceneNames.InGame) && Header.Username.Text != "")
            return;

        Ledger.HoldBack(unclaimed: default);
        ShowStoredValues();
    }

    protected override void OnDestroy() => Ledger.Changed -= ShowTotals;

    void ShowTotals()
    {
        (Header.Coins.Value, Header.Tickets.Value, Header.Powerups.Value) = Ledger.Shown;
        Header.ShowTrophies(Ledger.Trophies);
    }

    void ShowStoredValues()
    {
        var level = Stored.Level.Value;
        ShowTotals();
        ShowXp(level, Stored.XP.Value, LevelUpManager.Threshold(level));
        ShowUsername(OwnPlayer.Username);
    }
}
