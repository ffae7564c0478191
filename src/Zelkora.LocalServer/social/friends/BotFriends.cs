namespace Zelkora.LocalServer;

/// <summary>
/// Bots in lobbies: they answer invitations, host matches for their teammates, and ask an opponent for a return match.
/// </summary>
sealed class BotFriends(World world) : Feature(world)
{
    /// <summary>One bot in this many always declines.</summary>
    const int BusyEvery = 8;

    /// <summary>Bots come to a lobby unasked only until it has this many members.</summary>
    const int Company = 3;

    // A joiner hears nothing until his lobby has loaded, so no step comes sooner than this.
    static readonly TimeSpan Pause = TimeSpan.FromSeconds(4);

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);
    static readonly TimeSpan BeforeReturnMatch = TimeSpan.FromMinutes(10);

    readonly Lobbies lobbies = new(world);

    public void AnswerInvitation(Lobby lobby, Player bot) => Later(lobby, Pause, open =>
    {
        if (!open.InvitedIds.Contains(bot.Id))
            return;

        if (bot.Id % BusyEvery == 0 || open.IsFull || lobbies.Of(bot) is not null)
        {
            lobbies.Decline(open, bot);
            return;
        }

        lobbies.Join(open, bot);
        World.After(BeforeReturnMatch, () => InviteBack(bot, lobbies.OwnerOf(open)));
    });

    public void AnswerChatInvitation(Lobby lobby)
    {
        Later(lobby, 2 * Pause, BringTeammate);
        Later(lobby, 4 * Pause, BringTeammate);
    }

    /// <summary>Has a bot open a lobby and post it in its team's chat.</summary>
    public void HostForTeam(Player bot)
    {
        if (Host(bot) is { } lobby)
            World.Get<TeamChatFeature>().Post(bot, ChatMessageType.PlayWithFriends, lobbies.Advertise(lobby));
    }

    /// <summary>A person has joined. A bot that owns the lobby waits a little for others, and starts.</summary>
    public void Receive(Lobby lobby)
    {
        if (!BotRoster.Holds(lobby.OwnerId))
            return;

        Later(lobby, Pause, BringTeammate);
        Later(lobby, 3 * Pause, open =>
        {
            if (open.MemberIds.TrueForAll(BotRoster.Holds))
                return;

            lobbies.AnnounceStart(open);
            World.After(Pause / 2, () => lobbies.StartMatch(Require.Present(lobbies.Find(open.Id))));
        });
    }

    Lobby? Host(Player bot)
    {
        if (lobbies.Of(bot) is not null)
            return null;

        // Few cards, which a beginner can keep up with.
        var lobby = lobbies.Open(bot, Random.Pick([.. SocialContent.LobbyCardCounts.Take(2)]));
        Later(lobby, Patience, lobbies.Cancel);
        return lobby;
    }

    void InviteBack(Player bot, Player person)
    {
        if (person.IsOnline && !person.IsInMatch && lobbies.Of(person) is null && Host(bot) is { } lobby)
            lobbies.Invite(lobby, person);
    }

    void BringTeammate(Lobby lobby)
    {
        var teammates = World.Get<TeamFeature>().TeammatesOf(lobbies.OwnerOf(lobby));
        var free = teammates.Where(each => each.IsBot && lobbies.Of(each) is null);
        if (lobby.MemberIds.Count < Company && Random.Pick(free, 1) is [var bot])
            lobbies.Join(lobby, bot);
    }

    /// <summary>Acts after a while, if the lobby is still gathering.</summary>
    void Later(Lobby lobby, TimeSpan delay, Action<Lobby> act) => World.After(delay, () =>
    {
        if (lobbies.Find(lobby.Id) is { IsStarting: false } open)
            act(open);
    });
}
