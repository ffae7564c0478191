namespace Zelkora.Client.Shell;

/// <summary>A milestone bar whose markers can carry a gift box until they are reached.</summary>
sealed class SliderWithNormalMilestones : SliderWithMilestones
{
    /// <summary>The picture of the milestone with an index.</summary>
    public Func<int, Sprite> RewardImage { get; init; } = index => Art.Gift(index);

    protected override void SetMilestones()
    {
        foreach (var (index, marker) in Milestones.Index())
        {
            var isReached = CurrentScore >= marker.RequiredScore;
            marker.Picture.Sprite = RewardImage(index);
            marker.Picture.Visible = ShowRewardImageForNotReachedMilestones && !isReached;
            marker.Tick.Visible = ShowRewardImageForNotReachedMilestones && isReached;
        }
    }
}
