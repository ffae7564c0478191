namespace Zelkora.Client;

/// <summary>What a player can be given, in the order in which rewards are listed.</summary>
enum RewardKind
{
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
    XP,
    Cupcake,
    Egg,
}

/// <summary>The amounts of a prize, a chest or a bundle, for showing. Hint time is in minutes.</summary>
readonly record struct Rewards(
    int Coin = 0,
    int Ticket = 0,
    int Powerup = 0,
    int Hint = 0,
    int SMC = 0,
    int Gem = 0,
    int Chocolate = 0,
    int Key = 0,
    int Dart = 0,
    int Negative = 0,
    int Card = 0,
    int Trophy = 0,
    int Puzzle = 0)
{
    /// <summary>The kinds that are above 0, in listing order.</summary>
    public IReadOnlyList<(RewardKind Kind, int Amount)> Items =>
    [
        .. new[] { Coin, Ticket, Powerup, Hint, SMC, Gem, Chocolate, Key, Dart, Negative, Card, Trophy, Puzzle }
            .Select((amount, kind) => (Kind: (RewardKind)kind, Amount: amount))
            .Where(item => item.Amount > 0),
    ];

    public bool IsEmpty => Items.Count == 0;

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
