/*
 * Checks the team rules from the outside: test players send requests to a TestServer, and the
 * tests compare the replies, the pushes and the stored player state. xUnit builds a new instance
 * of the class for each test case, so no case sees another's players or teams, and Dispose ends
 * that case's server. Some tests rely on teams the server already has, while others found their
 * own through NewTeam. Where bots must act, server.Run lets time pass before the outcome is
 * checked.
 */
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Social;

public sealed class TeamTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The last case founds no team beforehand, so its name clashes with one the server already
    /// has, despite different case and outer spaces.
    /// </summary>
    [Theory]
    [InlineData("Stupid Cats", "", CreateTeamResponseResult.TeamNameHasBadWord)]
    [InlineData("Cats", "no idiot here", CreateTeamResponseResult.DescriptionHasBadWord)]
    [InlineData(" lucky FOXES ", "", CreateTeamResponseResult.TeamNameIsRepetitive)]
    public void An_objection_to_a_new_team_costs_nothing(string name, string description, CreateTeamResponseResult expected)
    {
        // Exactly the price, so lack of coins can't be the cause of the objection.
        var player = server.NewPlayer(player => player.Coins = SocialContent.CreateTeamCoins);
        Assert.Equal(expected, player.Send(new CreateTeamRequest { TeamName = name, Description = description }).Result);
        Assert.Equal((SocialContent.CreateTeamCoins, 0), (player.Player.Coins, player.Player.TeamId));
    }

    [Fact]
    public void A_team_is_paid_for_once_and_outlives_a_restart()
    {
        var request = new CreateTeamRequest { TeamName = "Cats", IconIndex = 3, MinRank = 1 };
        server.NewPlayer(player => player.Coins = SocialContent.CreateTeamCoins - 1).AssertRefused(request);
        // Twice the price leaves room for a second charge to show: one payment leaves one price
        // over, two would leave 0.
        var founder = server.NewPlayer(player => player.Coins = 2 * SocialContent.CreateTeamCoins);
        // Ranks count from 0, so a MinRank equal to the count is the first one out of range. The
        // later request reuses the name, so this refusal must not reserve it.
        founder.AssertRefused(new CreateTeamRequest { TeamName = "Cats", MinRank = Ranks.Thresholds.Count });

        var id = founder.Send(request).TeamID;
        // Repeating the request must return the same team, not object that the name is taken.
        Assert.Equal(id, founder.Send(request).TeamID);
        founder.AssertRefused(new EditTeamInfoRequest { TeamName = "  " });
        founder.AssertRefused(new EditTeamInfoRequest { TeamName = "Cats", Description = "tall\n\n\n" });
        server.Restart();
        founder.Reconnect();

        var team = founder.VisitMenu().MyTeamInfo!.TeamInfo!;
        // Bot teams take the first ids: with 10 of them, this team gets 11. The refused attempts
        // must therefore use up no id.
        Assert.Equal((TeamContent.BotTeams.Count + 1, "Cats", 3, founder.Id), (id, team.TeamName, team.IconIndex, team.AdminID));
        Assert.Equal(SocialContent.CreateTeamCoins, founder.Player.Coins);
    }

    [Fact]
    public void Joining_respects_rank_size_and_membership()
    {
        var player = server.NewPlayer();
        // Assert.Single fails unless the search finds exactly one team, so each fragment used here
        // must stay unique among the team names.
        int IdOf(string name) => Assert.Single(player.Send(new SearchTeamRequest { SearchedString = name }).Teams!).TeamID;

        player.AssertRefused(new JoinTeamRequest { TeamID = IdOf("royal") });
        Assert.Equal(
            JoinTeamResponseResult.TeamIsFull, player.Send(new JoinTeamRequest { TeamID = IdOf(" full house ") }).Result);
        Assert.Contains(
            player.Send(new JoinTeamRequest { TeamID = IdOf("owls") }).TeamMembers!, member => member.PlayerID == player.Id);
        // The player is in the owls by now, so this attempt must come after the successful join.
        player.AssertRefused(new JoinTeamRequest { TeamID = IdOf("foxes") });
    }

    [Fact]
    public void Only_the_admin_rules_and_he_cannot_abandon_members()
    {
        var team = server.NewTeam(3);
        var (admin, heir, victim) = (team[0], team[1], team[2]);
        var teamId = admin.Player.TeamId;
        heir.AssertRefused(new RemoveTeamMemberRequest { MemberID = victim.Id });
        heir.AssertRefused(new BanTeamMemberRequest { MemberID = victim.Id });
        heir.AssertRefused(new ChangeTeamAdminRequest { NewAdminID = heir.Id });
        heir.AssertRefused(new EditTeamInfoRequest { TeamName = "Mine" });
        heir.AssertRefused(new DeleteTeamRequest());
        Assert.Equal(LeaveTeamResponseResult.ChooseAnotherAdmin, admin.Send(new LeaveTeamRequest()).Result);
        Assert.Equal(DeleteTeamResponseResult.RemoveAllMembers, admin.Send(new DeleteTeamRequest()).Result);
        Assert.Equal(BanTeamMemberResponseResult.Error, admin.Send(new BanTeamMemberRequest { MemberID = admin.Id }).Result);

        admin.Send(new BanTeamMemberRequest { MemberID = victim.Id });
        // NewTeam emptied Received, so the ban is the only member action expected here.
        Assert.Equal(TeamMemberAction.Banned, Assert.Single(victim.TakePushes<TeamMemberActionEvent>()).Action);
        Assert.Equal(JoinTeamResponseResult.IsBanned, victim.Send(new JoinTeamRequest { TeamID = teamId }).Result);

        // The handover must precede leaving, and with the victim banned it leaves the heir alone,
        // which lets the deletion succeed.
        admin.Send(new ChangeTeamAdminRequest { NewAdminID = heir.Id });
        admin.Send(new LeaveTeamRequest());
        Assert.Equal(DeleteTeamResponseResult.OK, heir.Send(new DeleteTeamRequest()).Result);
        Assert.Null(victim.Send(new GetTeamProfileRequest { TeamID = teamId }).TeamAndMembersInfo);
    }

    [Fact]
    public void Bots_join_a_new_team_before_they_speak_and_help_with_hints()
    {
        var founder = server.NewTeam(1)[0];
        server.Run(TimeSpan.FromMinutes(2));
        // Indexes 0 and 1 check the order of arrival, which works because NewTeam clears Received
        // after founding the team.
        var recruit = Assert.IsType<TeamMemberActionEvent>(founder.Received[0]).TeamMemberInfo!;
        var greeting = Assert.IsType<TeamChatMessageEvent>(founder.Received[1]).TeamChatMessage!;
        Assert.Equal(recruit.PlayerID, greeting.SenderInfo!.PlayerID);

        founder.Send(new SendTeamChatMessageRequest { ChatMessageType = ChatMessageType.HintRequest });
        // The founder is the only test player, so help can come only from bots.
        server.Run(TimeSpan.FromMinutes(1));
        founder.Send(new ClaimHintRequestRequest());
    }

    [Fact]
    public void Bots_leave_a_hint_request_to_a_teammate_who_is_online_for_a_while()
    {
        var (asker, friend) = server.NewTeam(2) is [var first, var second] ? (first, second) : default;
        server.Run(TimeSpan.FromMinutes(2));
        // Without a bot in the team, the silence checked below would prove nothing.
        Assert.True(server.Read(world => world.Get<TeamFeature>().TeammatesOf(world.Players.Get(asker.Id)).Count) > 1);

        asker.Send(new SendTeamChatMessageRequest { ChatMessageType = ChatMessageType.HintRequest });
        friend.Received.Clear();
        server.Run(TimeSpan.FromSeconds(50));
        Assert.Empty(friend.TakePushes<HelpInHintRequestEvent>());

        friend.Send(new HelpInHintRequestRequest { HintRequesterPlayerID = asker.Id });
        server.Run(TimeSpan.FromMinutes(2));
        asker.Send(new ClaimHintRequestRequest());
    }
}
