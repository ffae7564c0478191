namespace Zelkora.Client.Shell;

/// <summary>The reward popup of the event and minigame scenes.</summary>
sealed class NewRewardPopup : Manager<NewRewardPopup>
{
    /// <summary>
    /// Offers a reward. Claiming pays coins, tickets, power-ups and hint time; the caller pays event currencies.
    /// </summary>
    public void Initialize(
        int coin = 0, int ticket = 0, int powerup = 0, int hintMinutes = 0, int smc = 0, int gem = 0, int chocolate = 0,
        int key = 0, int dart = 0, int negative = 0, int card = 0, string descriptionTextKey = "",
        Action? afterClaimedFunction = null, params string[] localizationReplaceStrings)
    {
    }

    /// <summary>Pays a reward without a popup, flying it from a view.</summary>
    public void GiveReward(
        Node start, int coin = 0, int ticket = 0, int powerup = 0, int hint = 0, int smc = 0, int gem = 0, int chocolate = 0,
        int key = 0, int dart = 0, int cupcake = 0, int negative = 0, Action? afterClaimedFunction = null)
    {
    }
}
