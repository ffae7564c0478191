/*
 * Shows the chest with its progress and countdown, and rattles it more widely the more milestones
 * are reached.
 */
namespace Zelkora.Client.Social;

/// <summary>The team chest beside the map. It grows grander and livelier with each milestone.</summary>
sealed class TeamChestBadge(Action onClick) : Badge(TeamChestManager.ChestSprite(0), Hue.Blue, onClick)
{
    const float RattleSeconds = 3;
    const float RattleShare = 0.2f;
    const float DegreesPerMilestone = 4;

    string state = "";

    public void SetBadgeInfo(float progressAmount, int nextMilestoneIndex, DateTime end, Action onEventEndAction)
    {
        (Progress.Visible, Progress.Value) = (true, progressAmount);
        Icon.Sprite = TeamChestManager.ChestSprite(nextMilestoneIndex);
        // The running loop is stopped under its old name before state takes the new one.
        Icon.Stop(state);
        state = $"TeamChestBadgeMilestone{nextMilestoneIndex}";
        var degrees = DegreesPerMilestone * nextMilestoneIndex;
        // While phase goes from 0 to 0.2 the sine makes two full turns; the cap then holds it near
        // zero. At milestone 2 the swing is 8 degrees each way.
        Icon.Loop(
            state, RattleSeconds, phase => Icon.Rotation = degrees * MathF.Sin(Math.Min(1, phase / RattleShare) * 2 * MathF.Tau));
        ShowUntil(end, onEventEndAction);
    }
}
