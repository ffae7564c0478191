namespace Zelkora.Client.Collections;

/// <summary>Hands out what the server has granted: with a show in the event's scene, silently once that has closed.</summary>
static class EventPrizes
{
    // A scene that is about to go still has its popup, which nobody would claim.
    static NewRewardPopup? OpenPopup =>
        CardCollectionEventManager.IsCardCollectionEventSceneLoaded || BalloonsEventManager.IsSceneOpen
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
            prize.Coin, prize.Ticket, prize.Powerup, prize.Hint, prize.SMC, prize.Gem, dart: prize.Dart,
            negative: prize.Negative, descriptionTextKey: descriptionKey, afterClaimedFunction: after);
    }

    static void Pay(Rewards prize, Action? after)
    {
        MinigameRewards.Pay(prize);
        after?.Invoke();
    }
}
