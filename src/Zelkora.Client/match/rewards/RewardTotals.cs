namespace Zelkora.Client.Match;

/// <summary>The running total of each currency on the end screen, with what the last step added to it.</summary>
sealed class RewardTotals : Grid
{
    /// <summary>The currencies that a match can pay.</summary>
    static readonly (RewardKind Kind, Func<PlayerRewardVariable, int> Amount)[] Currencies =
    [
        (RewardKind.Coin, reward => reward.CoinValue),
        (RewardKind.Ticket, reward => reward.TicketValue),
        (RewardKind.Trophy, reward => reward.TrophyValue),
        (RewardKind.Powerup, reward => reward.PowerupValue),
        (RewardKind.Puzzle, reward => reward.PuzzlePieceValue),
        (RewardKind.Chocolate, reward => reward.ChocolateValue),
        (RewardKind.SMC, reward => reward.SMCValue),
        (RewardKind.Dart, reward => reward.DartValue),
        (RewardKind.Negative, reward => reward.NegativeValue),
    ];

    /// <summary>That many are shown from the start; those of the events only once some is won.</summary>
    const int EverydayCurrencies = 5;

    readonly Dictionary<RewardKind, (Counter Total, Label Added)> counters = [];

    public RewardTotals()
        : base(EverydayCurrencies, gap: 10)
    {
        (CenterLastRow, Gap) = (true, new Vector2(10, 36));
        foreach (var (kind, _) in Currencies)
        {
            var added =
                new Label(new TextStyle(38, Hue.Green.Top, Palette.Ink)).Named("Added").Pinned(Align.BottomEnd, -6, 40).Hidden();
            var total = new Counter(Rewards.IconOf(kind), width: 196).Named($"{kind}Total");
            total.Visible = counters.Count < EverydayCurrencies;
            counters[kind] = (total, added);
            Add(total.With(added));
        }
    }

    /// <summary>The amounts that are not 0; a loss is among them.</summary>
    public static List<(RewardKind Kind, int Amount)> ItemsOf(PlayerRewardVariable reward) =>
        [.. Currencies.Select(currency => (currency.Kind, Amount: currency.Amount(reward))).Where(item => item.Amount != 0)];

    public void ShowAddedReward(PlayerRewardVariable reward)
    {
        foreach (var (kind, amount) in Currencies)
        {
            var added = counters[kind].Added;
            added.Text = amount(reward).ToString("+0;-0");
            added.Visible = amount(reward) != 0;
            if (added.Visible)
                added.PopIn(0.4f);
        }
    }

    public void SetRewardsText(PlayerRewardVariable total)
    {
        foreach (var (kind, amount) in Currencies)
        {
            counters[kind].Total.Visible |= amount(total) != 0;
            counters[kind].Total.CountTo(amount(total));
        }
    }
}
