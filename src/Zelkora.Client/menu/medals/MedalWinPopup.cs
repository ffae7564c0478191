namespace Zelkora.Client.Menu;

/// <summary>Presents a won medal.</summary>
sealed class MedalWinPopup : Manager<MedalWinPopup>
{
    /// <summary>Presents a medal alone.</summary>
    public void Initialize(
        Medal medal, string descriptionTextKey, Action? afterClaimedFunction = null,
        params string[] localizationReplaceStrings) => afterClaimedFunction?.Invoke();

    /// <summary>Presents a medal with a reward. Claiming pays coins, tickets, power-ups and hint time.</summary>
    public void Initialize(
        Medal medal, int coin, int ticket, int powerup, int hintMinutes, int smc, int gem, string descriptionTextKey,
        Action? afterClaimedFunction = null, params string[] localizationReplaceStrings) => afterClaimedFunction?.Invoke();
}
