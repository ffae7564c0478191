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

    /// <inheritdoc cref="TeamChestRules.ReachedMilestones"/>
    public static int ReachedMilestones(List<TeamChestMilestone> milestones, int score) =>
        TeamChestRules.ReachedMilestones(milestones, score);
}
