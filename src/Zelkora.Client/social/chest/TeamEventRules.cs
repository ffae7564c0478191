namespace Zelkora.Client.Social;

/// <summary>The sums and orders that the team chest and the team battle share.</summary>
static class TeamEventRules
{
    /// <summary>The participants who are members, the highest score first; equal scores keep their order.</summary>
    public static List<TeamEventParticipantInfo> Rank(
        List<TeamEventParticipantInfo>? participants, List<TeamMemberInfo> members) =>
    [
        .. (participants ?? [])
            .Where(participant => members.Exists(member => member.PlayerID == participant?.PlayerID))
            .OrderByDescending(participant => participant.Score),
    ];

    /// <summary>How many milestones count as reached: all up to the last one that the score meets.</summary>
    public static int ReachedMilestones(List<TeamChestMilestone> milestones, int score) =>
        1 + milestones.FindLastIndex(milestone => score >= milestone.RequiredCollectables);
}
