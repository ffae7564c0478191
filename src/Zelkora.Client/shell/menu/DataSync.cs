namespace Zelkora.Client.Shell;

/// <summary>The wallet, as the header shows it.</summary>
sealed class DataSync : Manager<DataSync>
{
    public int Coins { get; private set; }
    public int Tickets { get; private set; }
    public int PowerUps { get; private set; }

    /// <summary>Fills the header from the stored totals.</summary>
    public void InitializeTexts()
    {
    }

    /// <summary>Adds signed changes to the totals, never going below zero, then stores and shows them.</summary>
    public void ApplyChangesToCurrencies(
        int coinChanges, int ticketChanges = 0, int powerUpChanges = 0, int trophyChanges = 0)
    {
    }

    /// <summary>Shows the player's new name.</summary>
    public void ShowUsername(string username)
    {
    }

    /// <summary>Shows a level and the way to the next.</summary>
    public void ShowXp(int level, int xp, int nextLevelXp)
    {
    }
}
