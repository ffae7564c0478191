namespace Zelkora.LocalServer;

/// <summary>The teams, for every feature that needs them, and finding, joining and leaving one.</summary>
sealed class TeamFeature : Feature
{
    /// <summary>A client hears no push until it has read the reply to its reconnect.</summary>
    static readonly TimeSpan TimeToSubscribe = TimeSpan.FromSeconds(1);

    public TeamFeature(World world) : base(world)
    {
        On<GetRandomTeamsRequest, GetRandomTeamsResponse>(Suggest);
        On<SearchTeamRequest, SearchTeamResponse>(Search);
        On<GetTeamProfileRequest, GetTeamProfileResponse>(
            (_, request) => new() { TeamAndMembersInfo = Profile(Find(request.TeamID)) });
        On<JoinTeamRequest, JoinTeamResponse>(Join);
        On<LeaveTeamRequest, LeaveTeamResponse>(Leave);
    }

    /// <summary>Somebody is about to join or leave.</summary>
    public event Action<Team>? MembersChanging;

    public event Action<Team, Player>? MemberJoined;

    public event Action<Team, Player>? MemberLeft;

    public IEnumerable<Team> All => World.Table<Team>();

    public Team? Find(int teamId) => World.Table<Team>().Find(teamId);

    public Team? TeamOf(Player player) => Find(player.TeamId);

    public List<Player> MembersOf(Team team) => team.MemberIds.ConvertAll(World.Players.Get);

    /// <summary>The other members of the player's team; none without a team.</summary>
    public List<Player> TeammatesOf(Player player) =>
        TeamOf(player) is { } team ? MembersOf(team).FindAll(each => each != player) : [];

    /// <summary>The sum of the members' trophies.</summary>
    public int ScoreOf(Team team) => MembersOf(team).Sum(member => member.Trophies);

    public TeamInfo InfoOf(Team team) => new()
    {
        TeamID = team.Id,
        TeamName = team.Name,
        Description = team.Description,
        IconIndex = team.IconIndex,
        MinRank = team.MinRank,
        AdminID = team.AdminId,
        MemberCount = team.MemberIds.Count,
        TeamScore = ScoreOf(team),
        CreatedDateString = ServerDate.Format(team.CreatedAt),
        TeamChestMedalCount = team.ChestMedals,
        TeamBattleMedalCount = team.BattleMedals,
    };

    /// <summary>The team as a board lists it.</summary>
    public static LeaderboardTeam RowOf(Team team, int score) =>
        new() { TeamID = team.Id, TeamName = team.Name, IconIndex = team.IconIndex, TeamScore = score };

    /// <summary>Makes a team with its admin as the only member. Nothing is checked or charged.</summary>
    public Team Found(Player admin, string name, DateTime? createdAt = null)
    {
        var team = new Team { Id = World.NextId<Team>(), Name = name, AdminId = admin.Id, CreatedAt = createdAt ?? Now };
        World.Table<Team>().Set(team.Id, team);
        Add(admin, team);
        return team;
    }

    /// <summary>Puts a player without a team into one, whatever its terms. By default that is the first team of bots.</summary>
    public Team Add(Player player, Team? team = null)
    {
        team ??= All.First();
        MembersChanging?.Invoke(team);
        player.TeamId = team.Id;
        team.MemberIds.Add(player.Id);
        Announce(team, player, TeamMemberAction.Joined);
        MemberJoined?.Invoke(team, player);
        return team;
    }

    /// <summary>Takes a member out and tells everybody, him included. A team that is left empty is dissolved.</summary>
    public void Remove(Player member, Team team, TeamMemberAction reason)
    {
        MembersChanging?.Invoke(team);
        Announce(team, member, reason);
        team.MemberIds.Remove(member.Id);
        member.TeamId = 0;
        if (!member.IsBot && !member.IsOnline)
            member.State<MissedRemoval>().Reason = reason;
        MemberLeft?.Invoke(team, member);
        if (team.MemberIds.Count == 0)
            World.Table<Team>().Remove(team.Id);
    }

    public void Announce(Team team, Player member, TeamMemberAction action) =>
        Push(team, new TeamMemberActionEvent { TeamMemberInfo = MemberInfo(member), Action = action });

    /// <summary>Sends a message to every member who is online.</summary>
    public void Push(Team team, Message message) => PeopleOf(team).ForEach(person => person.Push(message));

    /// <summary>The members who are not bots.</summary>
    public List<Player> PeopleOf(Team team) => [.. team.MemberIds.Where(id => !BotRoster.Holds(id)).Select(World.Players.Get)];

    public override void Start()
    {
        if (World.Table<Team>().Count > 0)
            return;

        var unplaced =
            World.Players.PickBots(TeamContent.BotTeams.Sum(plan => plan.Members), Chance.Stable(TeamContent.BotTeams.Count));
        foreach (var (index, plan) in TeamContent.BotTeams.Index().OrderByDescending(each => each.Item.MinRank))
        {
            // The choosiest teams pick first, so that there are enough bots of their rank.
            var bots = unplaced.OrderBy(bot => bot.RankIndex < plan.MinRank).Take(plan.Members).ToList();
            unplaced.RemoveAll(bots.Contains);
            Seed(index + 1, plan, bots);
        }
    }

    public override void FillPlayerData(Player player, PlayerData data)
    {
        data.MyTeamInfo = Profile(TeamOf(player));
        player.State<MissedRemoval>().Reason = null;
    }

    // He is back in the same menu, which would go on showing the team.
    public override void PlayerReconnected(Player player) => World.After(TimeToSubscribe, () =>
    {
        var missed = player.State<MissedRemoval>();
        if (missed.Reason is not { } reason || !player.IsOnline)
            return;

        player.Push(new TeamMemberActionEvent { TeamMemberInfo = MemberInfo(player), Action = reason });
        missed.Reason = null;
    });

    static TeamMemberInfo MemberInfo(Player member)
    {
        var info = member.InfoAs<TeamMemberInfo>();
        (info.Trophy, info.Level) = (member.Trophies, member.Level);
        return info;
    }

    void Seed(int id, TeamContent.BotTeam plan, List<Player> bots)
    {
        const int OldestDays = 400;
        const int MostMedals = 6;
        var random = Chance.Stable(id);
        var team = new Team
        {
            Id = id,
            Name = plan.Name,
            Description = plan.Description,
            IconIndex = plan.Icon,
            MinRank = plan.MinRank,
            AdminId = bots.MaxBy(bot => bot.Level)!.Id,
            CreatedAt = Now.AddDays(-1 - random.Next(OldestDays)),
            ChestMedals = random.Next(MostMedals),
            BattleMedals = random.Next(MostMedals),
        };
        team.MemberIds.AddRange(bots.Select(bot => bot.Id));
        bots.ForEach(bot => bot.TeamId = id);
        World.Table<Team>().Set(id, team);

        // Keeps the ids of later teams clear of the seeded ones.
        World.NextId<Team>();
    }

    TeamAndMembersInfo? Profile(Team? team) =>
        team is null ? null : new() { TeamInfo = InfoOf(team), TeamMembers = MembersOf(team).ConvertAll(MemberInfo) };

    GetRandomTeamsResponse Suggest(Player player, GetRandomTeamsRequest request) => new()
    {
        Teams =
        [
            .. Random.Pick(All, int.MaxValue)
                .OrderBy(team => team.IsFull || team.MinRank > player.RankIndex)
                .ThenByDescending(team => team.HasPeople)
                .Take(TeamContent.TeamsListed)
                .Select(InfoOf),
        ],
    };

    SearchTeamResponse Search(Player player, SearchTeamRequest request)
    {
        var wanted = request.SearchedString?.Trim() ?? "";
        var found = All.Where(team => wanted != "" && team.Name.Contains(wanted, StringComparison.OrdinalIgnoreCase));
        return new() { Teams = [.. found.OrderBy(team => team.Name.Length).Take(TeamContent.TeamsListed).Select(InfoOf)] };
    }

    JoinTeamResponse Join(Player player, JoinTeamRequest request)
    {
        var team = Require.Present(Find(request.TeamID));

        // A member who asks again has lost the first reply.
        if (player.TeamId != team.Id)
        {
            Require.That(player.TeamId == 0 && player.RankIndex >= team.MinRank);
            if (team.BannedIds.Contains(player.Id))
                return new() { Result = JoinTeamResponseResult.IsBanned };
            if (team.IsFull)
                return new() { Result = JoinTeamResponseResult.TeamIsFull };
            Add(player, team);
        }

        return new() { TeamMembers = MembersOf(team).ConvertAll(MemberInfo) };
    }

    LeaveTeamResponse Leave(Player player, LeaveTeamRequest request)
    {
        if (TeamOf(player) is not { } team)
            return new();
        if (team.AdminId == player.Id && team.MemberIds.Count > 1)
            return new() { Result = LeaveTeamResponseResult.ChooseAnotherAdmin };

        Remove(player, team, TeamMemberAction.Left);
        return new();
    }

    sealed class MissedRemoval
    {
        public TeamMemberAction? Reason { get; set; }
    }
}
