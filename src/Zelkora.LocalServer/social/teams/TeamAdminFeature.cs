/*
 * Handles founding a team and the requests of its admin: editing, deleting, handing over, removing
 * and banning. TeamLedBy finds the team from the player and stops anybody who is not its admin,
 * and OtherMember then finds the member meant. Create and Edit put the wanted settings through
 * Judge before anything is charged or changed. Membership itself changes only through TeamFeature,
 * which also tells the members and raises the events.
 */
namespace Zelkora.LocalServer;

/// <summary>Founding a team, and all that only its admin may do.</summary>
sealed class TeamAdminFeature : Feature
{
    readonly TeamFeature teams;

    public TeamAdminFeature(World world) : base(world)
    {
        teams = World.Get<TeamFeature>();
        On<CreateTeamRequest, CreateTeamResponse>(Create);
        On<EditTeamInfoRequest, EditTeamInfoResponse>(Edit);
        OnOnce<DeleteTeamRequest, DeleteTeamResponse>(Delete);
        OnOnce<ChangeTeamAdminRequest, ChangeTeamAdminResponse>(ChangeAdmin);
        OnOnce<RemoveTeamMemberRequest, RemoveTeamMemberResponse>(RemoveMember);
        OnOnce<BanTeamMemberRequest, BanTeamMemberResponse>(BanMember);
    }

    CreateTeamResponse Create(Player player, CreateTeamRequest request)
    {
        // The same request again, after a lost reply.
        if (teams.TeamOf(player) is { } own && own.AdminId == player.Id && own.Name == request.TeamName)
            return new() { TeamID = own.Id };

        Require.That(player.TeamId == 0);
        var settings = new Settings(request.TeamName ?? "", request.Description ?? "", request.IconIndex, request.MinRank);
        // No team has id 0, so the name is compared with those of all teams.
        if (Judge(settings, teamId: 0) is not CreateTeamResponseResult.OK and var objection)
            return new() { Result = objection };

        // Charged only after Judge has agreed, so a refused name costs nothing.
        player.Charge(new Rewards(Coin: SocialContent.CreateTeamCoins));
        // Found already adds the player and raises the events of joining. Their handlers see a
        // team with a name, but without its other settings.
        var team = teams.Found(player, settings.Name);
        settings.ApplyTo(team);
        return new() { TeamID = team.Id };
    }

    EditTeamInfoResponse Edit(Player player, EditTeamInfoRequest request)
    {
        var team = TeamLedBy(player);
        var settings = new Settings(request.TeamName ?? "", request.Description ?? "", request.IconIndex, request.MinRank);
        // The team's own id is left out of the comparison, so that it can keep its name.
        var verdict = Judge(settings, team.Id);
        if (verdict == CreateTeamResponseResult.OK)
            settings.ApplyTo(team);

        // The two enumerations have the same members.
        return new() { Result = (EditTeamInfoResponseResult)verdict };
    }

    DeleteTeamResponse Delete(Player player, DeleteTeamRequest request)
    {
        var team = TeamLedBy(player);
        if (team.MemberIds.Count > 1)
            return new() { Result = DeleteTeamResponseResult.RemoveAllMembers };

        // Taking out the last member is what dissolves the team.
        teams.Remove(player, team, TeamMemberAction.Left);
        return new();
    }

    ChangeTeamAdminResponse ChangeAdmin(Player player, ChangeTeamAdminRequest request)
    {
        var team = TeamLedBy(player);
        var heir = Require.Present(OtherMember(team, request.NewAdminID));
        // The former admin stays on as an ordinary member.
        team.AdminId = heir.Id;
        teams.Announce(team, heir, TeamMemberAction.BecameAdmin);
        return new();
    }

    RemoveTeamMemberResponse RemoveMember(Player player, RemoveTeamMemberRequest request)
    {
        var team = TeamLedBy(player);
        if (OtherMember(team, request.MemberID) is not { } member)
            return new() { Result = RemoveTeamMemberResponseResult.Error };

        teams.Remove(member, team, TeamMemberAction.Removed);
        return new();
    }

    BanTeamMemberResponse BanMember(Player player, BanTeamMemberRequest request)
    {
        var team = TeamLedBy(player);
        if (OtherMember(team, request.MemberID) is not { } member)
            return new() { Result = BanTeamMemberResponseResult.Error };
        // At the limit the member is not removed either.
        if (team.BannedIds.Count >= TeamContent.MostBans)
            return new() { Result = BanTeamMemberResponseResult.NoMoreBan };

        // Banned before he is removed, so the ban already stands when the handlers of his leaving
        // run.
        team.BannedIds.Add(member.Id);
        teams.Remove(member, team, TeamMemberAction.Banned);
        return new();
    }

    Team TeamLedBy(Player player)
    {
        var team = Require.Present(teams.TeamOf(player));
        Require.That(team.AdminId == player.Id);
        return team;
    }

    /// <summary>
    /// Null for the admin's own id and for anybody outside the team. Callers have passed TeamLedBy,
    /// so the admin is the player who asks.
    /// </summary>
    Player? OtherMember(Team team, int id) => id != team.AdminId && team.MemberIds.Contains(id) ? World.Players.Get(id) : null;

    /// <summary>
    /// Input that breaks a limit fails the request, while bad words and a taken name come back as
    /// results that the client can show.
    /// </summary>
    CreateTeamResponseResult Judge(Settings settings, int teamId)
    {
        var name = settings.Name.Trim();
        // Runes are counted, so an emoji outside the basic plane is 1 here but 2 in Length. Spaces
        // around the name count towards its length, though not as a name.
        Require.That(name != "" && settings.Name.EnumerateRunes().Count() <= TeamContent.LongestName);
        Require.That(settings.Description.EnumerateRunes().Count() <= TeamContent.LongestDescription);
        Require.That(ChatContent.IsOneLine(settings.Name + settings.Description));
        Require.That(settings.Icon is >= 0 and < TeamContent.IconCount);
        Require.At(Ranks.Thresholds, settings.MinRank);
        if (BadWords.AreIn(name))
            return CreateTeamResponseResult.TeamNameHasBadWord;
        if (BadWords.AreIn(settings.Description))
            return CreateTeamResponseResult.DescriptionHasBadWord;

        // Case and outer spaces are ignored: " lucky foxes " is taken if "Lucky Foxes" exists.
        var isTaken =
            teams.All.Any(team => team.Id != teamId && name.Equals(team.Name.Trim(), StringComparison.OrdinalIgnoreCase));
        return isTaken ? CreateTeamResponseResult.TeamNameIsRepetitive : CreateTeamResponseResult.OK;
    }

    sealed record Settings(string Name, string Description, int Icon, int MinRank)
    {
        /// <summary>
        /// The record is deconstructed by position, so its parameters must keep the order of this
        /// tuple. Name and Description are both strings, and swapping them would still compile.
        /// </summary>
        public void ApplyTo(Team team) => (team.Name, team.Description, team.IconIndex, team.MinRank) = this;
    }
}
