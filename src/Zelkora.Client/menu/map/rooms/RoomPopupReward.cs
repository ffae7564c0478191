namespace Zelkora.Client.Menu;

/// <summary>One amount that a room pays, with the cup of its place if it has one. It hides when there is nothing.</summary>
sealed class RoomPopupReward : Column
{
    const float CountingTime = 0.2f;

    readonly Label amount = new(Styles.Ink(46));
    int lastRewardAmount;

    public RoomPopupReward(Sprite currency, int? place = null)
    {
        (Grow, Padding) = (1, new Insets(10, 14, 10, 20));
        if (place is { } cup)
            Add(new Image(Art.Cup(cup), 116));
        Add(new Row(gap: 12) { new Image(currency, place is null ? 76 : 56), amount });
    }

    public void Initialize(Sprite background, int rewardAmount, bool useLerp)
    {
        (Background, Visible, amount.Text) = (background, rewardAmount > 0, $"{rewardAmount}");
        if (useLerp)
            CustomLerp.Lerp(amount, lastRewardAmount, rewardAmount, CountingTime);
        lastRewardAmount = rewardAmount;
    }
}
