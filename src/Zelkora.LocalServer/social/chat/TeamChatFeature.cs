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
        OnOnce<SendTeamChatMessageRequest, SendTeamChatMessageResponse>(Send);
    }

    /// <summary>A person has posted a message.</summary>
    public event Action<Team, ChatLine>? Sent;

    /// <summary>Lets members post a type of message. The check refuses what was sent, or gives the text to keep.</summary>
    public void Allow(ChatMessageType type, Func<Player, string, string> check) => checks.Add(type, check);

    /// <summary>The team's history, oldest first.</summary>
    public List<ChatLine> LinesOf(Team team) => World.Store.GetOrCreate(team.Id, () => new History()).Lines;

    /// <summary>Posts in a member's name, unchecked.</summary>
    public ChatLine Post(Player sender, ChatMessageType type, string text) => Add(
        sender,
        isLive: true,
        new() { Id = World.NextId<ChatLine>(), Type = type, SenderId = sender.Id, SentAt = Now, Text = text });

    /// <summary>Has a bot say something. What is dated back only goes into the history.</summary>
    public void Say(Player bot, ChatContent.Phrase phrase, DateTime? sentAt = null) => Add(bot, sentAt is null, new()
    {
        Id = World.NextId<ChatLine>(),
        Type = ChatMessageType.Text,
        SenderId = bot.Id,
        SentAt = sentAt ?? Now,
        Text = phrase.English,
        FarsiText = phrase.Farsi,
    });

    static string CheckText(Player sender, string text)
    {
        Require.That(text.Length is > 0 and <= ChatContent.LongestText && ChatContent.IsOneLine(text));
        return text;
    }

    static string CheckSticker(Player sender, string text)
    {
        Require.That(int.TryParse(text, out var index) && index is >= 0 and < ChatContent.StickerCount);
        return int.Parse(text).ToString();
    }

    ChatLine Add(Player sender, bool isLive, ChatLine line)
    {
        var team = Require.Present(teams.TeamOf(sender));
        var lines = LinesOf(team);

        if (lines.Count >= TeamChatRules.Capacity)
            lines.RemoveAt(TeamChatRules.IndexToDrop(lines, old => old.Type));
        lines.Add(line);
        foreach (var reader in isLive ? teams.PeopleOf(team) : [])
            reader.Push(new TeamChatMessageEvent { TeamChatMessage = ToMessage(line, reader) });
        return line;
    }

    TeamChatMessage ToMessage(ChatLine line, Player reader) => new()
    {
        ID = line.Id,
        ChatMessageType = line.Type,
        Message = reader.ReadsFarsi ? line.FarsiText ?? line.Text : line.Text,
        SenderInfo = World.Players.Get(line.SenderId).Info,
        DateTimeString = ServerDate.Format(line.SentAt),
    };

    GetTeamChatMessagesResponse GetHistory(Player player, GetTeamChatMessagesRequest request)
    {
        // One who was removed while his link was down asks before he has heard of it.
        var lines = teams.TeamOf(player) is { } team ? LinesOf(team) : [];
        var ban = player.State<ChatBan>();
        return new()
        {
            TeamChatMessages = lines.ConvertAll(line => ToMessage(line, player)),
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
        Sent?.Invoke(team, line);
        return new();
    }

    sealed class History
    {
        public List<ChatLine> Lines { get; } = [];
    }
}
