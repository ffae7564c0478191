/*
 * Keeps the event's state in statics, so that a reply can still be applied after the scene has
 * closed. OnData rewrites the state with each fetch that brings a usable event; AfterPopBalloon,
 * AfterUseNullRemover and the methods that add darts change parts of it. They change the state
 * first and then reach the scene through Current, which may be null, because the scene draws from
 * these values. GiveReward pays for a popped balloon, after the scene's show or at once if there
 * is no scene.
 */
namespace ZelkoraBalloonsEvent;

// The state that outlives the scene, and the replies that change it.
sealed partial class BalloonsEventManager
{
    /// <summary>
    /// No entry lies at -1, so the lookup in OnStart finds nothing and no tutorial is shown.
    /// </summary>
    const int NoBalloon = -1;

    public static BalloonsEvent? BalloonsEventData { get; private set; }

    /// <summary>The rules of the last event that was fetched.</summary>
    public static BalloonsEventConfig Config { get; private set; } = new();

    public static int RemainedDarts { get; private set; }

    /// <summary>As it is shown, from 1.</summary>
    public static int CardNumber { get; private set; }

    public static List<BalloonsEventCardBalloonData> CardBalloonsData { get; private set; } = [];
    public static bool CanSkipToNextCard { get; private set; }
    public static int NextNullRemoverIndex { get; private set; }
    public static DateTime NextAvailableFreeDartFromAdDateTime { get; private set; }

    static int CollectedCupcakes { get; set; }

    static int TutorialCupcakeBalloonIndex { get; set; } = NoBalloon;

    /// <summary>
    /// True for an empty list as well, as before the first fetch; OnData then fills the list with
    /// one entry for each balloon of the grid.
    /// </summary>
    static bool IsCardCleared => CardBalloonsData.TrueForAll(balloon => balloon.IsPopped);

    /// <summary>Fetches the running event and the last one's reward.</summary>
    public static void GetBalloonsEventDataFromServer(Action? onSuccess = null) => ServerManager.Connection.Send(
        new GetBalloonsEventDataRequest(),
        reply => OnData(reply, onSuccess),
        () => MainMenuStartupRequestsManager.Current?.ShowErrorPopup(RequestNames.BalloonsEvent));

    /// <summary>Adds bought darts.</summary>
    public static void AfterShopBundleBought(int dart)
    {
        RemainedDarts += dart;
        UpdateHeader();
    }

    public static void GiveFreeDartFromAdRewardToPlayer(DateTime nextAvailableAdDateTime)
    {
        var darts = Config.FreeDartFromAdConfig?.RewardAmount ?? 0;
        NextAvailableFreeDartFromAdDateTime = nextAvailableAdDateTime;
        RemainedDarts += darts;
        // The darts count already; the header follows when the offer calls back.
        EventPrizes.Offer(new Rewards(Dart: darts), "balloons_event_ad_reward", UpdateHeader);
    }

    public static void AfterUseNullRemover(int removedBalloonIndex)
    {
        // Stops at the last entry: with three entries in RequiredCoin the index goes 0, 1, 2 and
        // stays at 2.
        NextNullRemoverIndex = Math.Min(NextNullRemoverIndex + 1, Config.NullBalloonRemoverConfig!.RequiredCoin!.Count - 1);
        CardBalloonsData[removedBalloonIndex] = new() { IsPopped = true };
        Current?.ShowRemoval(removedBalloonIndex);
    }

    static void UpdateHeader() => Current?.header.SetHeaderTexts();

    /// <summary>
    /// A missing record becomes the default value, so that callers need to ask only for IsEmpty.
    /// </summary>
    static Rewards AmountsOf(BalloonsEventMilestoneRewards? reward) =>
        reward is null ? default : new(reward.Coin, reward.Ticket, reward.Powerup, reward.HintMinutes, reward.SMC, reward.Gem);

    static void OnData(GetBalloonsEventDataResponse reply, Action? onSuccess)
    {
        // The scene reads each milestone without a null check, so an event whose list is missing
        // or holds a null must not get through. Without a usable event, Config and the card keep
        // their last values.
        BalloonsEventData = reply.BalloonsEvent.IfUsable(
            data => data.BalloonsEventConfig?.Milestones is { } milestones && !milestones.Contains(null!));
        if (BalloonsEventData is { BalloonsEventConfig: { } config, EndDateTime: var end })
        {
            Config = config;
            (CollectedCupcakes, RemainedDarts, CardNumber) = (
                reply.CollectedCupcakes, reply.RemainedDarts, reply.CardNumber + 1);
            (CanSkipToNextCard, NextNullRemoverIndex) = (reply.CanSkipToNextCard, reply.NextNullRemoverIndex);
            TutorialCupcakeBalloonIndex = reply.TutorialCupcakeBalloonIndex;
            NextAvailableFreeDartFromAdDateTime = ServerTimeManager.SyncTimeOrNever(reply.NextAvailableAdDateTimeString);
            // Brings the list to the grid's size: missing or null entries become new ones and
            // surplus ones are dropped, so that each balloon's index is valid.
            CardBalloonsData =
            [
                .. Enumerable.Range(0, BalloonsGridManager.BalloonCount)
                    .Select(i => reply.CardBalloonsData?.ElementAtOrDefault(i) ?? new()),
            ];
            // Comes after the darts are stored, since the badge reads RemainedDarts.
            BalloonsEventBadge.Current?.SetBadgeInfo(end);
            var byIsDartPack = (reply.PlayerShopBundles ?? [])
                .Where(offer => offer?.ShopBundle is not null)
                .ToLookup(offer => offer.ShopBundle!.BundleType == BundleType.DartPack);
            // A lookup gives an empty sequence for a key it lacks, so a reply without offers
            // clears the bundle and the packs.
            ShopSpecialPackSectionManager.Current?.AddSpecialPacks([.. byIsDartPack[false]]);
            BalloonsEventMiniShop.BalloonsEventShopBundle = byIsDartPack[false].FirstOrDefault();
            BalloonsEventMiniShop.DartPacks = [.. byIsDartPack[true]];
            // Runs last among these steps, because ShowNewCard draws from the state set above.
            onSuccess?.Invoke();
        }

        // Stands outside the block because the reward is for a past event and is due even if none
        // is running now.
        GiveBalloonsEventWinnerRewardToPlayer(AmountsOf(reply.BalloonsEventWinnerRewards), reply.PastEventWonMedal);
        MainMenuStartupRequestsManager.Current?.OnRequestIsDone(RequestNames.BalloonsEvent);
    }

    static void GiveBalloonsEventWinnerRewardToPlayer(Rewards prize, Medal medal)
    {
        if (!prize.IsEmpty)
            EventPrizes.Queue(PopupNames.BalloonsEventWinner, prize, medal, "balloons_event_winner_reward");
    }

    // The state changes with the reply, so that leaving in the middle of the show loses nothing.
    static void AfterPopBalloon(int index, PopBalloonsEventCardBalloonResponse reply)
    {
        // After a reconnect, both darts of a double tap are answered.
        if (CardBalloonsData[index].IsPopped)
            return;

        // Read before the total grows, as the slider's starting point: with 12 collected and 5 won
        // it runs from 12 to 17.
        var cupcakesBefore = CollectedCupcakes;
        CardBalloonsData[index] = new() { IsPopped = true, RewardType = reply.PoppedBalloonRewardType };
        RemainedDarts--;
        if (reply.PoppedBalloonRewardType == BalloonsEventBalloonRewardType.Cupcake)
        {
            // Any cupcake ends the tutorial, whichever balloon held it.
            CollectedCupcakes += reply.RewardAmount;
            (CanSkipToNextCard, TutorialCupcakeBalloonIndex) = (reply.CanSkipToNextCard, NoBalloon);
        }

        // An open scene calls GiveReward itself after its show. Without one there is no balloon to
        // fly from, and EventPrizes pays silently.
        if (Current is { } scene)
            scene.ShowPop(index, reply, cupcakesBefore);
        else
            GiveReward(null, reply);
    }

    static void GiveReward(Balloon? balloon, PopBalloonsEventCardBalloonResponse reply)
    {
        var amount = reply.RewardAmount;
        // Cupcakes fall to the default, an empty prize: AfterPopBalloon has counted them already,
        // and here they can only bring a milestone's reward.
        Rewards prize = reply.PoppedBalloonRewardType switch
        {
            BalloonsEventBalloonRewardType.Coin => new(Coin: amount),
            BalloonsEventBalloonRewardType.Ticket => new(Ticket: amount),
            BalloonsEventBalloonRewardType.Powerup => new(Powerup: amount),
            BalloonsEventBalloonRewardType.SMC => new(SMC: amount),
            BalloonsEventBalloonRewardType.Gem => new(Gem: amount),
            _ => default,
        };
        if (!prize.IsEmpty)
            EventPrizes.Fly(balloon, prize, UpdateHeader);

        var milestone = AmountsOf(reply.ReachedMilestoneRewards);
        if (reply.PoppedBalloonRewardType == BalloonsEventBalloonRewardType.Cupcake && !milestone.IsEmpty)
            EventPrizes.Offer(milestone, "balloons_event_milestone_reward", UpdateHeader);
    }
}
