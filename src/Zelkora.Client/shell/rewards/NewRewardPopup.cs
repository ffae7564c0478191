namespace Zelkora.Client.Shell;

/// <summary>The reward popup of the event and minigame scenes, each of which adds one of its own.</summary>
sealed class NewRewardPopup : Manager<NewRewardPopup>
{
    readonly RewardPopupView view;
    Rewards offered;
    Action? afterClaimed;

    public NewRewardPopup() => Add(view = new RewardPopupView(Claim), Flights);

    /// <summary>Where a scene sets its own starts and destinations.</summary>
    public RewardFlights Flights { get; } = new(
        RewardKind.Coin, RewardKind.Ticket, RewardKind.Powerup, RewardKind.SMC, RewardKind.Gem, RewardKind.Chocolate,
        RewardKind.Key, RewardKind.Dart, RewardKind.Cupcake, RewardKind.Negative);

    /// <summary>Offers a reward. Claiming pays coins, tickets, power-ups and hint time; the caller pays the rest.</summary>
    public void Initialize(
        int coin = 0, int ticket = 0, int powerup = 0, int hintMinutes = 0, int smc = 0, int gem = 0, int chocolate = 0,
        int key = 0, int dart = 0, int negative = 0, int card = 0, string descriptionTextKey = "",
        Action? afterClaimedFunction = null, params string[] localizationReplaceStrings) => Offer(
        new Rewards(coin, ticket, powerup, hintMinutes, smc, gem, chocolate, key, dart, negative, card),
        descriptionTextKey, afterClaimedFunction, localizationReplaceStrings);

    /// <inheritdoc cref="Initialize"/>
    public void Offer(Rewards rewards, string descriptionKey, Action? afterClaimedFunction = null, params string[] replaceStrings)
    {
        (offered, afterClaimed) = (rewards, afterClaimedFunction);
        view.Present(rewards, descriptionKey, replaceStrings);
    }

    /// <summary>Pays a reward without a popup, flying it from a view.</summary>
    public void GiveReward(
        Node start, int coin = 0, int ticket = 0, int powerup = 0, int hint = 0, int smc = 0, int gem = 0, int chocolate = 0,
        int key = 0, int dart = 0, int cupcake = 0, int negative = 0, Action? afterClaimedFunction = null)
    {
        (RewardKind Kind, int Amount)[] amounts =
        [
            (RewardKind.Coin, coin), (RewardKind.Ticket, ticket), (RewardKind.Powerup, powerup), (RewardKind.SMC, smc),
            (RewardKind.Gem, gem), (RewardKind.Chocolate, chocolate), (RewardKind.Key, key), (RewardKind.Dart, dart),
            (RewardKind.Cupcake, cupcake), (RewardKind.Negative, negative),
        ];
        foreach (var (kind, amount) in amounts.Where(item => item.Amount > 0))
        {
            RewardSounds.Play(kind);
            if (kind is RewardKind.Chocolate or RewardKind.Key)
                Flights.Fly(kind);
            else
                Flights.Fly(kind, start.CanvasCenter, amount);
        }

        ApplyChangesToCurrencies(new Rewards(coin, ticket, powerup, hint), afterClaimedFunction);
    }

    /// <summary>Claims a reward that is still on offer, so that closing the scene does not lose it.</summary>
    public void ClaimIfOpen()
    {
        if (view.Visible)
            Claim();
    }

    void Claim()
    {
        foreach (var (kind, _) in offered.Items.Where(item => item.Kind is not (RewardKind.Hint or RewardKind.Card)))
        {
            RewardSounds.Play(kind);
            Flights.Fly(kind, view.Tiles.CenterOf(kind));
        }

        ApplyChangesToCurrencies(offered, afterClaimed);
        view.Dismiss();
    }

    void ApplyChangesToCurrencies(Rewards rewards, Action? afterGotReward) => Ledger.Grant(this, rewards, () =>
    {
        if (rewards.Hint != 0)
            HintManager.Current?.UseBoughtHint(rewards.Hint);

        afterGotReward?.Invoke();
    });
}
