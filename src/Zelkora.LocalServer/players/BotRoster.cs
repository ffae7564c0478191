/*
 * Builds a bot's starting profile from its id alone, which is its place in the name list plus one.
 * The player directory uses Holds and IdOf to tell bots from people, and Create runs when the
 * store has no copy of the bot.
 */
using System.Collections.Frozen;

namespace Zelkora.LocalServer;

/// <summary>The bots as they start out: the same in every world, and stored only once a feature changes one.</summary>
static class BotRoster
{
    const int TopLevel = 60;
    const int MatchesPerLevel = 4;

    static readonly DateTime FirstJoin = new(2023, 3, 21, 0, 0, 0, DateTimeKind.Utc);

    static readonly FrozenDictionary<string, int> IdsByName =
        BotNames.All.Index().ToFrozenDictionary(bot => bot.Item, bot => bot.Index + 1);

    public static IEnumerable<int> Ids => Enumerable.Range(1, BotNames.All.Count);

    public static bool Holds(int id) => id >= 1 && id <= BotNames.All.Count;

    public static int? IdOf(string name) => IdsByName.TryGetValue(name, out var id) ? id : null;

    /// <summary>
    /// The generator depends only on the id and the draws run in a fixed order, so adding or moving
    /// one changes the values after it.
    /// </summary>
    public static Player Create(int id)
    {
        var random = Chance.Stable(id);

        // Squaring makes beginners common and veterans rare.
        var experience = Math.Pow(random.NextDouble(), 2);
        // NextDouble stays below 1, so levels run from 1 to 60: a draw of 0.5 squares to 0.25 and
        // gives level 16.
        var level = 1 + (int)(experience * TopLevel);
        var bot = new Player
        {
            Id = id,
            Name = BotNames.All[id - 1],
            InviteSuffix = Credentials.NewInviteSuffix(random),
            JoinedAt = FirstJoin.AddDays((1 - experience) * 500 + random.Next(120)),
            Level = level,
            Xp = random.Next(Levels.Threshold(level - 1), Levels.Threshold(level)),
            Trophies = random.Next(10, 50) + (int)(experience * Ranks.Thresholds[^1] * (0.6 + 0.6 * random.NextDouble())),
            Matches = level * MatchesPerLevel + random.Next(1 + level * level / 4),
            AvatarId = random.Pick(ProfileContent.Avatars).ID,
            TokenId = random.Pick(ProfileContent.Tokens).ID,
        };
        bot.OwnedAvatars.Add(bot.AvatarId);
        bot.OwnedTokens.Add(bot.TokenId);
        // Next excludes its upper bound, so level 16 wins 0 to 5 medals.
        for (var won = random.Next(1 + level / 3); won > 0; won--)
            bot.Award((Medal)random.Next((int)Medal.League1st, (int)Medal.WeeklyLeaderboard3rd + 1));

        return bot;
    }
}
