namespace Zelkora.LocalServer;

/// <summary>One player's way through one round of the balloons event.</summary>
sealed class BalloonsProgress
{
    public int Cupcakes { get; set; }
    public int CardNumber { get; set; }
    public int RemoverIndex { get; set; }
    public List<HiddenBalloon> Balloons { get; set; } = [];

    /// <summary>The positions of the whole balloons that hold a kind.</summary>
    public List<int> Whole(BalloonsEventBalloonRewardType type) =>
        [.. Balloons.Index().Where(each => !each.Item.IsPopped && each.Item.Type == type).Select(each => each.Index)];

    public bool MaySkip() => Whole(BalloonsEventBalloonRewardType.Cupcake).Count == 0;

    public sealed class HiddenBalloon
    {
        public BalloonsEventBalloonRewardType Type { get; init; }
        public int Amount { get; init; }
        public bool IsPopped { get; set; }

        /// <summary>The score when it was popped, if it held cupcakes.</summary>
        public int? CupcakesBefore { get; set; }
    }
}
