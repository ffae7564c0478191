namespace Zelkora.Client.Shell;

/// <summary>Hands out what an event or minigame has granted: with a show in its scene, silently once that has closed.</summary>
static class EventPrizes
{
    // A scene that is about to go still has its popup, which nobody would claim.
    static NewRewardPopup? OpenPopup =>
        CardCollectionEventManager.IsCardCollectionEventSceneLoaded
        || MinigameSceneLoader.Current is { IsMinigameSceneLoaded: true }
            ? NewRewardPopup.Current
            : null;

    /// <summary>Flies a prize from a view to the header.</summary>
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

    /// <summary>Offers a prize in the scene's popup. One that is still on offer there is claimed first.</summary>
    public static void Offer(Rewards prize, string descriptionKey, Action? after = null)
    {
        if (OpenPopup is not { } popup)
        {
            Pay(prize, after);
            return;
        }

        popup.ClaimIfOpen();
        popup.Offer(prize, descriptionKey, after);
    }

    /// <summary>Pays the wallet's part of a prize with nothing shown.</summary>
    public static void Pay(Rewards prize, Action? after = null)
    {
        if (prize.Hint > 0)
            HintManager.Current?.UseBoughtHint(prize.Hint);

        DataSync.Current?.ApplyChangesToCurrencies(prize.Coin, prize.Ticket, prize.Powerup);
        after?.Invoke();
    }

    /// <summary>Queues the prize of a finished round among the menu's popups.</summary>
    public static void Queue(PopupNames name, Rewards prize, Medal medal, string descriptionKey, params string[] replaceStrings)
    {
        if (MenuPopupsManager.Current is not { } popups)
            return;

        Action next = medal == Medal.None ? popups.OpenNextPopup : popups.OpenNextPopupWithDelay;
        popups.AddToPopupList(name, () => Award(prize, medal, descriptionKey, next, replaceStrings));
    }

    /// <summary>Offers a prize in the menu: in the medal's popup if one comes with it, else in the plain one.</summary>
    public static void Award(
        Rewards prize, Medal medal, string descriptionKey, Action? after = null, params string[] replaceStrings)
    {
        if (medal == Medal.None)
        {
            MenuRewardPopupManager.Instance.Offer(prize, descriptionKey, after, replaceStrings);
            return;
        }

        MedalWinPopup.Instance.Initialize(
            medal, prize.Coin, prize.Ticket, prize.Powerup, prize.Hint, prize.SMC, prize.Gem, descriptionKey, after,
            replaceStrings);
    }
}
