/*
 * Holds the currency amounts of one match reward as an immutable value that can be converted,
 * added and multiplied. Both conversions set XPValue to 0 whatever their source holds, so
 * experience has to be paid by another path, while the operators do carry it along. Each operator
 * returns a new record and leaves its operands as they were.
 */
namespace Zelkora.Client.Shell;

/// <summary>An amount of each currency that a match can pay.</summary>
sealed record PlayerRewardVariable(
    int CoinValue = 0, int TicketValue = 0, int PowerupValue = 0, int TrophyValue = 0, int PuzzlePieceValue = 0,
    int XPValue = 0, int ChocolateValue = 0, int SMCValue = 0, int DartValue = 0, int NegativeValue = 0)
{
    /// <summary>The server's reward without its experience, which is paid apart.</summary>
    public static PlayerRewardVariable CreateInstance(EndMatchFinalReward reward) => new(
        reward.CoinChange, reward.TicketChange, reward.PowerupChange, reward.TrophyChange, reward.PuzzlePieceChange,
        XPValue: 0, reward.ChocolateChange, reward.SMCChange, reward.DartChange, reward.NegativeChange);

    /// <summary>The currencies of a reward that a match can pay.</summary>
    public static PlayerRewardVariable Of(Rewards reward) => new(
        reward.Coin, reward.Ticket, reward.Powerup, reward.Trophy, reward.Puzzle, XPValue: 0, reward.Chocolate, reward.SMC,
        reward.Dart, reward.Negative);

    /// <summary>
    /// The sequence is run through at once, in its own order, so an empty one gives an empty list.
    /// </summary>
    public static List<PlayerRewardVariable> CreateInstanceList(IEnumerable<EndMatchFinalReward> rewards) =>
        [.. rewards.Select(CreateInstance)];

    /// <summary>
    /// Amounts are passed by position, in the order of the record's parameters. Those default to 0,
    /// so a currency added to the record but forgotten here still compiles and is silently dropped
    /// from sums.
    /// </summary>
    public static PlayerRewardVariable operator +(PlayerRewardVariable a, PlayerRewardVariable b) => new(
        a.CoinValue + b.CoinValue, a.TicketValue + b.TicketValue, a.PowerupValue + b.PowerupValue,
        a.TrophyValue + b.TrophyValue, a.PuzzlePieceValue + b.PuzzlePieceValue, a.XPValue + b.XPValue,
        a.ChocolateValue + b.ChocolateValue, a.SMCValue + b.SMCValue, a.DartValue + b.DartValue,
        a.NegativeValue + b.NegativeValue);

    /// <summary>
    /// Scales each amount alike: 20 coins and 1 ticket times 3 give 60 and 3. The number has to
    /// stand on the right.
    /// </summary>
    public static PlayerRewardVariable operator *(PlayerRewardVariable a, int times) => new(
        a.CoinValue * times, a.TicketValue * times, a.PowerupValue * times, a.TrophyValue * times, a.PuzzlePieceValue * times,
        a.XPValue * times, a.ChocolateValue * times, a.SMCValue * times, a.DartValue * times, a.NegativeValue * times);
}
