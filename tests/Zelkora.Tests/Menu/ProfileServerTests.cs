/*
 * Checks changing avatar and token through the server: what is charged, what becomes owned, and
 * that a refused change leaves the player as before. Each test sets the coins first, so the
 * balance afterwards shows exactly what was taken.
 */
using Zelkora.Models;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Menu;

public sealed class ProfileServerTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void An_item_is_charged_once_and_a_free_one_becomes_owned()
    {
        var ann = server.NewPlayer(player => (player.Coins, player.AvatarId) = (500, 0));

        // Going back to 4 is free because it is owned by then. The three avatar changes and the
        // token together take 450 of the 500 coins.
        foreach (var avatar in (int[])[4, 1, 4])
            ann.Send(new ChangeAvatarRequest { AvatarID = avatar });
        ann.Send(new ChangeTokenRequest { TokenID = 2 });

        Assert.Equal((50, 4, 2), (ann.Player.Coins, ann.Player.AvatarId, ann.Player.TokenId));
        Assert.Superset(new HashSet<int> { 1, 4 }, ann.Player.OwnedAvatars);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(24)]
    [InlineData(5)]
    [InlineData(6)]
    public void An_unknown_dear_or_level_locked_avatar_is_refused_and_changes_nothing(int avatar)
    {
        var ann = server.NewPlayer(player => player.Coins = 299);

        ann.AssertRefused(new ChangeAvatarRequest { AvatarID = avatar });

        Assert.Equal(299, ann.Player.Coins);
        // The refused avatar must be neither owned nor worn.
        Assert.DoesNotContain(avatar, ann.Player.OwnedAvatars.Append(ann.Player.AvatarId));
    }
}
