/*
 * Checks client rules that need no server: which rooms of the map are open, how puzzle pieces are
 * shared out, where levels end, and how profile items are sorted. The map tests fill a MapAssets
 * from the configuration and from room states that State builds out of short strings.
 */
using Zelkora.Client.Menu;
using Zelkora.LocalServer;
using Zelkora.Models;

namespace Zelkora.Tests.Menu;

public sealed class MapRulesTests
{
    /// <summary>
    /// Each word is a room and each digit a puzzle, 1 meaning finished. Four rooms with one
    /// finished puzzle open the fifth. A dash is a room without any flags, which counts as nothing
    /// finished, so "1 -" stops at room 2.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("000", 1)]
    [InlineData("100 100 100 100", 5)]
    [InlineData("111 100 100 100 010", 6)]
    [InlineData("1 -", 2)]
    public void A_room_opens_on_any_finished_puzzle_of_the_room_before(string rooms, int open)
    {
        var map = new MapAssets();
        map.Fill(MapContent.Map, [.. rooms.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(flags => State(flags))]);

        var unlocked = map.Areas.SelectMany(area => area.Rooms).Where(room => room.IsUnlocked);
        Assert.Equal(Enumerable.Range(1, open), unlocked.Select(room => room.Number));
    }

    [Fact]
    public void Pieces_count_towards_the_first_unfinished_puzzle_and_a_short_configuration_keeps_the_defaults()
    {
        var map = new MapAssets();
        var config = MapContent.Map;
        // Takes the second to fourth areas out of the configuration; they must still exist in the
        // map with their default values.
        config.Areas!.RemoveRange(1, 3);
        map.Fill(config, [State("100", pieces: 3)]);

        // The three pieces go to the second puzzle, since the first is finished. The finished one
        // shows 0 collected, not its full 4.
        Assert.Equal(
            [(true, 0, 4), (false, 3, 7), (false, 0, 10)],
            map.FindRoom(0, 0)!.MiniPuzzles
                .Select(each => (each.IsCompleted, each.CollectedPuzzlePieces, each.RequiredPuzzlePices)));
        Assert.Equal((2, 1), (map.FindRoom(0, 3)!.EntryTicketMultiplier, map.FindRoom(3, 3)!.EntryTicketMultiplier));
    }

    [Fact]
    public void Every_level_ends_at_its_whole_share_of_the_final_experience_though_floats_work_it_out()
    {
        var levels = Enumerable.Range(1, Levels.MaxLevel).ToList();
        // The last level but one ends exactly at MaxFinalXP.
        Assert.Equal(levels.Select(level => level * Levels.MaxFinalXP / (Levels.MaxLevel - 1)), levels.Select(Levels.Threshold));
    }

    [Fact]
    public void The_profile_lists_the_current_item_then_what_is_owned_or_free_then_by_level()
    {
        List<ProfileItem> catalogue = [new(3, 1, 0), new(5, 10, 500), new(7, 2, 100), new(9, -1, -1)];

        var before = ProfileItem.InDisplayOrder(catalogue, currentId: 7, owned: [3, 7]);
        // The sorted list goes in again with another current item. Now 3 comes before 7 by level,
        // although 7 stood first in the input, and 9 falls behind everything owned.
        var after = ProfileItem.InDisplayOrder(before, currentId: 5, owned: [3, 7, 5]);

        Assert.Equal([7, 3, 9, 5], before.Select(item => item.ID));
        Assert.Equal([5, 3, 7, 9], after.Select(item => item.ID));
    }

    static RoomState State(string flags, int pieces = 0) => new()
    {
        isMiniPuzzleUnlocked = flags == "-" ? null : [.. flags.Select(flag => flag == '1')],
        CollectedPuzzlePieceCount = pieces,
    };
}
