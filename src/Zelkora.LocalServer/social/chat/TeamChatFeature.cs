namespace Zelkora.LocalServer;

/// <summary>Keeps each team's latest messages, checks what members post and passes it on to all of them.</summary>
sealed class TeamChatFeature : Feature
{
    readonly TeamFeature teams;
    readonly Dictionary<ChatMessageType, Func<Player, string, string>> checks = [];

    public TeamChatFeature(World world) : base(world)
    {
        teams = World.Get<TeamFeature>();
        teams.MemberLeft += (team, member) => LinesOf(team).RemoveAll(line => line.SenderId == member.Id);
        Allow(ChatMessageType.Text, CheckText);
        Allow(ChatMessageType.Sticker, CheckSticker);
        On<GetTeamChatMessagesRequest, GetTeamChatMessagesResponse>(GetHistory);
        On<SendTeamChatMessageRequest, SendTeamChatMessageResponse>(Send);
    }

    /// <summary>A person has posted a message.</summary>
    public event Action<Team, Player, ChatLine>? Sent;

    /// <summary>Lets members post a type of message. The check refuses what was sent, or gives the text to keep.</summary>
    public void Allow(ChatMessageType type, Func<Player, string, string> check) => checks.Add(type, check);

    /// <summary>The team's history, oldest first.</summary>
    public List<ChatLine> LinesOf(Team team) => World.Store.GetOrCreate(team.Id, () => new History()).Lines;

    /// <summary>Posts in a member's name, unchecked. A message that is dated back only goes into the history.</summary>
    public ChatLine Post(Player sender, ChatMessageType type, string text, DateTime? sentAt = null)
    {
        var team = Require.Present(teams.TeamOf(sender));
        var lines = LinesOf(team);

        // As on the client, open hint requests outlive other messages.
        if (lines.Count >= ChatContent.HistoryLength)
            lines.RemoveAt(Math.Max(0, lines.FindIndex(old => old.Type != ChatMessageType.HintRequest)));

        var id = World.NextId<ChatLine>();
        var line = new ChatLine { Id = id, Type = type, SenderId = sender.Id, SentAt = sentAt ?? Now, Text = text };
        lines.Add(line);
        if (sentAt is null)
            teams.Push(team, new TeamChatMessageEvent { TeamChatMessage = ToMessage(line) });
        return line;
    }

    static string CheckText(Player sender, string text)
    {
        Require.That(text.Length is > 0 and <= ChatContent.LongestText);
        return text;
    }

    static string CheckSticker(Player sender, string text)
    {
        Require.That(int.TryParse(text, out var index) && index is >= 0 and < ChatContent.StickerCount);
        return int.Parse(text).ToString();
    }

    TeamChatMessage ToMessage(ChatLine line) => new()
    {
        ID = line.Id,
        ChatMessageType = line.Type,
        Message = line.Text,
        SenderInfo = World.Players.Get(line.SenderId).Info,
        DateTimeString = ServerDate.Format(line.SentAt),
    };

    GetTeamChatMessagesResponse GetHistory(Player player, GetTeamChatMessagesRequest request)
    {
        var ban = player.State<ChatBan>();
        return new()
        {
            TeamChatMessages = LinesOf(Require.Present(teams.TeamOf(player))).ConvertAll(ToMessage),
            BanState = ban.State,
            BanEndDateTimeString = Cooldown.Format(ban.End, Now),
            HintRequestCoolDownEndDateTimeString = Cooldown.Format(HintRequestFeature.CooldownEndOf(player), Now),
        };
    }

    SendTeamChatMessageResponse Send(Player player, SendTeamChatMessageRequest request)
    {
        var team = Require.Present(teams.TeamOf(player));
        Require.That(Cooldown.IsOver(player.State<ChatBan>().End, Now));
        var check = Require.Present(checks.GetValueOrDefault(request.ChatMessageType));
        var line = Post(player, request.ChatMessageType, check(player, request.Message ?? ""));
        Sent?.Invoke(team, player, line);
        return new();
    }

    sealed class History
    {
        public List<ChatLine> Lines { get; } = [];
    }
}
