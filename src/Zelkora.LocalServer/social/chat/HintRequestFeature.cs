/*
 * Runs a team's hint requests on top of the team chat. A member sends a HintRequest message, which
 * TeamChatFeature passes to CheckRequest before storing it; Help then adds a helper to the line
 * and pays him coins, and Claim removes the line once it has enough helpers, pays the requester
 * and starts his cooldown. The chat line is the only record of a request, so a line dropped from
 * the history takes its helpers with it.
 */
namespace Zelkora.LocalServer;

/// <summary>Asking the team for hint time. An open request is its chat message, whose text lists the helpers.</summary>
sealed class HintRequestFeature : Feature
{
    readonly HintRequestConfig rules = SocialContent.HintRequests;
    readonly TeamFeature teams;
    readonly TeamChatFeature chat;

    public HintRequestFeature(World world) : base(world)
    {
        teams = World.Get<TeamFeature>();
        chat = World.Get<TeamChatFeature>();
        chat.Allow(ChatMessageType.HintRequest, CheckRequest);
        OnOnce<HelpInHintRequestRequest, HelpInHintRequestResponse>(Help);
        OnOnce<ClaimHintRequestRequest, ClaimHintRequestResponse>(Claim);
    }

    public static DateTime CooldownEndOf(Player player) => player.State<HintCooldown>().End;

    public ChatLine? RequestOf(Team team, int requesterId) =>
        chat.LinesOf(team).Find(line => line.Type == ChatMessageType.HintRequest && line.SenderId == requesterId);

    public bool IsComplete(ChatLine request) => HelpersOf(request).Count >= rules.RequiredHelp;

    public bool MayHelp(Player helper, ChatLine request) =>
        helper.Id != request.SenderId && !IsComplete(request) && !HelpersOf(request).Contains(helper.Id);

    /// <summary>
    /// Checks nothing and pays nothing, so a caller has to ask MayHelp first, as Help does.
    /// </summary>
    public void AddHelp(Team team, Player helper, ChatLine request)
    {
        request.Text += $",{helper.Id}";
        teams.Push(team, new HelpInHintRequestEvent { HintRequesterPlayerID = request.SenderId, ChatMessage = request.Text });
    }

    /// <summary>
    /// Splitting ",7,12" gives an empty piece, 7 and 12, and Skip drops the first; an empty text
    /// gives only that piece, so no helpers.
    /// </summary>
    static List<int> HelpersOf(ChatLine request) => [.. request.Text.Split(',').Skip(1).Select(int.Parse)];

    /// <summary>
    /// Ignores the text that was sent and keeps an empty one, so a new request starts with no
    /// helpers.
    /// </summary>
    string CheckRequest(Player player, string text)
    {
        var team = Require.Present(teams.TeamOf(player));
        Require.That(rules.IsActive && team.MemberIds.Count >= rules.MinTeamMemberCount);
        Require.That(RequestOf(team, player.Id) is null && Cooldown.IsOver(CooldownEndOf(player), Now));
        return "";
    }

    HelpInHintRequestResponse Help(Player player, HelpInHintRequestRequest request)
    {
        var team = Require.Present(teams.TeamOf(player));
        // Looked up in the helper's own team, so only a teammate's request can be found.
        var line = Require.Present(RequestOf(team, request.HintRequesterPlayerID));
        Require.That(MayHelp(player, line));
        player.Credit(new Rewards(Coin: rules.HelpRewardCoinAmount));
        AddHelp(team, player, line);
        return new();
    }

    ClaimHintRequestResponse Claim(Player player, ClaimHintRequestRequest request)
    {
        var team = Require.Present(teams.TeamOf(player));
        var line = Require.Present(RequestOf(team, player.Id));
        Require.That(IsComplete(line));
        // Once the line is gone a second claim finds no request. The cooldown starts here, not
        // when the request was posted.
        chat.LinesOf(team).Remove(line);
        player.Credit(new Rewards(Hint: rules.HintMinutes));
        player.State<HintCooldown>().End = Now.AddMinutes(rules.RequestCoolDownMinutes);
        return new();
    }

    sealed class HintCooldown
    {
        public DateTime End { get; set; }
    }
}
