namespace Zelkora.Client.Shell;

/// <summary>The menu's reward popup.</summary>
sealed class MenuRewardPopupManager : Manager<MenuRewardPopupManager>
{
    readonly RewardPopupView view;
    Rewards offered;
    Action? afterClaimed;

    public MenuRewardPopupManager() => Add(view = new RewardPopupView(Claim));

    public bool IsOpen => view.Visible;

    /// <summary>
    /// Offers a reward. Claiming pays coins, tickets, power-ups and hint time; the rest is only shown. A second offer before
    /// the claim replaces the amounts, and both actions run.
    /// </summary>
    public void ActiveRewardPopup(
        int coinReward, int ticketReward, int powerupReward, int hintMinutes, string descriptionTextKey,
        Action? afterClaimedFunction = null, int smcReward = 0, int gemReward = 0, int chocolateReward = 0,
        int keyReward = 0, int dartReward = 0, int negativeReward = 0, int cardReward = 0,
        params string[] localizationReplaceStrings) => Offer(
        new Rewards(
            coinReward, ticketReward, powerupReward, hintMinutes, smcReward, gemReward, chocolateReward, keyReward, dartReward,
            negativeReward, cardReward),
        descriptionTextKey, afterClaimedFunction, localizationReplaceStrings);

    /// <inheritdoc cref="ActiveRewardPopup"/>
    public void Offer(Rewards rewards, string descriptionKey, Action? afterClaimedFunction = null, params string[] replaceStrings)
    {
        offered = rewards with { Chocolate = 0, Dart = 0, Negative = 0, Card = 0 };
        afterClaimed += afterClaimedFunction;
        view.Present(rewards, descriptionKey, replaceStrings);
    }

    /// <summary>Shows what teammates receive, and pays nothing.</summary>
    public void ShowRewardForTeammates(
        int coinReward, int ticketReward, int powerupReward, int hintMinutes, string descriptionTextKey) =>
        view.Present(
            new Rewards(coinReward, ticketReward, powerupReward, hintMinutes), descriptionTextKey, [], isClaimable: false);

    /// <summary>Pays a reward with its sounds and flights but no popup.</summary>
    public void GetReward(
        int coinRewardAmount, int ticketRewardAmount = 0, int powerupRewardAmount = 0, Action? afterGotReward = null) =>
        Pay(new Rewards(coinRewardAmount, ticketRewardAmount, powerupRewardAmount), null, afterGotReward);

    void Claim()
    {
        var actions = afterClaimed;
        afterClaimed = null;
        Pay(offered, view.Tiles, null);
        view.Dismiss();
        actions?.Invoke();
    }

    void Pay(Rewards rewards, RewardRow? tiles, Action? afterGotReward)
    {
        foreach (var (kind, _) in rewards.Items)
        {
            RewardSounds.Play(kind);
            if (kind is RewardKind.Coin or RewardKind.Ticket or RewardKind.Powerup)
                RewardPopupParticleManager.Instance.Flights.Fly(kind, tiles?.CenterOf(kind));
        }

        if (rewards.Hint != 0)
            HintManager.Instance.UseBoughtHint(rewards.Hint);

        Ledger.Grant(this, rewards, afterGotReward);
    }
}
