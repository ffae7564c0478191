namespace Zelkora.Client.Shell;

/// <summary>The wallet. Its totals are the numbers in the header, also in the match, where the header is hidden.</summary>
sealed class DataSync : Manager<DataSync>
{
    public Header Header { get; } = HeaderActivationController.Keep().Header;

    public int Coins => Header.Coins.Value;

    public int Tickets => Header.Tickets.Value;

    public int PowerUps => Header.Powerups.Value;

    /// <summary>Whether the stored coins cover a price; when they do not, the player is told so.</summary>
    public static bool HasCoinsFor(int price)
    {
        if (Stored.Coins.Value >= price)
            return true;

        DialogPopUpSystem.Instance.ShowMessageWithCloseButton("dialog_popup_not_enough_coins");
        return false;
    }

    /// <summary>Fills the header from the stored totals, less a level-up reward that has yet to be claimed.</summary>
    public void InitializeTexts()
    {
        ShowStoredValues(LevelUpManager.IsLevelUpped ? LevelUpManager.LevelUpReward : new());
        LevelUpManager.ReadStoredLevel();
    }

    /// <summary>Adds signed changes to the totals, never going below zero, then stores and shows them.</summary>
    public void ApplyChangesToCurrencies(int coinChanges, int ticketChanges = 0, int powerUpChanges = 0, int trophyChanges = 0)
    {
        Header.Coins.Value = Store(Stored.Coins, Coins + coinChanges);
        Header.Tickets.Value = Store(Stored.Tickets, Tickets + ticketChanges);
        Header.Powerups.Value = Store(Stored.Powerups, PowerUps + powerUpChanges);
        Header.ShowTrophies(Store(Stored.Trophies, Stored.Trophies.Value + trophyChanges));
    }

    public void ShowUsername(string username) => Header.Username.Text = username.ToLowerInvariant();

    /// <summary>Shows a level and the way to the next.</summary>
    public void ShowXp(int level, int xp, int nextLevelXp) => Header.ShowXp(level, xp, nextLevelXp);

    // Until the fetch answers, the header would show the numbers of the last visit, or of the last account.
    // Only the fetch brings a level-up reward into the totals, so there is nothing to hold back yet.
    protected override void OnStart()
    {
        if (!App.IsIn(SceneNames.InGame) || Header.Username.Text == "")
            ShowStoredValues(unclaimed: new());
    }

    static int Store(IntPref stored, int total) => stored.Value = Math.Max(0, total);

    void ShowStoredValues(PlayerRewardVariable unclaimed)
    {
        var level = Stored.Level.Value;
        Header.Coins.Value = Stored.Coins.Value - unclaimed.CoinValue;
        Header.Tickets.Value = Stored.Tickets.Value - unclaimed.TicketValue;
        Header.Powerups.Value = Stored.Powerups.Value - unclaimed.PowerupValue;
        Header.ShowTrophies(Stored.Trophies.Value);
        ShowXp(level, Stored.XP.Value, LevelUpManager.Threshold(level));
        ShowUsername(OwnPlayer.Username);
    }
}
