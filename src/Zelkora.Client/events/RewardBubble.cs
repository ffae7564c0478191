namespace Zelkora.Client.Events;

/// <summary>The balloon under a chest that lists what is in it for a few seconds. It starts hidden.</summary>
sealed class RewardBubble : Column
{
    const float ShownSeconds = 3;

    readonly Amount[] rows;

    /// <param name="tailAt">Where the chest stands over the balloon, as a share of its width from the left.</param>
    public RewardBubble(float tailAt, params RewardKind[] kinds)
        : base(gap: 10)
    {
        (Background, Padding, Width, Visible) = (new SpeechBalloon(tailAt, TailUp: true), (36, 24), 280, false);
        Pivot = new Vector2(tailAt, 0);
        rows =
            [.. kinds.Select(kind => new Amount(Rewards.IconOf(kind), Styles.Ink(46)) { Name = $"{kind}", Align = Align.Start })];
        Add(rows);
    }

    /// <summary>Takes an amount for each kind, and shows each above 0 as a plain number.</summary>
    public void Fill(params int[] amounts)
    {
        Visible = false;
        foreach (var (row, amount) in rows.Zip(amounts))
            (row.Value, row.Visible) = (amount, amount > 0);
    }

    public void Show()
    {
        this.PopIn(from: 0.6f);
        Play(nameof(Show), [Wait.Seconds(ShownSeconds)]).Then(() => Visible = false);
    }
}
