/*
 * Turns a set of reward amounts into a list of kinds and amounts, and gives each kind its icon and
 * text. The enum's order ties these together, since a kind's numeric value is also its position in
 * the array that Items builds.
 */
namespace Zelkora.Client;

/// <summary>What a player can be given, in the order in which rewards are listed.</summary>
enum RewardKind
{
    /// <summary>
    /// Keep this order in step with the array in Items; a kind inserted in only one of them would
    /// shift the labels of those after it.
    /// </summary>
    Coin,
    Ticket,
    Powerup,
    Hint,
    SMC,
    Gem,
    Chocolate,
    Key,
    Dart,
    Negative,
    Card,
    Trophy,
    Puzzle,
    /// <summary>
    /// From here on the kinds have no amount in Items, so they stay behind those that do.
    /// </summary>
    XP,
    Cupcake,
    Egg,
}

/// <summary>How the amounts of a prize, a chest or a bundle are listed and drawn.</summary>
static class RewardsOnScreen
{
    /// <summary>
    /// The index in the array is cast to the kind before zeros are dropped, so gaps do no harm: 5
    /// coins and 2 gems give (Coin, 5) and (Gem, 2), Gem being index 5.
    /// </summary>
    extension(Rewards rewards)
    {
        /// <summary>The kinds that are above 0, in listing order.</summary>
        public IReadOnlyList<(RewardKind Kind, int Amount)> Items =>
        [
            .. new[]
                {
                    rewards.Coin, rewards.Ticket, rewards.Powerup, rewards.Hint, rewards.SMC, rewards.Gem, rewards.Chocolate,
                    rewards.Key, rewards.Dart, rewards.Negative, rewards.Card, rewards.Trophy, rewards.Puzzle,
                }
                .Select((amount, kind) => (Kind: (RewardKind)kind, Amount: amount))
                .Where(item => item.Amount > 0),
        ];
    }

    extension(Rewards)
    {
        // A kind without its own arm gets the egg.
        public static Sprite IconOf(RewardKind kind) => kind switch
        {
            RewardKind.Coin => Art.Coin,
            RewardKind.Ticket => Art.Ticket,
            RewardKind.Powerup => Art.Powerup,
            RewardKind.Hint => Art.Hint,
            RewardKind.SMC => Art.SMC,
            RewardKind.Gem => Art.Gem,
            RewardKind.Chocolate => Art.Chocolate,
            RewardKind.Key => Art.Key,
            RewardKind.Dart => Art.Dart,
            RewardKind.Negative => Art.Negative,
            RewardKind.Card => Art.Card,
            RewardKind.Trophy => Art.Trophy,
            RewardKind.Puzzle => Art.Puzzle,
            RewardKind.XP => Art.XP,
            RewardKind.Cupcake => Art.Cupcake,
            _ => Art.Egg,
        };

        public static string TextOf(RewardKind kind, int amount) =>
            kind == RewardKind.Hint ? LocalizationManager.Format("hint_minutes", amount.ToString()) : Skin.Number(amount);
    }
}
