using Zelkora.LocalServer;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Social;

/// <summary>Puts test players into teams.</summary>
static class TeamSetUp
{
    /// <summary>A new player in the first team of bots.</summary>
    public static TestPlayer NewTeamMember(this TestServer server, Action<Player>? setUp = null) => server.NewPlayer(player =>
    {
        setUp?.Invoke(player);
        player.World.Get<TeamFeature>().Add(player);
    });

    /// <summary>New players in a team of their own, with no bots yet. The first is its admin.</summary>
    public static TestPlayer[] NewTeam(this TestServer server, int size, Action<Player>? setUp = null)
    {
        TestPlayer[] members = [.. Enumerable.Range(0, size).Select(_ => server.NewPlayer(setUp))];
        server.Edit(world =>
        {
            var teams = world.Get<TeamFeature>();
            var team = teams.Found(world.Players.Get(members[0].Id), $"Team of {members[0].Id}");
            foreach (var member in members.Skip(1))
                teams.Add(world.Players.Get(member.Id), team);
        });
        Array.ForEach(members, member => member.Received.Clear());
        return members;
    }
}
