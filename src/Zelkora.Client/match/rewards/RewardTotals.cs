namespace Zelkora.Client.Match;

/// <summary>The running total of each currency on the end screen, with what the last step added to it.</summary>
sealed class RewardTotals : HeaderBar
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

    readonly Total[] totals = [.. Currencies.Select(currency => new Total(currency.Kind))];

    public RewardTotals()
        : base(Hue.Violet)
    {
        (Height, Gap, Layer) = (164, 10, Layers.MenuFrame);
        foreach (var (index, total) in totals.Index())
            total.Visible = index < EverydayCurrencies;

        Add(totals);
    }

    /// <summary>The amounts that are not 0; a loss is among them.</summary>
    public static List<(RewardKind Kind, int Amount)> ItemsOf(PlayerRewardVariable reward) =>
        [.. Currencies.Select(currency => (currency.Kind, Amount: currency.Amount(reward))).Where(item => item.Amount != 0)];

    public void ShowAddedReward(PlayerRewardVariable reward)
    {
        foreach (var (total, (kind, amount)) in totals.Zip(Currencies))
        {
            RewardPopupParticleManager.Instance.Flights.Destinations[kind] = total.Icon;
            total.ShowAdded(amount(reward));
        }
    }

    public void SetRewardsText(PlayerRewardVariable sum)
    {
        foreach (var (total, (_, amount)) in totals.Zip(Currencies))
            total.CountTo(amount(sum));
    }

    /// <summary>The icon stands over the number, so that all the currencies fit in one line.</summary>
    sealed class Total : Column
    {
        const float CountTime = 0.2f;

        readonly Label number = new("0", Styles.White(38)) { Background = Skin.DarkPill, Height = 52, Align = Align.FillWidth };
        readonly Label added = new Label(Styles.Body).Pinned(Align.Bottom, y: 56).Hidden();
        int value;

        public Total(RewardKind kind)
        {
            (Name, Grow, Icon) = ($"{kind}Total", 1, new Image(Rewards.IconOf(kind), 82));
            Add(Icon, number, added);
        }

        public Image Icon { get; }

        public void ShowAdded(int amount)
        {
            added.Text = amount.ToString("+0;-0");
            added.Style = new TextStyle(44, amount < 0 ? Palette.White : Hue.Green.Top, Palette.Ink);
            added.Visible = amount != 0;
            if (added.Visible)
                added.PopIn(0.4f);
        }

        public void CountTo(int amount)
        {
            if (amount == value)
                return;

            Visible = true;
            Icon.Punch();
            CustomLerp.Lerp(number, value, amount, CountTime);
            value = amount;
        }
    }
}
