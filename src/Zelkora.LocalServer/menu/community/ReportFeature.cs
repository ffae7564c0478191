namespace Zelkora.LocalServer;

/// <summary>Keeps the reports against each player: the first warns him, and each further one bans him for longer.</summary>
sealed class ReportFeature : Feature
{
    public ReportFeature(World world) : base(world) => On<ReportMessageRequest, ReportMessageResponse>(Receive);

    /// <summary>The menu is opening, and with it the only place where the client heeds a warning.</summary>
    public override void FillPlayerData(Player player, PlayerData data)
    {
        if (player.State<Record>().IsUntold)
            Tell(player);
    }

    ReportMessageResponse Receive(Player reporter, ReportMessageRequest request)
    {
        Require.That(!IsBanned(reporter));
        var offender = Require.Present(World.Players.Find(request.ReportedPlayerId));
        var report = new Report(reporter.Id, request.ReportedText ?? "", request.ReportedChatDateTimeString ?? "");
        var record = offender.State<Record>();
        var isNew = !record.Reports.Exists(report.IsRepeatedBy);
        if (offender == reporter || !Counts(reporter) || !isNew || !IsFounded(reporter, request))
            return new();

        record.Reports.Add(report);
        if (!IsBanned(offender))
            Punish(offender, record.Strikes++);
        return new();
    }

    /// <summary>Only one who has played is heard, so that a handful of new accounts cannot ban anybody.</summary>
    static bool Counts(Player reporter) => reporter.Matches > 0;

    bool IsBanned(Player player) => !Cooldown.IsOver(player.State<ChatBan>().End, Now);

    /// <summary>Whether the player did write that, where the reporter could read it: a team's description is shown to anybody
    /// who looks the team up, a chat line only to the team's members. A text that has since changed or left the chat counts
    /// for nothing.</summary>
    bool IsFounded(Player reporter, ReportMessageRequest request)
    {
        var teams = World.Get<TeamFeature>();
        if (request.ReportedMessageType == ReportedMessageType.TeamInfo)
        {
            return teams.Find(request.ReportedTeamId) is { } described
                && described.AdminId == request.ReportedPlayerId
                && described.Description == request.ReportedText;
        }

        return teams.TeamOf(reporter) is { } team && World.Get<TeamChatFeature>().LinesOf(team).Exists(line =>
            line.Type == ChatMessageType.Text
            && line.SenderId == request.ReportedPlayerId
            && line.Text == request.ReportedText
            && ServerDate.Format(line.SentAt) == request.ReportedChatDateTimeString);
    }

    void Punish(Player offender, int earlierStrikes)
    {
        var ban = offender.State<ChatBan>();
        if (earlierStrikes > CommunityContent.Bans.Count)
            (ban.State, ban.End) = (BanState.BannedPermanently, ServerDate.Never);
        else if (earlierStrikes > 0)
            (ban.State, ban.End) = (BanState.BannedTemporarily, Now + CommunityContent.Bans[earlierStrikes - 1]);

        if (offender.IsOnline && !offender.IsInMatch)
            Tell(offender);
        else
            offender.State<Record>().IsUntold = true;
    }

    void Tell(Player offender)
    {
        var ban = offender.State<ChatBan>();
        offender.State<Record>().IsUntold = false;
        offender.Push(new PlayerReportedEvent { BanState = ban.State, BanEndDateTimeString = Cooldown.Format(ban.End, Now) });
    }

    /// <summary>A report that was counted. The date tells chat lines apart, yet one text counts once for each reporter.</summary>
    sealed record Report(int ReporterId, string Text, string Date)
    {
        public bool IsRepeatedBy(Report other) => other.ReporterId == ReporterId && other.Text == Text;
    }

    sealed class Record
    {
        public List<Report> Reports { get; } = [];

        /// <summary>The reports that were acted on. Those that come during a ban are only kept.</summary>
        public int Strikes { get; set; }

        /// <summary>The last strike fell while the player was away or in a match.</summary>
        public bool IsUntold { get; set; }
    }
}
