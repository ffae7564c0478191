/*
 * Keeps the player's progress in the card collection in static members, so that it is there with
 * or without the scene, and applies purchases, gifts, donations and claims to it. A server reply
 * enters through OnData, which replaces the state only if the event passes CanBeShown. The On
 * methods then change it locally and redraw the open scene through Current, which may be null.
 * Cards and albums are found by position, at their ID minus one, and milestones by their index.
 */
namespace ZelkoraCardCollectionEvent;

// The state that outlives the scene, and what changes it.
sealed partial class CardCollectionEventManager
{
    public static CardCollectionEvent? CardCollectionEventData { get; private set; }
    public static List<bool> MilestonesIsClaimedStatus { get; private set; } = [];
    public static List<bool> AlbumsIsClaimedStatus { get; private set; } = [];
    public static int RemainedNegatives { get; private set; }
    public static int NthTime { get; private set; }
    public static int RemainedDonations { get; private set; }
    public static bool IsCardCollectionEventSceneLoaded { get; private set; }

    /// <summary>The cards found on this device whose albums have not been opened since.</summary>
    public static List<int> UnseenNewUnlockedCards { get; } = [];

    /// <summary>The rules of the last event that was fetched, whose lists have been checked.</summary>
    public static CardCollectionEventConfig Config { get; private set; } = new();

    /// <summary>
    /// Copies do not add up here: counts of 3, 0 and 1 make two unlocked cards.
    /// </summary>
    public static int UnlockedCardsCount => CardsCollectedCount.Count(copies => copies > 0);

    /// <summary>
    /// Without bundles the comparison is with null and gives false. Index 0 is there in a fetched
    /// event because CanBeShown demands a first bundle.
    /// </summary>
    public static bool HasEnoughNegative => RemainedNegatives >= Config.CameraBundles?[0].RequiredNegative;

    /// <summary>
    /// Runs count from 1, so with 2 possible resets the first and second run can be reset and the
    /// third is the last.
    /// </summary>
    public static bool CanResetEvent => !MilestonesIsClaimedStatus.Contains(false) && NthTime <= Config.NumberOfPossibleResets;

    /// <summary>In the first run, with no card yet.</summary>
    public static bool IsNewcomer => NthTime == 1 && UnlockedCardsCount == 0;

    /// <summary>
    /// Copies owned of each card, with card 1 at index 0. OnData makes the list as long as the
    /// event's list of cards.
    /// </summary>
    static List<int> CardsCollectedCount { get; set; } = [];

    static DateTime NextAvailableFreeNegativeFromAdDateTime { get; set; }

    /// <summary>
    /// An ID outside the list counts as zero copies instead of throwing.
    /// </summary>
    public static int CountOf(int cardID) => CardsCollectedCount.ElementAtOrDefault(cardID - 1);

    public static int UnlockedIn(CardCollectionEventAlbum album) => album.Cards!.Count(id => CountOf(id) > 0);

    /// <summary>Whether the fetched event has a card. A push or a recovered purchase may come before the fetch.</summary>
    public static bool IsKnownCard(int cardID) =>
        CardCollectionEventData is not null && cardID >= 1 && cardID <= CardsCollectedCount.Count;

    /// <summary>What a milestone pays in this run.</summary>
    public static Rewards RewardOf(CardCollectionEventMilestone milestone) =>
        milestone.Rewards?.ElementAtOrDefault(NthTime - 1) is { } row
            ? new(row.Coin, row.Ticket, row.Powerup, row.HintMinutes, row.SMC, row.Gem, Negative: row.Negative)
            : default;

    /// <summary>
    /// With the event gone, IsKnownCard refuses every card until the next fetch has succeeded, so a
    /// late push or purchase cannot be counted in before then.
    /// </summary>
    public static void ResetDataOnLogout()
    {
        CardCollectionEventData = null;
        UnseenNewUnlockedCards.Clear();
        ClaimDonationPopup.ForgetPendingDonations();
    }

    /// <summary>Fetches the running collection and received donations.</summary>
    public static void GetCardCollectionEventDataFromServer(Action? onSuccess = null) => ServerManager.Connection.Send(
        new GetCardCollectionEventDataRequest(),
        reply => OnData(reply, onSuccess),
        () => MainMenuStartupRequestsManager.Current?.ShowErrorPopup(RequestNames.CardCollectionEvent));

    /// <summary>Changes the balance of negatives.</summary>
    public static void UpdateResourcesAmount(int negativeChangeAmount)
    {
        // A change of zero is a plain redraw, which callers use when the balance is already right.
        RemainedNegatives += negativeChangeAmount;
        Current?.SetHeaderTexts();
        CardCollectionEventBadgeManager.Current?.UpdateCardCollectionEventBadgesNotification();
    }

    /// <summary>Counts bought cards in and reveals them.</summary>
    public static void OnBuyCameraBundle(List<CameraBundleItem> cards)
    {
        Current?.shopManager.Close();
        // Must come before the loop, which indexes the counts by card ID and would throw on an
        // unknown one.
        var known = cards.FindAll(item => item is not null && IsKnownCard(item.CardID));
        if (known.Count < cards.Count)
            Debugger.LogError("CardCollectionEvent >>> Cards that are not of the fetched event are skipped.");

        foreach (var item in known)
        {
            // The increment yields the old count, so only the step from 0 to 1 copies marks the
            // card as unseen; a second copy just raises the count.
            if (CardsCollectedCount[item.CardID - 1]++ == 0)
                UnseenNewUnlockedCards.Add(item.CardID);

            // What a duplicate gives back is in the balance at once, but the header is redrawn
            // only when the whole reveal is over.
            RemainedNegatives += item.Negative;
        }

        // With no known card there is no reveal, and neither callback runs.
        if (known.Count > 0)
            UnlockCardPopup.Current?.Initialize(known, AdvanceTutorial, OnAllCardsShown);

        // Current is read when the callback runs, so a scene that was left during the reveal is
        // simply passed over.
        static void AdvanceTutorial() => Current?.tutorial.ShowNextStep();

        static void OnAllCardsShown()
        {
            // The last card's end also moves the tutorial on, from the card steps to the album
            // step.
            UpdateUIAfterGettingCards();
            AdvanceTutorial();
        }
    }

    /// <summary>
    /// The card must be one that IsKnownCard accepts, since the index is used unchecked.
    /// </summary>
    public static void OnReceiveCard(int cardID)
    {
        CardsCollectedCount[cardID - 1]++;
        UnseenNewUnlockedCards.Add(cardID);
        UpdateUIAfterGettingCards();
    }

    /// <summary>
    /// Expects a known card, and lowers both counts before the views are refreshed, because those
    /// read the new numbers.
    /// </summary>
    public static void OnDonateCard(int cardID, Node rect)
    {
        CardsCollectedCount[cardID - 1]--;
        RemainedDonations--;
        EventPrizes.Fly(rect, new Rewards(Coin: Config.CardDonationConfig!.CoinRewardAmount), () => Current?.SetHeaderTexts());
        // The pattern fails for a missing scene as well as for a hidden card view.
        if (Current is { cardBigView.Visible: true } scene)
            scene.cardBigView.UpdateUIAfterDonation();

        Current?.album.InitializeCardAfterDonation();
    }

    public static void OnClaimAlbumReward(CardCollectionEventAlbum albumData, Node rect)
    {
        // The callback only redraws. The claimed flag is set without waiting for the flight to
        // end.
        EventPrizes.Fly(rect, CardCollectionEventStaticData.GetReward(albumData), () => UpdateResourcesAmount(0));
        AlbumsIsClaimedStatus[albumData.ID - 1] = true;
        Current?.albumsGridManager.AlbumBadges[albumData.ID - 1].ShowClaimed();
    }

    public static void OnClaimMilestoneReward(int index)
    {
        var milestone = Config.Milestones![index];
        // Worked out once, so the amount offered and the amount added in the callback are the same
        // even if the run changes in between.
        var reward = RewardOf(milestone);
        // Set before the milestones are redrawn below, so that the chest shows as claimed while
        // its reward is still on offer. The negatives join the balance only in the callback.
        MilestonesIsClaimedStatus[index] = true;
        EventPrizes.Offer(reward, "card_collection_event_milestone_reward", () =>
        {
            if (milestone.Medal != Medal.None)
                MedalWinPopup.Current?.Initialize(milestone.Medal, "card_collection_event_completion_medal");

            UpdateResourcesAmount(reward.Negative);
        });
        Current?.milestonesManager.Initialize();
    }

    static void GiveFreeNegativeFromAdRewardToPlayer(DateTime nextAd)
    {
        var amount = Config.FreeNegativeFromAdProperties?.RewardAmount ?? 0;
        // The scene hands this time to the ad button when it starts, so the wait survives leaving
        // and coming back.
        NextAvailableFreeNegativeFromAdDateTime = nextAd;
        EventPrizes.Offer(new Rewards(Negative: amount), "card_collection_event_ad_reward", () => UpdateResourcesAmount(amount));
        RewardedAdManager.TrackReward(null);
    }

    /// <summary>
    /// Brings the header, album badges and chests up to date together, since a new card can change
    /// all three.
    /// </summary>
    static void UpdateUIAfterGettingCards()
    {
        UpdateResourcesAmount(0);
        Current?.albumsGridManager.InitializeBadges();
        Current?.milestonesManager.Initialize();
    }

    /// <summary>
    /// Takes in a fetched event. On an unusable one the old rules and lists stay, onSuccess is not
    /// called and an open scene is closed.
    /// </summary>
    static void OnData(GetCardCollectionEventDataResponse reply, Action? onSuccess)
    {
        CardCollectionEventData = reply.CardCollectionEvent.IfUsable(CanBeShown);
        if (CardCollectionEventData is { CardCollectionEventConfig: { } config })
        {
            Config = config;
            // The lists are cut or filled to the size of the event's own, so that later lookups by
            // index stay in range.
            MilestonesIsClaimedStatus = Padded(reply.MilestonesIsClaimedStatus, config.Milestones!.Count);
            AlbumsIsClaimedStatus = Padded(reply.AlbumsIsClaimedStatus, config.Albums!.Count);
            CardsCollectedCount = Padded(reply.CardsCollectedCount, config.Cards!.Count);
            (RemainedNegatives, NthTime, RemainedDonations) = (reply.RemainedNegatives, reply.NthTime, reply.RemainedDonations);
            NextAvailableFreeNegativeFromAdDateTime =
                ServerTimeManager.SyncTimeOrNever(reply.NextAvailableFreeNegativeFromAdDateTimeString);
            CardCollectionEventBadgeManager.Current?.Initialize();
            CardCollectionEventShopManager.ShopBundles = reply.ShopBundles;
            ShopSpecialPackSectionManager.Current?.AddSpecialPacks(reply.ShopBundles);
            // Comes after the counts are stored, because IsKnownCard checks a gift's card against
            // their length.
            foreach (var gift in reply.ReceivedDonationsData?.Where(gift => gift is not null && IsKnownCard(gift.CardID)) ?? [])
            {
                MenuPopupsManager.Current?.AddToPopupList(
                    PopupNames.CardCollectionEventReceivedDonation, () => ClaimDonationPopup.Instance.Initialize(gift));
            }

            // Called last, since after a reset it redraws the scene from the values stored above.
            onSuccess?.Invoke();
        }
        else if (IsCardCollectionEventSceneLoaded)
        {
            UnloadCardCollectionEventScene();
        }

        // Reported for a usable and an unusable event alike, so the startup request counts as done
        // either way.
        MainMenuStartupRequestsManager.Current?.OnRequestIsDone(RequestNames.CardCollectionEvent);
    }

    /// <summary>
    /// Returns exactly count items: a reply of [true] for 3 milestones gives [true, false, false],
    /// a longer reply loses its tail, and null gives all defaults.
    /// </summary>
    static List<T> Padded<T>(List<T>? values, int count)
        where T : struct => [.. Enumerable.Range(0, count).Select(i => values?.ElementAtOrDefault(i) ?? default)];

    // Everything is looked up by position, and only so many pictures exist.
    static bool CanBeShown(CardCollectionEvent data) =>
        CardCollectionEventStaticData.HasArtFor(data.ID)
        && data.CardCollectionEventConfig is
        {
            // Card and album IDs must run 1, 2, 3 in list order, so IDs 1 and 3 alone are refused;
            // lookups at ID minus one depend on it. The last milestone must need at least one
            // card, and albums may name only cards that exist.
            Cards: { Count: <= CardCollectionEventStaticData.CardsPerSeason } cards,
            Albums: { Count: > 0 and <= CardCollectionEventStaticData.AlbumsPerSeason } albums,
            Milestones: [.., { RequiredUnlockedCards: > 0 }] milestones,
            CameraBundles: [not null, ..],
            CardDonationConfig: not null,
        }
        && !milestones.Contains(null!)
        && cards.Index().All(card => card.Item?.ID == card.Index + 1)
        && albums.Index().All(each => each.Item?.ID == each.Index + 1)
        && albums.TrueForAll(each => each.Cards is { Count: > 0 } ids && ids.TrueForAll(id => id >= 1 && id <= cards.Count));
}
