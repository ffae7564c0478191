namespace Zelkora.Client.Menu;

/// <summary>Presents a won medal, and pays what comes with it.</summary>
sealed class MedalWinPopup : Manager<MedalWinPopup>
{
    readonly MedalWinView view = new();
    Rewards rewards;
    Action? afterClaimed;

    public MedalWinPopup()
    {
        view.Claim.Clicked += Claim;
        Add(view);
    }

    public bool IsOpen => view.Visible;

    /// <summary>Presents a medal alone.</summary>
    public void Initialize(
        Medal medal, string descriptionTextKey, Action? afterClaimedFunction = null,
        params string[] localizationReplaceStrings) =>
        Initialize(medal, 0, 0, 0, 0, 0, 0, descriptionTextKey, afterClaimedFunction, localizationReplaceStrings);

    /// <summary>
    /// Presents a medal with a reward. Its SMC and gems are only shown: the awarding feature adds them. A medal that is
    /// still on show is claimed first, since the server has paid its reward already and the header would never get it.
    /// </summary>
    public void Initialize(
        Medal medal, int coin, int ticket, int powerup, int hintMinutes, int smc, int gem, string descriptionTextKey,
        Action? afterClaimedFunction = null, params string[] localizationReplaceStrings)
    {
        if (view.Visible && !view.IsClosing)
            Claim();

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

        foreach (var (kind, _) in claimed.Items)
            RewardSounds.Play(kind);
        RewardPopupParticleManager.Instance.StartRewardParticles(new(claimed.Coin, claimed.Ticket, claimed.Powerup));
        Ledger.Grant(this, claimed, () =>
        {
            if (claimed.Hint != 0)
                HintManager.Current?.UseBoughtHint(claimed.Hint);
        });
    }
}
