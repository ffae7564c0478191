namespace Zelkora.LocalServer;

/// <summary>The four leaderboards, the medals of each day and week, and the profiles that their rows lead to.</summary>
sealed class LeaderboardFeature : Feature
{
    const string Unranked = "-";

    readonly TeamFeature teams;
    readonly TrophyRace daily;
    readonly TrophyRace weekly;

    public LeaderboardFeature(World world) : base(world)
    {
        teams = World.Get<TeamFeature>();
        daily = new TrophyRace(World, Calendar.Daily, Medal.DailyLeaderboard1st, BotsOfDay);
        weekly = new TrophyRace(World, Calendar.Weekly, Medal.WeeklyLeaderboard1st, BotsOfWeek);
        On<GetLeaderboardsRequest, GetLeaderboardsResponse>(GetBoards);
        On<GetPlayerProfileRequest, GetPlayerProfileResponse>(GetProfile);
    }

    public override void FillPlayerData(Player player, PlayerData data) => SettleEndedRounds();

    public override void MatchFinished(Player player, MatchResult result)
    {
        daily.Add(player, result.TrophyChange);
        weekly.Add(player, result.TrophyChange);
    }

    IEnumerable<Standing> BotsOfDay(EventRound day) =>
        Chance.Stable(Calendar.Weekly.At(day.Start).Id)
            .Pick(BoardContent.Veterans, BoardContent.WeeklyRivals)
            .Select(id => new Standing(id, BoardContent.DailyScores.Of(id, day, Now)));

    IEnumerable<Standing> BotsOfWeek(EventRound week) =>
        Enumerable.Range(Calendar.Daily.At(week.Start).Id, Calendar.Weekly.Days)
            .SelectMany(day => BotsOfDay(Calendar.Daily.Round(day)))
            .GroupBy(standing => standing.PlayerId, (id, days) => new Standing(id, days.Sum(day => day.Score)));

    /// <summary>A bot's trophies of the day join its stored total only when the day ends.</summary>
    List<Standing> Totals(IEnumerable<Player> players)
    {
        var today = BotsOfDay(Calendar.Daily.At(Now)).ToDictionary(bot => bot.PlayerId, bot => bot.Score);
        return Standing.Sort(players.Select(each => new Standing(each.Id, each.Trophies + today.GetValueOrDefault(each.Id))));
    }

    void SettleEndedRounds()
    {
        foreach (var day in daily.TakeEnded())
        {
            AwardMedals(daily, day);
            foreach (var bot in day.Where(standing => BotRoster.Holds(standing.PlayerId)))
                World.Players.Get(bot.PlayerId).Trophies += bot.Score;
        }

        weekly.TakeEnded().ForEach(week => AwardMedals(weekly, week));
    }

    void AwardMedals(TrophyRace race, List<Standing> standings)
    {
        for (var place = 0; race.MedalOf(standings, place) is var medal and not Medal.None; place++)
        {
            var winner = World.Players.Get(standings[place].PlayerId);
            winner.Award(medal);
            if (!winner.IsBot)
                winner.UnannouncedMedals.Add(medal);
        }
    }

    GetLeaderboardsResponse GetBoards(Player player, GetLeaderboardsRequest request)
    {
        SettleEndedRounds();

        // A day that somebody has seen is settled like one that was played in, so that no bot's total falls back.
        daily.Add(player, 0);
        var teamRows =
            teams.All.Select(team => TeamFeature.RowOf(team, teams.ScoreOf(team))).OrderByDescending(row => row.TeamScore);
        return new()
        {
            AllTimeLeaderboard = Board(player, Totals(World.Players.All)),
            WeeklyLeaderboard = Board(player, weekly.Standings()),
            DailyLeaderboard = Board(player, daily.Standings()),
            TeamsLeaderboard = new() { Teams = [.. teamRows.Take(BoardContent.ListedRows)] },
        };
    }

    PlayersLeaderboard Board(Player player, List<Standing> standings)
    {
        var scorers = standings.FindAll(standing => standing.Score > 0);
        var place = scorers.FindIndex(standing => standing.PlayerId == player.Id);
        return new()
        {
            Players = Standing.Rows(World, scorers.Take(BoardContent.ListedRows)),
            YourRank = place < 0 ? Unranked : $"{place + 1}",
            YourScore = $"{(place < 0 ? 0 : scorers[place].Score):N0}",
        };
    }

    GetPlayerProfileResponse GetProfile(Player viewer, GetPlayerProfileRequest request)
    {
        var player = Require.Present(World.Players.Find(request.PlayerID));
        return new()
        {
            PlayerProfile = new()
            {
                Username = player.Name,
                Level = player.Level,
                Trophy = Totals([player])[0].Score,
                RankIndex = player.RankIndex,
                AvatarID = player.AvatarId,
                TokenID = player.TokenId,
                NumberOfMatches = player.Matches,
                TeamID = player.TeamId,
                TeamName = teams.TeamOf(player)?.Name ?? "",
                FirstLoginDateString = ServerDate.Format(player.JoinedAt),
                PlayerMedals = [.. player.Medals.Select(won => new PlayerMedal { Medal = won.Key, Count = won.Value })],
            },
        };
    }
}
