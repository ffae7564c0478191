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

    int eggsLeft = GameManager.GainedChestEggs;

    /// <summary>All that has been shown so far.</summary>
    public PlayerRewardVariable TempReward { get; private set; } = new();

    static List<int> Places => InGameLeaderBoard.Instance.PlayerRank;

    /// <summary>The timed routines, after each of which the player presses Next.</summary>
    public IEnumerable<IEnumerable<Wait>> Steps() => GameManager.IsClassic ? EggSteps().Concat(PlaceSteps()) : FriendsSteps();

    static PlayerRewardVariable InRoom(BingoReward reward) => new(
        CoinValue: (int)(reward.Coin * ProgressionSystemManager.FinalCoinRewardMultiplier),
        TrophyValue: (int)(reward.Trophy * ProgressionSystemManager.MatchTrophyRewardMultiplier));

    static string TitleOf(int place) => $"InGame_gameover_reward_{place}_title";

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
        foreach (var reward in paid.ThisMatchSuperbChestEggRewards)
            yield return ShowEggs(EggCounter.EggsPerGoldenEgg, reward);

        if (paid.ThisMatchNormalChestEggRewards is { Count: > 0 } rest)
            yield return ShowEggs(eggsLeft % EggCounter.EggsPerGoldenEgg, rest.Aggregate((sum, egg) => sum + egg));
    }

    IEnumerable<IEnumerable<Wait>> PlaceSteps()
    {
        view.Eggs.Visible = false;
        var rewards = GameEvents.MatchProperties?.BingoRewards ?? default;
        BingoReward[] podium = [rewards.FirstBingo, rewards.SecondBingo, rewards.ThirdBingo];
        foreach (var place in Enumerable.Range(1, podium.Length).Where(Places.Contains))
        {
            view.Cup.Show(place, TitleOf(place));
            yield return CheckWatchedAdThenShowRewards(InRoom(podium[place - 1]));
        }

        var bingos = GameManager.Instance.BingoedCardsAmount;
        if (bingos == 0)
        {
            Collect(new(CoinValue: rewards.NoBingo.Coin, TrophyValue: rewards.NoBingo.Trophy), isFlown: false);
            yield break;
        }

        var title = bingos == 1 ? "InGame_gameover_reward_Zelkora_1_card_title" : "InGame_gameover_reward_Zelkora_title";
        view.Cup.Show(0, title, bingos.ToString());
        yield return CheckWatchedAdThenShowRewards(InRoom(rewards.EachBingo) * bingos);
    }

    IEnumerable<IEnumerable<Wait>> FriendsSteps()
    {
        if (!Places.Contains(1))
            yield break;

        var reward = new PlayerRewardVariable(TicketValue: StoredRules.FriendsMatchPrizes.Read().FirstOrDefault());
        view.Cup.Show(1, TitleOf(1));
        view.Cup.SetBingoRewardUI(reward);
        Collect(reward);
        yield return [];
    }

    IEnumerable<Wait> ShowEggs(int count, PlayerRewardVariable reward)
    {
        view.Eggs.ShowEmpty();
        SoundManager.Instance.ResetPutEggInCartonPitch();
        for (var i = 0; i < count; i++)
        {
            view.Eggs.SetNumberOfChestEggsText(eggsLeft = Math.Max(0, eggsLeft - 1));
            yield return Wait.Seconds(EggSeconds);
            SoundManager.Instance.PlayPutEggInCartonSound(1 + (EggPitchStep * i));
            view.Eggs.Drop(i);
        }

        yield return Wait.Seconds(PauseSeconds);
        if (count == EggCounter.EggsPerGoldenEgg)
        {
            view.Eggs.ConvertToGoldenEgg();
            SoundManager.Instance.GoldenEggConversionSound();
            yield return Wait.Seconds(PauseSeconds);
        }

        view.Eggs.OpenEggs(reward);
        Collect(reward);
    }

    IEnumerable<Wait> CheckWatchedAdThenShowRewards(PlayerRewardVariable reward)
    {
        view.Cup.SetBingoRewardUI(reward);
        SoundManager.Instance.PlayCupShatterSound();
        yield return Wait.Seconds(PauseSeconds);
        if (GameManager.Instance.AdRewardMultiplier is > 1 and var multiplier)
        {
            reward = (reward * multiplier) with { TrophyValue = reward.TrophyValue };
            view.Cup.ShowTwoXBadge();
            yield return Wait.Seconds(PauseSeconds);
            view.Cup.SetBingoRewardUI(reward);
            Effects.Sparkle(view.Cup.CanvasCenter, count: 24, Art.Coin);
        }

        Collect(reward);
    }

    void Collect(PlayerRewardVariable reward, bool isFlown = true)
    {
        TempReward += reward;
        view.Totals.ShowAddedReward(reward);
        view.Totals.SetRewardsText(TempReward);
        foreach (var (kind, _) in RewardTotals.ItemsOf(TempReward))
            PlaySound(kind);

        if (isFlown)
            RewardPopupParticleManager.Instance.StartRewardParticles(reward);
    }
}
