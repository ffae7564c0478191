namespace Zelkora.Client.Social;

/// <summary>The way through a team chest, with a grander chest at each milestone.</summary>
sealed class TeamChestSlider : SliderWithMilestones
{
    protected override void SetMilestones()
    {
        foreach (var (index, marker) in Milestones.Index())
            marker.Picture.Sprite = Art.Chest(index + 1);
    }
}
