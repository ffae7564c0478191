/*
 * Checks how a memory board of card pairs is laid out in a room of a given size: the grid has
 * space for every card, stays inside the room, reaches its edge on at least one side, and keeps
 * the cards within the allowed proportions.
 */
using System.Numerics;
using ZelkoraMinigame.Memory;

namespace Zelkora.Tests.Minigames;

public sealed class MemoryBoardLayoutTests
{
    const float Gap = 24;

    [Theory]
    [InlineData(1, 900, 1080)]
    [InlineData(4, 900, 1080)]
    [InlineData(5, 900, 1080)]
    [InlineData(6, 900, 1080)]
    [InlineData(10, 900, 1080)]
    [InlineData(14, 900, 1080)]
    [InlineData(4, 900, 1560)]
    public void The_cards_fill_the_room_along_one_side_and_keep_the_grid_count(int pairs, float width, float height)
    {
        var room = new Vector2(width, height);
        var layout = MemoryBoardLayout.For(pairs, room, Gap);

        // One side of the grid is half the pairs, rounded up. Five pairs give 3, so the other side
        // must be at least 4 to hold ten cards.
        Assert.Contains((pairs + 1) / 2, new[] { layout.Columns, layout.Rows });
        Assert.True(layout.Columns * layout.Rows >= 2 * pairs);
        // The small margin allows for float rounding.
        Assert.True(layout.Size.X <= width + 0.01f && layout.Size.Y <= height + 0.01f);
        Assert.True(layout.Size.X >= width - 1 || layout.Size.Y >= height - 1, $"{layout.Size} leaves the room half empty");
        var shape = layout.Card.X / layout.Card.Y;
        Assert.InRange(shape, MemoryBoardLayout.Slimmest - 0.01f, MemoryBoardLayout.Broadest + 0.01f);
    }

    [Fact]
    public void A_small_board_gets_larger_cards_than_a_full_one()
    {
        var room = new Vector2(900, 1080);
        var small = MemoryBoardLayout.For(4, room, Gap);
        var full = MemoryBoardLayout.For(10, room, Gap);

        // Height is compared because the room is taller than wide: four pairs must use over 972 of
        // its 1080.
        Assert.True(small.Card.Y > full.Card.Y * 1.2f, $"{small.Card} against {full.Card}");
        Assert.True(small.Size.Y > room.Y * 0.9f, $"{small.Size} lies in a strip of {room}");
    }
}
