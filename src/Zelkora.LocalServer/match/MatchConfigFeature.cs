/*
 * Copies the phrases, card packs and normal-match rewards from the match content into the configs
 * sent to clients, so that menu and payout draw on the same numbers.
 */
namespace Zelkora.LocalServer;

/// <summary>Tells the client what the menu shows of matches: card packs, place rewards, ranks and chat phrases.</summary>
sealed class MatchConfigFeature(World world) : Feature(world)
{
    public override void FillGeneralConfigs(GeneralConfigs configs) => configs.InGameChatMessages = ChatPhrases.All;

    public override void FillSplitGroup(SplitGroup group)
    {
        // These are the amounts for factor 1, before a room's multipliers; a 2x match pays twice
        // as much.
        var rewards = MatchContent.Rewards(MatchType.Normal);
        group.MatchMakingConfig = new() { CardPacks = MatchContent.CardPacks };
        // The order is first, second, third place: 100, 60, 40.
        group.NormalMatchBingoCoinReward = [rewards.FirstBingo.Coin, rewards.SecondBingo.Coin, rewards.ThirdBingo.Coin];
        group.TrophyConfig = new()
        {
            RankTrophyThresholds = [.. Ranks.Thresholds],
            NormalMatchTrophyChanges = new()
            {
                FirstBingo = rewards.FirstBingo.Trophy,
                SecondBingo = rewards.SecondBingo.Trophy,
                ThirdBingo = rewards.ThirdBingo.Trophy,
                EachBingo = rewards.EachBingo.Trophy,
                NoBingo = rewards.NoBingo.Trophy,
            },
        };
    }
}
