namespace Zelkora.LocalServer;

/// <summary>Decides when the bots of a match call bingo and what they say.</summary>
static class BotScript
{
    const int Greeters = 3;
    const int MostReactionSeconds = 2;

    /// <summary>Phrases that suit the start, the middle and the end of a match.</summary>
    static readonly int[][] PhrasesByStage = [[1, 2, 11, 27], [5, 10, 12, 15], [9, 24, 25], [6, 12, 23], [3, 7, 20, 22]];

    /// <summary>Enough bingos to end a classic match, each on a ball of its own. The bots left over come too late.</summary>
    public static List<BotBingo> Bingos(IReadOnlyList<Player> bots, Random random)
    {
        var closing = random.Next(MatchContent.ClosingTurn.Least, MatchContent.ClosingTurn.Most + 1);
        var early = random.Pick(
            Enumerable.Range(MatchContent.FirstBotTurn, closing - MatchContent.FirstBotTurn), MatchContent.RequiredBingos - 1);
        var turns = early.Order().Concat(Enumerable.Range(closing, bots.Count));
        return [.. bots.Zip(turns, (bot, turn) => new BotBingo(bot.Id, turn, Reaction(random)))];
    }

    /// <summary>The bingos of a lobby's bots, who play real cards against the real balls.</summary>
    public static List<BotBingo> LobbyBingos(IEnumerable<Player> bots, int cards, List<int> bag, Random random) =>
    [
        .. bots.SelectMany(bot => Enumerable.Repeat(bot.Id, cards))
            .Select(id => new BotBingo(id, WinningTurn(BingoRules.DealCard(random), bag), Reaction(random) + 1))
            .OrderBy(bingo => (bingo.Turn, bingo.DelaySeconds)),
    ];

    public static List<BotChatMessage> Chat(int bots, Random random) =>
    [
        .. random.Pick(Enumerable.Range(0, bots), Greeters)
            .Select(bot => new BotChatMessage { BotIndex = bot, DelaySeconds = random.Next(1, 8) }),
        .. PhrasesByStage.Select(phrases => new BotChatMessage
        {
            BotIndex = random.Next(bots),
            InGameChatMessageIndex = random.Pick(phrases),
            DelaySeconds = random.Next(16, 28),
        }),
    ];

    /// <summary>How many balls it takes to complete the card's first line.</summary>
    public static int WinningTurn(int[] card, List<int> bag) =>
        BingoRules.Lines.Min(line => line.Max(cell => bag.IndexOf(card[cell]) + 1));

    static int Reaction(Random random) => random.Next(1, MostReactionSeconds + 1);
}
