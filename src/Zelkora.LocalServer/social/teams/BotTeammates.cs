namespace Zelkora.LocalServer;

/// <summary>Makes the bots of a team good company while a person of it is online: they join, talk, help, ask and give.</summary>
sealed class BotTeammates : Feature
{
    /// <summary>Bots hurry to join a smaller team, and stop at twice this size.</summary>
    const int LivelySize = 6;

    const int BacklogLength = 4;

    static readonly (int Least, int Most) ReactionSeconds = (4, 10);
    static readonly (int Least, int Most) RecruitingSeconds = (12, 24);
    static readonly (int Least, int Most) IdleSeconds = (70, 140);
    static readonly TimeSpan Night = TimeSpan.FromHours(3);

    /// <summary>How long the bots leave a request to the teammates who are online and may help with it.</summary>
    static readonly TimeSpan PeopleFirst = TimeSpan.FromSeconds(60);

    readonly TeamFeature teams;
    readonly TeamChatFeature chat;
    readonly HintRequestFeature hints;
    readonly Action<Team>[] habits;

    /// <summary>How many turns the bots of each team have had since a person of it came online.</summary>
    readonly Dictionary<int, int> turns = [];

    public BotTeammates(World world) : base(world)
    {
        teams = World.Get<TeamFeature>();
        chat = World.Get<TeamChatFeature>();
        hints = World.Get<HintRequestFeature>();
        habits = [AskForHints, Chat, HostMatch, PostSticker, Chat, BuyPack];
        teams.MemberJoined += Welcome;
        chat.Sent += React;
    }

    public override void FillPlayerData(Player player, PlayerData data) => Wake(player);

    public override void PlayerReconnected(Player player) => Wake(player);

    void Wake(Player person)
    {
        if (!person.IsOnline || teams.TeamOf(person) is not { } team || turns.ContainsKey(team.Id))
            return;

        FillBacklog(team);
        World.AfterCommit(() => turns[team.Id] = 0);
        AwaitTurn(team);
    }

    /// <summary>Writes what the bots said while nobody was there to read it.</summary>
    void FillBacklog(Team team)
    {
        if (Bots(team) is not { Count: > 0 } bots || chat.LinesOf(team).LastOrDefault()?.SentAt > Now - Night)
            return;

        foreach (var (index, phrase) in Random.Pick(ChatContent.SmallTalk, BacklogLength).Index())
        {
            var sentAt = Now - (Night * (BacklogLength - index - Random.NextDouble()) / BacklogLength);
            chat.Say(Random.Pick(bots), phrase, sentAt);
        }
    }

    void AwaitTurn(Team team) => Later(
        team,
        team.MemberIds.Count < LivelySize ? RecruitingSeconds : IdleSeconds,
        TakeTurn,
        otherwise: () => turns.Remove(team.Id));

    void TakeTurn(Team team)
    {
        AwaitTurn(team);
        var isSmall = team.MemberIds.Count < LivelySize;
        if (team.MemberIds.Count < 2 * LivelySize && !BotRoster.Holds(team.AdminId))
            Recruit(team);
        Help(team);
        if (!isSmall && Bots(team).Count > 0)
            habits[turns[team.Id]++ % habits.Length](team);
    }

    void Welcome(Team team, Player member)
    {
        if (!member.IsOnline)
            return;

        Wake(member);
        Later(team, ReactionSeconds, current => Say(current, ChatContent.Welcomes));
    }

    void React(Team team, ChatLine line)
    {
        if (line.Type == ChatMessageType.HintRequest && IsLeftToBots(team, line))
            Later(team, ReactionSeconds, Help);
        else if (line.Type == ChatMessageType.HintRequest)
            World.After(PeopleFirst, () => Later(team, ReactionSeconds, Help));
        else if (line.Type == ChatMessageType.Text)
            Later(team, ReactionSeconds, current => Say(current, ChatContent.Replies));
        else if (line.Type == ChatMessageType.Sticker)
            Later(team, ReactionSeconds, PostSticker);
    }

    void Recruit(Team team)
    {
        var free =
            World.Players.Bots.Where(bot => bot.TeamId == 0 && bot.RankIndex >= team.MinRank && !team.BannedIds.Contains(bot.Id));
        var faces = teams.MembersOf(team).ConvertAll(member => member.AvatarId);
        if (Random.Pick(free.Where(bot => !faces.Contains(bot.AvatarId)), 1) is not [var recruit])
            return;

        teams.Add(recruit, team);
        chat.Say(recruit, PickFresh(team, ChatContent.Greetings));
    }

    /// <summary>One bot helps with a person's request, and the next follows until it is complete.</summary>
    void Help(Team team)
    {
        var requests = teams.PeopleOf(team).Select(person => hints.RequestOf(team, person.Id)).OfType<ChatLine>();
        if (requests.Where(request => IsLeftToBots(team, request)).Any(request => TryHelp(team, request)))
            Later(team, ReactionSeconds, Help);
    }

    bool IsLeftToBots(Team team, ChatLine request) => Now - request.SentAt >= PeopleFirst
        || !teams.PeopleOf(team).Exists(person => person.IsOnline && hints.MayHelp(person, request));

    bool TryHelp(Team team, ChatLine request)
    {
        if (Random.Pick(Bots(team).Where(bot => hints.MayHelp(bot, request)), 1) is not [var helper])
            return false;

        hints.AddHelp(team, helper, request);
        return true;
    }

    /// <summary>The bot that asked last time is helped to the end and claims, and another one asks.</summary>
    void AskForHints(Team team)
    {
        var bots = Bots(team);
        foreach (var old in bots.Select(bot => hints.RequestOf(team, bot.Id)).OfType<ChatLine>().ToList())
        {
            bots.RemoveAll(bot => bot.Id == old.SenderId);
            foreach (var helper in bots.Where(bot => hints.MayHelp(bot, old)))
                hints.AddHelp(team, helper, old);
            chat.LinesOf(team).Remove(old);
        }

        if (bots.Count > 0)
            TryHelp(team, chat.Post(Random.Pick(bots), ChatMessageType.HintRequest, ""));
    }

    void BuyPack(Team team)
    {
        var generosity = World.Store.GetOrCreate(team.Id, () => new Generosity());
        var round = teams.PeopleOf(team).Select(Calendar.TeamSpecialPack.For).FirstOrDefault(open => open is not null);
        if (round is null || generosity.LastRoundId == round.Id)
            return;

        generosity.LastRoundId = round.Id;
        World.Get<TeamPackFeature>().GiveToTeam(Random.Pick(Bots(team)), TeamPackContent.Packs[0].Bundle);
    }

    void HostMatch(Team team) => World.Get<BotFriends>().HostForTeam(Random.Pick(Bots(team)));

    void Chat(Team team) => Say(team, ChatContent.SmallTalk);

    void Say(Team team, IReadOnlyList<ChatContent.Phrase> phrases)
    {
        if (Random.Pick(Bots(team), 1) is [var bot])
            chat.Say(bot, PickFresh(team, phrases));
    }

    /// <summary>A phrase that is not in the chat yet, or else the one that was said longest ago.</summary>
    ChatContent.Phrase PickFresh(Team team, IReadOnlyList<ChatContent.Phrase> phrases) =>
        Random.Pick(phrases, phrases.Count)
            .MinBy(phrase => chat.LinesOf(team).FindLastIndex(line => line.Text == phrase.English))!;

    void PostSticker(Team team)
    {
        if (Random.Pick(Bots(team), 1) is [var bot])
            chat.Post(bot, ChatMessageType.Sticker, $"{Random.Next(ChatContent.CheerfulStickers)}");
    }

    List<Player> Bots(Team team) => teams.MembersOf(team).FindAll(member => member.IsBot);

    /// <summary>Acts after a while, if the team still exists and a person of it is online to see it.</summary>
    void Later(Team team, (int Least, int Most) seconds, Action<Team> act, Action? otherwise = null) =>
        World.After(TimeSpan.FromSeconds(Random.Next(seconds.Least, seconds.Most)), () =>
        {
            if (teams.Find(team.Id) is { } current && teams.PeopleOf(current).Exists(person => person.IsOnline))
                act(current);
            else
                otherwise?.Invoke();
        });

    sealed class Generosity
    {
        public int LastRoundId { get; set; }
    }
}
