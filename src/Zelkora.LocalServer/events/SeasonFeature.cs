/*
 * Answers the season's requests by wrapping the player's stored progress in a SeasonRun, which
 * lives for one request and does the building and rewarding. The handlers here look up what is
 * asked for, check that it may be had, and charge before they grant. GetData has to come before a
 * bonus purchase, because it records the offered item that BuyBonusItem compares with. Spins use
 * the same Build as purchases, so a jackpot item can also complete a phase or the season.
 */
namespace Zelkora.LocalServer;

/// <summary>The season: its map, its slot machine and what it sells.</summary>
sealed class SeasonFeature : Feature
{
    readonly BundleShelf bundles;
    readonly Ladder ladder;

    public SeasonFeature(World world)
        : base(world)
    {
        bundles = World.Catalogue.Offer(SeasonContent.Offers);
        ladder = World.Get<LadderFeature>()
            .Offer(ProgressiveShopPlacement.SeasonalEvent, Calendar.SeasonalEvent, SeasonContent.Ladder);
        World.Ads.Offer(AdPlacement.SeasonalEvent, SeasonContent.FreeGemCooldown, new Rewards(Gem: SeasonContent.FreeGems));
        On<GetSeasonalEventDataRequest, GetSeasonalEventDataResponse>(GetData);
        On<GetSeasonalEventResourcesRequest, GetSeasonalEventResourcesResponse>((player, _) =>
            new() { RemainedSMCs = player.Smc, RemainedGems = player.Gems });
        On<BuySeasonalEventAreaItemRequest, BuySeasonalEventAreaItemResponse>(BuyItem);
        On<BuySeasonalEventBonusItemRequest, BuySeasonalEventBonusItemResponse>(BuyBonusItem);
        On<BuyCoinToSMCBundleRequest, BuyCoinToSMCBundleResponse>(BuySmc);
        On<ResetSeasonalEventRequest, ResetSeasonalEventResponse>(Reset);
        // A single spin is a batch of one, so all three sizes share their rules.
        On<SpinSlotMachineRequest, SpinSlotMachineResponse>((player, _) => new() { SpinResult = Spin(player, 1)[0] });
        On<SpinSlotMachine5XRequest, SpinSlotMachine5XResponse>((player, _) => new() { SpinResults = Spin(player, 5) });
        On<SpinSlotMachine10XRequest, SpinSlotMachine10XResponse>((player, _) => new() { SpinResults = Spin(player, 10) });
    }

    public override bool WantsDrop(Player player, EventCurrency currency) =>
        currency == EventCurrency.Smc && Calendar.SeasonalEvent.For(player) is not null;

    /// <summary>
    /// A SeasonRun needs a round, so the handlers that spend or reset insist on one, while GetData
    /// answers with empty lists when no season runs.
    /// </summary>
    static SeasonRun RunOf(Player player) => new(player, Require.Present(Calendar.SeasonalEvent.For(player)));

    static BuySeasonalEventAreaItemResponse BuyItem(Player player, BuySeasonalEventAreaItemRequest request)
    {
        var run = RunOf(player);
        // OnSale holds only the missing items of the phase in play, so an item already built or
        // from a later phase isn't found. Find then gives a default item, whose ID of 0 fails the
        // check.
        var item = run.OnSale.Find(item => item.ID == request.ItemID);
        Require.That(item.ID > 0);
        // Charging first means that a charge that throws leaves the item unbuilt.
        player.Charge(new Rewards(Gem: item.RequiredGem));
        return new() { SeasonCompletionMedal = run.Build(item.ID) };
    }

    static BuySeasonalEventBonusItemResponse BuyBonusItem(Player player, BuySeasonalEventBonusItemRequest request)
    {
        var run = RunOf(player);
        var item = run.Config.BonusItems.Items!.Find(item => item.ID == request.BonusItemID);
        // Compared with the item last shown to the player, not with today's, so an offer fetched
        // just before the day changes can still be bought. An item already built is refused.
        Require.That(item.ID > 0 && item.ID == run.State.OfferedBonusItem && !run.State.BonusItems.Contains(item.ID));
        player.Charge(new Rewards(Gem: item.RequiredGem));
        return new() { BonusItemsCompletionMedal = run.BuildBonus(item.ID) };
    }

    static BuyCoinToSMCBundleResponse BuySmc(Player player, BuyCoinToSMCBundleRequest request)
    {
        var pack = RunOf(player).Config.CoinToSMCBundles!.Find(pack => pack.Id == request.BundleID);
        Require.That(pack.Id > 0);
        player.Charge(new Rewards(Coin: pack.RequiredCoin));
        player.Credit(new Rewards(SMC: pack.SMC));
        return new();
    }

    static ResetSeasonalEventResponse Reset(Player player, ResetSeasonalEventRequest request)
    {
        var run = RunOf(player);
        // A reset needs a finished map. Run goes from 1 to 2 to 3 and no further, which keeps Run
        // - 1 within each phase's three rewards.
        Require.That(run.OnSale.Count == 0 && run.State.Run <= SeasonContent.Resets);
        run.State.Run++;
        // Emptying the list puts the first phase back on sale; bonus items stay built.
        run.State.Items.Clear();
        return new();
    }

    GetSeasonalEventDataResponse GetData(Player player, GetSeasonalEventDataRequest request)
    {
        if (Calendar.SeasonalEvent.For(player) is not { } round)
            return new() { UnlockedItemsIDs = [], UnlockedBonusItemsIDs = [], UnlockedAlbumPages = [], ShopBundles = [] };

        // The result isn't needed: rewards are paid as items are built, so an ended season owes
        // nothing.
        player.TakeEndedStates<SeasonRun.Progress>(Calendar.SeasonalEvent);
        var run = new SeasonRun(player, round);
        // The flag belongs to the round's progress, so the gift comes once a season. It is
        // credited before the reply reads the balance, which therefore includes it.
        if (!run.State.IsWelcomed)
            player.Credit(new Rewards(SMC: SeasonContent.WelcomeSmc));
        run.State.IsWelcomed = true;
        return new()
        {
            SeasonalEvent = new()
            {
                ID = run.Season.Id,
                EndDateTimeString = ServerDate.Format(round.End),
                SceneToLoadName = run.Season.Scene,
                SeasonalEventConfig = run.Config,
                ActiveBonusItems = OfferBonusItem(run),
                ProgressiveShopEvent = round.Stamp(new ProgressiveShopEvent { ProgressiveShop = ladder.Record }),
            },
            UnlockedItemsIDs = [.. run.State.Items],
            UnlockedBonusItemsIDs = [.. run.State.BonusItems],
            UnlockedAlbumPages = [.. run.Kept.AlbumPages],
            RemainedGems = player.Gems,
            RemainedSMCs = player.Smc,
            NthTime = run.State.Run,
            ShopBundles = bundles.During(round, player),
            NextAvailableFreeGemFromAdDateTimeString = World.Ads.NextDate(player, AdPlacement.SeasonalEvent),
            LastAcquiredProgressiveShopItemIndex = ladder.LastAcquired(player),
        };
    }

    /// <summary>The bonus items take turns, a day each.</summary>
    List<ActiveBonusItem> OfferBonusItem(SeasonRun run)
    {
        // With three bonus items, a day whose Id is 7 gives 7 % 3 = 1, the second item.
        var (today, items) = (Calendar.Daily.At(Now), run.Config.BonusItems.Items!);
        // Stored even if the player already has the item; the reply then offers nothing, and
        // BuyBonusItem refuses it.
        var id = run.State.OfferedBonusItem = items[today.Id % items.Count].ID;
        return run.State.BonusItems.Contains(
            id) ? [] : [new() { BonusItemID = id, EndDateTimeString = ServerDate.Format(today.End) }];
    }

    List<SpinSlotMachineResult> Spin(Player player, int count)
    {
        var run = RunOf(player);
        // The whole batch is paid up front, 50 SMC for ten spins, so winnings can't fund spins of
        // the same batch.
        player.Charge(new Rewards(SMC: count * SeasonContent.SpinPrice));
        // Taken once, so jackpots stay within the phase that was in play at the start, even if the
        // batch completes it. SlotMachine.Spin removes each id it gives, which prevents a repeat,
        // and an empty list rules jackpots out.
        var jackpots = run.OnSale.ConvertAll(item => item.ID);
        var results = new List<SpinSlotMachineResult>();
        while (results.Count < count)
        {
            // HasSpun is kept from season to season, so the fixed first win of 30 gems comes once
            // per player.
            var result = run.Kept.HasSpun ? SlotMachine.Spin(Random, jackpots) : SlotMachine.FirstSpin(Random);
            run.Kept.HasSpun = true;
            player.Credit(SlotMachineRules.RewardOf(result.RewardType, result.RewardAmount));
            // For an item, RewardAmount carries its id. Build credits phase rewards and awards the
            // medal itself, so its result can be dropped.
            if (result.RewardType == SeasonalEventResourceType.Item)
                run.Build(result.RewardAmount);
            results.Add(result);
        }

        return results;
    }
}
