/*
 * Turns the rewards into a lazy sequence of steps, each a routine of waits that
 * EndGameSummeryController plays before it waits for Next. A classic match gives the egg steps and
 * then the places; a match with friends gives one step at most. What is shown goes through
 * Collect, which adds it to TempReward, the sum that the summary displays at the end. Enumerate
 * Steps once per instance, since playing them uses up eggsLeft and raises TempReward.
 */
namespace Zelkora.Client.Match;

/// <summary>
/// Reveals a match's rewards in steps: golden eggs, the eggs left over, places, bingos. It only shows them:
/// the stored totals have changed already.
/// </summary>
sealed class ShowEndGameRewardsOneByOne(EndScreenView view)
{
    const float EggSeconds = 0.25f;
    const float PauseSeconds = 1;
    const float EggPitchStep = 0.2f;

    /// <summary>
    /// Read once at construction and counted down as eggs drop, so after the golden eggs it holds
    /// what is left over.
    /// </summary>
    int eggsLeft = GameManager.GainedChestEggs;

    /// <summary>All that has been shown so far.</summary>
    public PlayerRewardVariable TempReward { get; private set; } = new();

    static List<int> Places => InGameLeaderBoard.Instance.PlayerRank;

    /// <summary>The timed routines, after each of which the player presses Next.</summary>
    public IEnumerable<IEnumerable<Wait>> Steps() => GameManager.IsClassic ? EggSteps().Concat(PlaceSteps()) : FriendsSteps();

    static string TitleOf(int place) => $"InGame_gameover_reward_{place}_title";

    static string BingosTitle(int bingos) =>
        bingos == 1 ? "InGame_gameover_reward_Zelkora_1_card_title" : "InGame_gameover_reward_Zelkora_title";

    static void PlaySound(RewardKind kind)
    {
        var sounds = SoundManager.Instance;
        Action? play = kind switch
        {
            RewardKind.Coin => sounds.CoinCurrencySound,
            RewardKind.Ticket => sounds.CreditCurrencySound,
            RewardKind.Trophy => sounds.TrophyCurrencySound,
            RewardKind.Powerup => sounds.StarCurrencySound,
            RewardKind.Puzzle => sounds.PlayPuzzlePieceCurrencySound,
            RewardKind.SMC => sounds.PlaySMCSound,
            _ => null,
        };
        play?.Invoke();
    }

    IEnumerable<IEnumerable<Wait>> EggSteps()
    {
        if (eggsLeft <= 0)
            yield break;

        var paid = InGameSceneRequestsManager.Instance;
        // One full carton for each golden egg, with a press of Next in between.
        foreach (var reward in paid.ThisMatchSuperbChestEggRewards)
            yield return ShowEggs(EggCounter.EggsPerGoldenEgg, reward);

        // Evaluated after the golden steps have played. With six eggs to a golden one, 14 eggs and
        // two golden rewards leave 2 to drop. The remainder stays below a full carton, so ShowEggs
        // doesn't make a golden egg of them. Aggregate throws on an empty list, hence the check of
        // Count.
        if (paid.ThisMatchNormalChestEggRewards is { Count: > 0 } rest)
            yield return ShowEggs(eggsLeft % EggCounter.EggsPerGoldenEgg, rest.Aggregate((sum, egg) => sum + egg));
    }

    IEnumerable<IEnumerable<Wait>> PlaceSteps()
    {
        // Runs when the first place step is asked for, after the press that ends the last egg
        // step, so the opened eggs stay on screen until then.
        view.Eggs.Visible = false;
        var bingos = GameManager.Instance.BingoedCardsAmount;
        var steps = MatchPrizeRules.Steps(
            GameEvents.MatchProperties?.BingoRewards ?? default, Places, bingos,
            ProgressionSystemManager.FinalCoinRewardMultiplier, ProgressionSystemManager.MatchTrophyRewardMultiplier,
            GameManager.Instance.AdRewardMultiplier);
        foreach (var step in steps)
        {
            // Without a bingo the payment is added with no step of its own: no cup, no flying
            // particles and no extra press before the summary.
            if (step.Place == MatchPrizeStep.NoBingo)
            {
                Collect(PlayerRewardVariable.Of(step.Paid), isFlown: false);
                yield break;
            }

            if (step.Place == MatchPrizeStep.Bingos)
                view.Cup.Show(step.Place, BingosTitle(bingos), bingos.ToString());
            else
                view.Cup.Show(step.Place, TitleOf(step.Place));

            yield return CheckWatchedAdThenShowRewards(step);
        }
    }

    IEnumerable<IEnumerable<Wait>> FriendsSteps()
    {
        // Without a prize there are no steps, and the summary follows at once.
        if (MatchPrizeRules.FriendsPrize(StoredRules.FriendsMatchPrizes.Read(), Places) is not { } prize)
            yield break;

        var reward = PlayerRewardVariable.Of(prize.Paid);
        view.Cup.Show(prize.Place, TitleOf(prize.Place));
        view.Cup.SetBingoRewardUI(reward);
        Collect(reward);
        // All has been shown by now; the empty step only makes the controller wait for Next.
        yield return [];
    }

    /// <summary>
    /// The count may not exceed one carton, because each i is an index into the carton's eggs.
    /// </summary>
    IEnumerable<Wait> ShowEggs(int count, PlayerRewardVariable reward)
    {
        view.Eggs.ShowEmpty();
        SoundManager.Instance.ResetPutEggInCartonPitch();
        for (var i = 0; i < count; i++)
        {
            // Lowers the count before the egg lands, and the floor of 0 keeps the label from going
            // negative.
            view.Eggs.SetNumberOfChestEggsText(eggsLeft = Math.Max(0, eggsLeft - 1));
            yield return Wait.Seconds(EggSeconds);
            // The pitch climbs with each egg: 1 for the first, 1.2 for the second, 2 for the
            // sixth.
            SoundManager.Instance.PlayPutEggInCartonSound(1 + (EggPitchStep * i));
            view.Eggs.Drop(i);
        }

        yield return Wait.Seconds(PauseSeconds);
        // Must precede OpenEggs, which paints a golden shell if the golden egg is on screen.
        if (count == EggCounter.EggsPerGoldenEgg)
        {
            view.Eggs.ConvertToGoldenEgg();
            SoundManager.Instance.GoldenEggConversionSound();
            yield return Wait.Seconds(PauseSeconds);
        }

        view.Eggs.OpenEggs(reward);
        Collect(reward);
    }

    IEnumerable<Wait> CheckWatchedAdThenShowRewards(MatchPrizeStep step)
    {
        // Shows the plain winnings first. With a multiplier above 1 the badge follows after a
        // second and the paid amount a second later, so the player sees the amount grow.
        view.Cup.SetBingoRewardUI(PlayerRewardVariable.Of(step.Won));
        SoundManager.Instance.PlayCupShatterSound();
        yield return Wait.Seconds(PauseSeconds);
        if (GameManager.Instance.AdRewardMultiplier > 1)
        {
            view.Cup.ShowTwoXBadge();
            yield return Wait.Seconds(PauseSeconds);
            view.Cup.SetBingoRewardUI(PlayerRewardVariable.Of(step.Paid));
            Effects.Sparkle(view.Cup.CanvasCenter, count: 24, Art.Coin);
        }

        // Stands outside the condition, as the paid amount is what counts with or without the
        // video.
        Collect(PlayerRewardVariable.Of(step.Paid));
    }

    void Collect(PlayerRewardVariable reward, bool isFlown = true)
    {
        // Added first, because SetRewardsText takes the new sum, not the difference.
        TempReward += reward;
        // Also registers the icons as the targets of the flights, so it has to come before the
        // particles start.
        view.Totals.ShowAddedReward(reward);
        view.Totals.SetRewardsText(TempReward);
        foreach (var (kind, _) in RewardTotals.ItemsOf(TempReward))
            PlaySound(kind);

        if (isFlown)
            RewardPopupParticleManager.Instance.StartRewardParticles(reward);
    }
}
