namespace Zelkora.Client.Shell;

/// <summary>A milestone bar whose markers are chests that can be claimed and opened.</summary>
sealed class SliderWithChestMilestones : SliderWithMilestones
{
    /// <summary>Whether reached chests shine until they are claimed.</summary>
    public bool HasClaimButtons { get; init; }

    /// <summary>Whether the chest with that index is reached and still waits to be claimed.</summary>
    public bool CanClaim(int index) => Milestones[index] is { Visible: true, ClaimGlow.Visible: true };

    public void DisableClaimedMilestones(IReadOnlyList<bool> isClaimedStatus)
    {
        foreach (var (marker, isClaimed) in Milestones.Zip(isClaimedStatus))
            marker.Visible &= !isClaimed;
    }

    /// <summary>Opens the highest chest that the score reaches: its number from 1 and its canvas point, or zeros.</summary>
    public (int Number, Vector2 Position) OpenWonChest(int score)
    {
        for (var i = Milestones.Count - 1; i >= 0; i--)
        {
            if (Milestones[i].RequiredScore > score)
                continue;

            var chest = Milestones[i].Picture;
            chest.Sprite = Art.Chest(i, open: true);
            chest.Punch(0.35f, 0.4f);
            return (i + 1, chest.CanvasCenter);
        }

        return default;
    }

    protected override void SetMilestones()
    {
        foreach (var (index, marker) in Milestones.Index())
        {
            marker.Picture.Sprite = Art.Chest(index);
            marker.ClaimGlow.Visible = HasClaimButtons && CurrentScore >= marker.RequiredScore;
        }
    }
}
