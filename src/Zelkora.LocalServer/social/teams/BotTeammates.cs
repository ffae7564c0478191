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

    readonly TeamFeature teams;
    readonly TeamChatFeature chat;
    readonly HintRequestFeature hints;
    readonly Action<Team, Player>[] habits;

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

        FillBacklog(team, person);
        World.AfterCommit(() => turns[team.Id] = 0);
        AwaitTurn(team);
    }

    /// <summary>Writes what the bots said while nobody was there to read it.</summary>
    void FillBacklog(Team team, Player reader)
    {
        if (Bots(team) is not { Count: > 0 } bots || chat.LinesOf(team).LastOrDefault()?.SentAt > Now - Night)
            return;

        foreach (var (index, phrase) in Random.Pick(ChatContent.SmallTalk, BacklogLength).Index())
        {
            var sentAt = Now - (Night * (BacklogLength - index - Random.NextDouble()) / BacklogLength);
            chat.Post(Random.Pick(bots), ChatMessageType.Text, phrase.For(reader), sentAt);
        }
    }

    void AwaitTurn(Team team) => Later(
        team,
        team.MemberIds.Count < LivelySize ? RecruitingSeconds : IdleSeconds,
        TakeTurn,
        otherwise: () => turns.Remove(team.Id));

    void TakeTurn(Team team, Player reader)
    {
        AwaitTurn(team);
        var isSmall = team.MemberIds.Count < LivelySize;
        if (team.MemberIds.Count < 2 * LivelySize && !BotRoster.Holds(team.AdminId))
            Recruit(team, reader);
        Help(team, reader);
        if (!isSmall && Bots(team).Count > 0)
            habits[turns[team.Id]++ % habits.Length](team, reader);
    }

    void Welcome(Team team, Player member)
    {
        if (!member.IsOnline)
            return;

        Wake(member);
        Later(team, ReactionSeconds, (current, _) => Say(current, member, ChatContent.Welcomes));
    }

    void React(Team team, Player sender, ChatLine line)
    {
        if (line.Type == ChatMessageType.HintRequest)
            Later(team, ReactionSeconds, Help);
        else if (line.Type == ChatMessageType.Text)
            Later(team, ReactionSeconds, (current, _) => Say(current, sender, ChatContent.Replies));
        else if (line.Type == ChatMessageType.Sticker)
            Later(team, ReactionSeconds, PostSticker);
    }

    void Recruit(Team team, Player reader)
    {
        var free =
            World.Players.Bots.Where(bot => bot.TeamId == 0 && bot.RankIndex >= team.MinRank && !team.BannedIds.Contains(bot.Id));
        if (Random.Pick(free, 1) is not [var recruit])
            return;

        teams.Add(recruit, team);
        chat.Post(recruit, ChatMessageType.Text, Random.Pick(ChatContent.Greetings).For(reader));
    }

    /// <summary>One bot helps with a person's request, and the next follows until it is complete.</summary>
    void Help(Team team, Player reader)
    {
        var requests = teams.PeopleOf(team).Select(person => hints.RequestOf(team, person.Id)).OfType<ChatLine>();
        if (requests.Any(request => TryHelp(team, request)))
            Later(team, ReactionSeconds, Help);
    }

    bool TryHelp(Team team, ChatLine request)
    {
        if (Random.Pick(Bots(team).Where(bot => hints.MayHelp(bot, request)), 1) is not [var helper])
            return false;

        hints.AddHelp(team, helper, request);
        return true;
    }

    /// <summary>The bot that asked last time is helped to the end and claims, and another one asks.</summary>
    void AskForHints(Team team, Player reader)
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

    void BuyPack(Team team, Player reader)
    {
        var generosity = World.Store.GetOrCreate(team.Id, () => new Generosity());
        if (Calendar.TeamSpecialPack.For(reader) is not { } round || generosity.LastRoundId == round.Id)
            return;

        generosity.LastRoundId = round.Id;
        World.Get<TeamPackFeature>().GiveToTeam(Random.Pick(Bots(team)), TeamPackContent.Packs[0].Bundle);
    }

    void HostMatch(Team team, Player reader) => World.Get<BotFriends>().HostForTeam(Random.Pick(Bots(team)));

    void Chat(Team team, Player reader) => Say(team, reader, ChatContent.SmallTalk);

    void Say(Team team, Player reader, IReadOnlyList<ChatContent.Phrase> phrases) =>
        Post(team, ChatMessageType.Text, Random.Pick(phrases).For(reader));

    void PostSticker(Team team, Player reader) =>
        Post(team, ChatMessageType.Sticker, Random.Next(ChatContent.CheerfulStickers).ToString());

    void Post(Team team, ChatMessageType type, string text)
    {
        if (Bots(team) is { Count: > 0 } bots)
            chat.Post(Random.Pick(bots), type, text);
    }

    List<Player> Bots(Team team) => teams.MembersOf(team).FindAll(member => member.IsBot);

    /// <summary>Acts after a while, if the team still exists and a person of it is online to see it.</summary>
    void Later(Team team, (int Least, int Most) seconds, Action<Team, Player> act, Action? otherwise = null) =>
        World.After(TimeSpan.FromSeconds(Random.Next(seconds.Least, seconds.Most)), () =>
        {
            if (teams.Find(team.Id) is { } current && teams.PeopleOf(current).Find(person => person.IsOnline) is { } reader)
                act(current, reader);
            else
                otherwise?.Invoke();
        });

    sealed class Generosity
    {
        public int LastRoundId { get; set; }
    }
}
