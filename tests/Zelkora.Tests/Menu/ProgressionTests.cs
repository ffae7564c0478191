/*
 * Follows one puzzle from its first piece to its reward: pieces are added to the feature directly,
 * and progression requests then show the open rooms and pay for what was finished.
 */
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Menu;

public sealed class ProgressionTests
{
    [Fact]
    public void AFinishedPuzzleOpensTheNextRoomAndIsPaidByTheFetchThatReportsIt()
    {
        using var server = new TestServer();
        var alice = server.NewPlayer(player => player.Coins = 0);
        var puzzle = MapContent.PuzzleAt(0, 0, 0);
        // Room 1 is still closed. The call goes straight to the feature, so the refusal arrives as
        // an exception.
        Assert.Throws<RefusedException>(() => Win(room: 1, pieces: 1));

        Win(room: 0, puzzle.RequiredPuzzlePieces - 1);
        Assert.Single(alice.Send(new GetProgressionRequest()).RoomStates!);
        // One piece finishes the puzzle and opens the next room; the other is left over.
        Win(room: 0, pieces: 2);

        // A menu visit does not pay the reward. The next progression request both reports the
        // puzzle and pays, and the one after it reports nothing.
        Assert.Equal(0, alice.VisitMenu().Coin);
        var reply = alice.Send(new GetProgressionRequest());
        Assert.NotNull(reply.UnclaimedMiniPuzzle);
        Assert.Equal([[true, false, false], [false, false, false]], reply.RoomStates!.Select(room => room.isMiniPuzzleUnlocked));
        Assert.Null(alice.Send(new GetProgressionRequest()).UnclaimedMiniPuzzle);
        Assert.Equal(puzzle.CompeltionReward!.Coin, alice.Player.Coins);

        void Win(int room, int pieces) =>
            alice.Edit(player => player.World.Get<ProgressionFeature>().AddPieces(player, area: 0, room, pieces));
    }
}
