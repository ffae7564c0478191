/*
 * Asks the server for the rewards, by one request for classic matches and another for matches with
 * friends. Either reply goes through Pay, which adds the total to the Ledger, and then runs the
 * caller's callback. The classic reply also stores what the eggs held, for
 * ShowEndGameRewardsOneByOne to read, and leaves data for the menu. Until that reply both egg
 * lists are empty, so the reveal has to wait for the callback. A reply that comes after this
 * manager is destroyed is dropped.
 */
namespace Zelkora.Client.Match;

/// <summary>Fetches the rewards of a finished match, and is the match's door onto the <see cref="Ledger"/>.</summary>
sealed class InGameSceneRequestsManager : Manager<InGameSceneRequestsManager>
{
    const string InMatch = "InMatch";
    const string ChestEgg = "ChestEgg";

    /// <summary>
    /// Set by the classic reply alone; it stays false in a match with friends.
    /// </summary>
    public bool HasGotRewardsFromServer { get; private set; }

    /// <summary>What each golden egg held.</summary>
    public List<PlayerRewardVariable> ThisMatchSuperbChestEggRewards { get; private set; } = [];

    /// <summary>What each egg left over held.</summary>
    public List<PlayerRewardVariable> ThisMatchNormalChestEggRewards { get; private set; } = [];

    /// <summary>Adds to the totals, none of which goes below zero, and shows the power-ups left.</summary>
    public static void ApplyChangesToCurrencies(int coinChanges, int ticketChanges, int powerUpChanges, int trophyChanges)
    {
        // The ledger comes first, as the label reads its count from there. A scene without a
        // power-up system just skips the label.
        Ledger.Change(coinChanges, ticketChanges, powerUpChanges, trophyChanges);
        PowerUpSystem.Current?.SetPowerUpText();
    }

    public void GetEndMatchWonItems(int bingoedCardCount, int adRewardMultiplier, int collectedEggs, Action result)
    {
        // The multiplier shrinks to a yes or no: 2 is sent as true, 1 as false.
        var request = new GetEndMatchRewardsRequest
        {
            IsWatchedAdBeforeMatch = adRewardMultiplier > 1,
            CollectedEggs = collectedEggs,
            PlacedDaubs = BingoLogic.TotalPlacedDaubCount,
            BingoedCardCount = bingoedCardCount,
        };
        ServerManager.Connection.Send(request, reply =>
        {
            // The menu fetches totals that hold the rewards already.
            if (IsDestroyed)
                return;

            HasGotRewardsFromServer = true;
            LevelUpManager.UpdateXPandLevelUpEndMatch(reply.LevelUpRewards ?? new());
            ThisMatchSuperbChestEggRewards = EggsOf(reply.SuperbChestEggRewards);
            ThisMatchNormalChestEggRewards = EggsOf(reply.NormalChestEggRewards);
            // Pay runs before HandOver, being its argument, and HandOver needs that: its rank
            // check reads the trophies from the updated ledger.
            HandOver(Pay(reply.TotalFinalRewards), collectedEggs, hasBingoed: bingoedCardCount > 0);
            // Comes after the egg lists and the ledger are set, so the callback can start a reveal
            // that reads them.
            result();
            DialogPopUpSystem.Instance.DisableLoadingUI();
        });
    }

    /// <param name="result">Runs only when the rewards were granted.</param>
    public void PWF_GetEndMatchRewards(Action result)
    {
        Debugger.Log("Getting play with friend end match reward...");
        var request = new PWF_GetEndMatchRewardsArgs { MatchRanks = InGameLeaderBoard.Instance.PlayerRank };
        ServerManager.Connection.Send(request, reply =>
        {
            if (IsDestroyed)
                return;

            // A refusal returns before Pay, so the ledger stays unchanged.
            if (!reply.Result)
            {
                DialogPopUpSystem.Instance.ShowServerError();
                return;
            }

            var reward = Pay(reply.TotalFinalRewards);
            Debugger.Log(Describe(reward));
            AnalyticsManager.Instance.TicketCurrencyAnalytics(true, reward.TicketValue, "PlayWithFriends", "EndPlayWithFriends");
            result();
            DialogPopUpSystem.Instance.DisableLoadingUI();
        });
    }

    /// <summary>
    /// A missing list gives an empty one, and null entries are dropped before the conversion.
    /// </summary>
    static List<PlayerRewardVariable> EggsOf(List<EndMatchFinalReward>? eggs) =>
        PlayerRewardVariable.CreateInstanceList((eggs ?? []).OfType<EndMatchFinalReward>());

    /// <summary>
    /// Adds to the ledger, so it must run once per reply; a second call would pay twice. A missing
    /// total counts as an empty reward. Coins, tickets, power-ups and trophies are booked here,
    /// while puzzle pieces reach the menu through HandOver.
    /// </summary>
    static PlayerRewardVariable Pay(EndMatchFinalReward? total)
    {
        var reward = PlayerRewardVariable.CreateInstance(total ?? new());
        ApplyChangesToCurrencies(reward.CoinValue, reward.TicketValue, reward.PowerupValue, reward.TrophyValue);
        return reward;
    }

    static string Describe(PlayerRewardVariable reward) =>
        $"Total Rewards: Coin={reward.CoinValue}, Ticket={reward.TicketValue}, Powerup={reward.PowerupValue}";

    /// <summary>Leaves the pieces and a new rank for the menu to show, and reports what the match paid.</summary>
    static void HandOver(PlayerRewardVariable reward, int eggs, bool hasBingoed)
    {
        // Static fields, because they have to outlive the match scene for the menu to read them.
        ProgressionSystemManager.CollectedPuzzlePiecesFromMatch = reward.PuzzlePieceValue;
        ProgressionSystemManager.IsCameBackFromMatch = true;
        var analytics = AnalyticsManager.Instance;
        analytics.CoinCurrencyAnalytics(true, reward.CoinValue, InMatch, ChestEgg);
        analytics.TicketCurrencyAnalytics(true, reward.TicketValue, InMatch, ChestEgg);
        analytics.PowerUpCurrencyAnalytics(true, reward.PowerupValue, InMatch, ChestEgg);
        analytics.PuzzlePieceCurrencyAnalytics(true, reward.PuzzlePieceValue, InMatch, ChestEgg);
        MinigameAnalyticsManager.ChocolateCurrencyAnalytics(true, reward.ChocolateValue, InMatch, ChestEgg);
        SeasonalEventAnalyticsManager.SMCCurrencyAnalytics(true, reward.SMCValue, InMatch, ChestEgg);
        analytics.PlayedAMatchInRoom(
            ProgressionSystemManager.PlayingAreaIndex,
            ProgressionSystemManager.PlayingRoomIndex,
            ProgressionSystemManager.PlayingMinipuzzleIndex,
            eggs);
        Debugger.Log($"{Describe(reward)}, PuzzlePiece={reward.PuzzlePieceValue}");
        // The first argument tells a gain from a loss, as in a power-up purchase, where coins pass
        // false and power-ups true. Here it depends on the bingo: a match without one reports its
        // trophies as lost.
        analytics.TrophyCurrencyAnalytics(hasBingoed, reward.TrophyValue, InMatch, "InGameReward");
        RankingSystem.IsRankedUp = RankingSystem.CheckForRankUp(Ledger.Trophies);
    }
}
