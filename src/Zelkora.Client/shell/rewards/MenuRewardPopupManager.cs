namespace Zelkora.Client.Shell;

/// <summary>The menu's reward popup.</summary>
sealed class MenuRewardPopupManager : Manager<MenuRewardPopupManager>
{
    /// <summary>Offers a reward. Claiming pays coins, tickets, power-ups and hint time; the rest is only shown.</summary>
    public void ActiveRewardPopup(
        int coinReward, int ticketReward, int powerupReward, int hintMinutes, string descriptionTextKey,
        Action? afterClaimedFunction = null, int smcReward = 0, int gemReward = 0, int chocolateReward = 0,
        int keyReward = 0, int dartReward = 0, int negativeReward = 0, int cardReward = 0,
        params string[] localizationReplaceStrings)
    {
    }

    /// <summary>Shows what teammates receive, and pays nothing.</summary>
    public void ShowRewardForTeammates(
        int coinReward, int ticketReward, int powerupReward, int hintMinutes, string descriptionTextKey)
    {
    }

    /// <summary>Pays a reward with its sounds and flights but no popup.</summary>
    public void GetReward(
        int coinRewardAmount, int ticketRewardAmount = 0, int powerupRewardAmount = 0, Action? afterGotReward = null)
    {
    }

    /// <summary>Closes the popup.</summary>
    public void HideRewardPopup()
    {
    }
}
