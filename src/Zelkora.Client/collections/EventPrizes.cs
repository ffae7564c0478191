namespace Zelkora.Client.Collections;

/// <summary>Hands out what the server has granted: with a show while the event's scene is open, silently once it has closed.</summary>
static class EventPrizes
{
    // A scene that is about to go still has its popup, which nobody would claim.
    static NewRewardPopup? OpenPopup =>
        CardCollectionEventManager.IsCardCollectionEventSceneLoaded || MinigameSceneLoader.Current?.IsOpen(BalloonsEventManager.SceneName) == true
            ? NewRewardPopup.Current
            : null;

    public static void Fly(Node? from, Rewards prize, Action? after)
    {
        if (from is not { IsDestroyed: false } || OpenPopup is not { } popup)
        {
            Pay(prize, after);
            return;
        }

        popup.GiveReward(
            from, prize.Coin, prize.Ticket, prize.Powerup, prize.Hint, prize.SMC, prize.Gem, negative: prize.Negative,
            afterClaimedFunction: after);
    }

    public static void Offer(Rewards prize, string descriptionKey, Action? after)
    {
        if (OpenPopup is not { } popup)
        {
            Pay(prize, after);
            return;
        }

        popup.ClaimIfOpen();
        popup.Initialize(
            prize.Coin, prize.Ticket, prize.Powerup, prize.Hint, prize.SMC, prize.Gem, dart: prize.Dart, negative: prize.Negative,
            descriptionTextKey: descriptionKey, afterClaimedFunction: after);
    }

    static void Pay(Rewards prize, Action? after)
    {
        if (prize.Hint != 0)
            HintManager.Current?.UseBoughtHint(prize.Hint);

        DataSync.Current?.ApplyChangesToCurrencies(prize.Coin, prize.Ticket, prize.Powerup);
        after?.Invoke();
    }
}
