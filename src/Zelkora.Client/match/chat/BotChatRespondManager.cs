/*
 * Looks up which phrases can answer the one the player sent, draws how many replies to give, and
 * schedules each with its own delay through BotSaySomethingInGame. StopAllRoutinesHere drops the
 * replies that still wait.
 */
namespace Zelkora.Client.Match;

/// <summary>Has up to two bots answer certain phrases of the player.</summary>
sealed class BotChatRespondManager : Manager<BotChatRespondManager>
{
    const int MostReplies = 2;
    const int TalkativeBots = 10;

    static readonly (int Least, int Most) DelaySeconds = (5, 10);

    public void GenerateRespond(int playerMessageIndex)
    {
        var (candidates, bots, random) =
            (RepliesTo(playerMessageIndex), Math.Min(GameManager.Bots.Count, TalkativeBots), App.Random);
        if (candidates.Length == 0 || bots == 0)
            return;

        // The upper bound of Next is exclusive, so the added 1 makes 0, 1 and 2 replies equally
        // likely.
        for (var replies = random.Next(MostReplies + 1); replies > 0; replies--)
        {
            // Each draw is independent, so both replies may come from the same bot or repeat a
            // phrase.
            var (bot, phrase) = (random.Next(bots), candidates[random.Next(candidates.Length)]);
            After(random.Next(DelaySeconds.Least, DelaySeconds.Most + 1), () => BotSaySomethingInGame.Say(bot, phrase));
        }
    }

    public void StopAllRoutinesHere() => StopRoutines();

    /// <summary>
    /// Maps a phrase's index to the indices of its answers; an empty array means that no bot
    /// replies.
    /// </summary>
    static int[] RepliesTo(int phrase) => phrase switch
    {
        0 => [0],
        5 => [19, 16, 25],
        6 => [16, 18, 23, 12, 27],
        11 => [1, 2, 5, 10, 16, 27],
        15 or 21 or 25 => [13, 17, 21, 19, 20],
        24 => [19, 20, 8],
        _ => [],
    };
}
