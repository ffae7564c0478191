namespace Zelkora.Client.Social;

/// <summary>
/// Builds the lines of a team event's list of members: groups under dividers, with ranks that run through them all.
/// </summary>
sealed class MemberRanking(Sprite scoreIcon)
{
    int rank;

    public List<Node> Lines { get; } = [];

    public static Row Divider(string key, params Node[] extras) =>
        new Row(gap: 16) { Name = key, Align = Align.FillWidth, MinHeight = 70, Padding = (16, 0) }.With(
            [Rule(), new Localize(key, Styles.Note with { Size = 36 }), .. extras, Rule()]);

    /// <summary>Adds a group of participants. Somebody who has left since they were fetched is passed over.</summary>
    public MemberRanking Add(IEnumerable<TeamEventParticipantInfo> participants, Node? divider = null)
    {
        var first = Lines.Count;
        foreach (var participant in participants)
        {
            if (TeamManager.FindMember(participant.PlayerID) is { } member)
                Lines.Add(new TeammateRow(member, ++rank, scoreIcon, participant.Score));
        }

        if (divider is not null && Lines.Count > first)
            Lines.Insert(first, divider);
        return this;
    }

    /// <summary>Adds the members who are not among the participants, with no score.</summary>
    public MemberRanking AddAbsent(List<TeamEventParticipantInfo> participants, Node divider) => Add(
        TeamManager.Members
            .Where(member => !participants.Exists(participant => participant.PlayerID == member.PlayerID))
            .Select(member => new TeamEventParticipantInfo { PlayerID = member.PlayerID }),
        divider);

    static Node Rule() => new() { Grow = 1, Height = 6, Background = new Rounded(Hue.Cream.Lip, 3) };
}
