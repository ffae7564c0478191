namespace Zelkora.Client.Menu;

/// <summary>Presents a won medal, and pays what comes with it.</summary>
sealed class MedalWinPopup : Manager<MedalWinPopup>
{
    const float FlightSeconds = 1;

    readonly MedalWinView view = new();
    Rewards rewards;
    Action? afterClaimed;

    public MedalWinPopup()
    {
        view.Claim.Clicked += Claim;
        Add(view);
    }

    /// <summary>Presents a medal alone.</summary>
    public void Initialize(
        Medal medal, string descriptionTextKey, Action? afterClaimedFunction = null, params string[] localizationReplaceStrings) =>
        Initialize(medal, 0, 0, 0, 0, 0, 0, descriptionTextKey, afterClaimedFunction, localizationReplaceStrings);

    /// <summary>Presents a medal with a reward. Claiming pays coins, tickets, power-ups and hint time; the rest is only shown.</summary>
    public void Initialize(
        Medal medal, int coin, int ticket, int powerup, int hintMinutes, int smc, int gem, string descriptionTextKey,
        Action? afterClaimedFunction = null, params string[] localizationReplaceStrings)
    {
        (rewards, afterClaimed) = (new Rewards(coin, ticket, powerup, hintMinutes, smc, gem), afterClaimedFunction);
        view.Description.SetKey(descriptionTextKey, localizationReplaceStrings);
        view.Open(medal, rewards);
        PlayerProfilePopup.Current?.ResetThisPlayerProtileData();
    }

    void Claim()
    {
        // The after-claim action may present the next medal, so the amounts are taken first.
        var claimed = rewards;
        view.Close();
        afterClaimed?.Invoke();
        if (claimed.IsEmpty)
            return;

        PlaySounds(claimed);
        RewardPopupParticleManager.Instance.StartRewardParticles(new(claimed.Coin, claimed.Ticket, claimed.Powerup));
        Settle(FlightSeconds, () =>
        {
            if (claimed.Hint != 0)
                HintManager.Current?.UseBoughtHint(claimed.Hint);
            DataSync.Instance.ApplyChangesToCurrencies(claimed.Coin, claimed.Ticket, claimed.Powerup);
        });
    }

    static void PlaySounds(Rewards claimed)
    {
        var sounds = SoundManager.Instance;
        if (claimed.Coin > 0)
            sounds.CoinCurrencySound();
        if (claimed.Ticket > 0)
            sounds.CreditCurrencySound();
        if (claimed.Powerup > 0)
            sounds.StarCurrencySound();
        if (claimed.SMC > 0)
            sounds.PlaySMCSound();
        if (claimed.Gem > 0)
            sounds.PlayGemSound();
    }
}
