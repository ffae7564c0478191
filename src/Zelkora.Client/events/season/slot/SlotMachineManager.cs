/*
 * Runs a spin from payment to prize. Spin checks the SMC, starts the reels and sends the request;
 * OnSpun books the cost and stores the prizes in `unclaimed`; StopSpin halts the reels one by one
 * and opens a result popup; Claim hands the prizes over and frees the machine. Abort is the way
 * out when the request fails or brings no results. Replies can arrive after the node is destroyed,
 * so prizes can also be granted without any popup.
 */
using static Zelkora.Models.SeasonalEventResourceType;

namespace ZelkoraSeasonalEvent;

/// <summary>Sells spins, stops the reels on the server's symbols and hands over the prizes.</summary>
sealed class SlotMachineManager : Node
{
    const float FirstStopSeconds = 1;
    const float NextStopSeconds = 0.5f;

    readonly SlotMachineView machine = new();
    readonly SlotMachineRewardView reward = new();
    readonly SlotMachineMultipleSpinReward multipleSpinReward = new();
    readonly SlotMachineRewardHelp help = new();

    /// <summary>What the server has credited and the player has yet to claim.</summary>
    List<SpinRules.Prize> unclaimed = [];

    /// <summary>
    /// True from the start of a spin until Claim or Abort, so it also covers the time a result
    /// popup waits for its claim.
    /// </summary>
    bool isBusy;

    public SlotMachineManager()
    {
        Align = Align.Fill;
        Add(machine, reward, multipleSpinReward, help);
        machine.Spin.Clicked += OnSpinButtonClick;
        machine.Lever.Clicked += OnSpinButtonClick;
        machine.Spin5X.Clicked += () => Spin(5, new SpinSlotMachine5XRequest(), reply => reply.SpinResults);
        machine.Spin10X.Clicked += () => Spin(10, new SpinSlotMachine10XRequest(), reply => reply.SpinResults);
        machine.Help.Clicked += () => help.Initialize(SeasonalEventManager.Config.SlotMachineRewards ?? []);
        reward.Claim.Clicked += () => Claim(reward, _ => reward.Picture);
        multipleSpinReward.Claim.Clicked += () => Claim(multipleSpinReward, multipleSpinReward.PictureOf);
    }

    public Button SpinButton => machine.Spin;

    public Button ClaimButton => reward.Claim;

    static SeasonalEventSoundManager Sounds => SeasonalEventSoundManager.Instance;

    public void OnSlotMachineIconClick()
    {
        if (SeasonalEventManager.SeasonalEventData is null)
            return;

        // Initialize would stop the reels and enable the buttons, so a machine in the middle of a
        // spin is only opened again.
        if (!isBusy)
            machine.Initialize(SeasonalEventManager.Config, SeasonalEventTutorial.IsTutorialRunning);
        machine.Open();
    }

    /// <summary>
    /// Leaving with prizes unclaimed still pays them out, without the flying animation.
    /// </summary>
    protected override void OnDestroy() => GrantUnclaimed(startOf: null);

    /// <param name="start">Where the prize flies from; none once the scene is gone.</param>
    static void Grant(SpinRules.Prize prize, Node? start)
    {
        var paid = prize.Paid;
        if (prize.Kind == Item)
        {
            // For the jackpot the amounts are the IDs of area items to unlock, not quantities.
            prize.Amounts.ForEach(id => SeasonalEventManager.UnlockAreaItem(id, Medal.None));
        }
        else if (start is not null)
        {
            // Gems and SMC also go to the season's own balance, which AddToSeason updates once the
            // popup reports the claim. Without a start node the same two bookings are made at
            // once.
            NewRewardPopup.Instance.GiveReward(
                start, paid.Coin, paid.Ticket, paid.Powerup, smc: paid.SMC, gem: paid.Gem, afterClaimedFunction: AddToSeason);
        }
        else
        {
            DataSync.Current?.ApplyChangesToCurrencies(paid.Coin, paid.Ticket, paid.Powerup);
            AddToSeason();
        }

        void AddToSeason() => SeasonalEventManager.GiveSlotMachineRewardToPlayer(paid.Gem, paid.SMC);
    }

    /// <summary>
    /// A reply without a result becomes an empty list, which OnSpun answers with Abort.
    /// </summary>
    void OnSpinButtonClick() => Spin(1, new SpinSlotMachineRequest(), reply => reply.SpinResult is { } result ? [result] : []);

    void Spin<TReply>(int count, IRequest<TReply> request, Func<TReply, List<SpinSlotMachineResult>?> resultsOf)
        where TReply : ResponseMessage, new()
    {
        Sounds.PlaySpinButtonSound();
        if (!SeasonalEventManager.HasEnoughSMCToSpin(count))
        {
            SeasonalEventTutorial.Instance.End();
            DialogPopUpSystem.Instance.ShowMessageWithCloseAndOpenShopButtons(
                "dialog_popup_not_enough_smc", ShopSnapTarget.SMC, SeasonalEventManager.UnloadSeasonalEventScene);
            return;
        }

        isBusy = true;
        machine.StartSpin();
        Sounds.PlaySpinSound();
        // A missing list becomes an empty one and null entries are dropped, so OnSpun can rely on
        // each result being there.
        ServerManager.Connection.Send(
            request, reply => OnSpun(count, [.. resultsOf(reply)?.OfType<SpinSlotMachineResult>() ?? []]), Abort);
    }

    void OnSpun(int count, List<SpinSlotMachineResult> results)
    {
        // The cost is booked when the reply is in, not when the request is sent, so a request that
        // fails takes no SMC from the client's balance.
        SeasonalEventManager.DecreaseSlotMachineRequiredSMC(count);
        results.ForEach(SeasonalEventAnalyticsManager.SendAnalyticsEventForSlotMachineRewards);
        // The prizes are stored before the check for destruction: if the node is already gone,
        // OnDestroy has run and will not pay them, so they are granted right here.
        unclaimed = SpinRules.PrizesOf(results);
        if (IsDestroyed)
            GrantUnclaimed(startOf: null);
        else if (results.Count == 0)
            Abort();
        else
            Run(StopSpin(results[SpinRules.GetResultIndexToShowReelsAfterMultipleSpin(results)], isMultiple: count > 1));
    }

    void Abort()
    {
        if (IsDestroyed)
            return;

        isBusy = false;
        SeasonalEventTutorial.Instance.End();
        machine.Initialize(SeasonalEventManager.Config, isTutorial: false);
    }

    IEnumerable<Wait> StopSpin(SpinSlotMachineResult shown, bool isMultiple)
    {
        yield return Wait.Seconds(FirstStopSeconds);
        // The first reel stops after 1 second, the second after 1.5, and so on. Zip ends with the
        // shorter side, so missing symbols leave the remaining reels turning.
        foreach (var (reel, symbol) in machine.Reels.Zip(shown.ReelsSelectedItem ?? []))
        {
            reel.StopSpin(SlotMachineStaticData.GetSpriteByResourceType(symbol));
            Sounds.PlayStopSpinSound();
            yield return Wait.Seconds(NextStopSeconds);
        }

        // Several spins that won nothing have no tiles to show, so they fall back to the single
        // result view with the spin chosen in OnSpun.
        if (isMultiple && unclaimed.Count > 0)
            multipleSpinReward.Initialize(unclaimed);
        else
            reward.Initialize(shown);
        SeasonalEventTutorial.Instance.ShowNextStep();
        machine.Visible = false;
        Announce();
    }

    void Announce()
    {
        if (unclaimed.Count == 0)
        {
            Sounds.PlayOopsSound();
        }
        else if (unclaimed.Exists(prize => prize.Kind == Item))
        {
            Sounds.PlayJackpotSound();
            Effects.Confetti();
        }
        else
        {
            Sounds.PlayWinSound();
        }
    }

    void Claim(Modal popup, Func<SpinRules.Prize, Node> startOf)
    {
        // After a jackpot the machine stays closed, to show what has been built.
        var reopens = !unclaimed.Exists(prize => prize.Kind == Item) && !SeasonalEventTutorial.IsTutorialRunning;
        // This empties `unclaimed`, so `reopens` has to be worked out before it. The popup is
        // hidden only afterwards, as the prizes fly from nodes inside it.
        GrantUnclaimed(startOf);
        (isBusy, popup.Visible) = (false, false);
        SeasonalEventTutorial.Instance.ShowNextStep();
        machine.ComeToRest();
        if (reopens)
            machine.Open();
    }

    void GrantUnclaimed(Func<SpinRules.Prize, Node>? startOf)
    {
        // The list is swapped for an empty one before anything is granted, so a second call, such
        // as the one from OnDestroy, cannot pay the same prizes again.
        var prizes = unclaimed;
        unclaimed = [];
        prizes.ForEach(prize => Grant(prize, startOf?.Invoke(prize)));
    }
}
