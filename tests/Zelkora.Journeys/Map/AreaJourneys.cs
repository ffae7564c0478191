/*
 * Walks the map through four areas of four rooms each, taking pictures on the way, then restarts
 * the game to see that it opens on the area visited last.
 */
namespace Zelkora.Journeys.Map;

public sealed class AreaJourneys : Journey
{
    [Theory, BothLanguages]
    public void Every_area_and_room_can_be_visited_and_the_last_area_is_remembered(Language language)
    {
        var game = Server.Launch(language, player =>
        {
            player.Reach(rooms: 16);
            player.State<ProgressionState>().Rooms.Take(14).ToList().ForEach(room => room.Puzzles = 3);
        });

        for (var area = 0; area < 4; area++)
        {
            game.EnterArea(area);
            game.ScrollTo("Portal");
            game.Shot($"map/area{area}-top");
            for (var room = 3; room >= 0; room--)
            {
                game.ScrollTo($"Room{room}");
                game.Tap($"Room{room}");
                // Room names are numbered from 1 straight through the areas: area 2, room 1 gives
                // (2 * 4) + 1 + 1 = 10.
                Assert.Equal(game.Localized($"room_name_{(area * 4) + room + 1}", "", ""), game.Text("RoomPopup/Title"));
                game.Shot($"map/room{area}-{room}");
                game.Tap("RoomPopup/Close");
                game.WaitGone("RoomPopup");
            }

            game.Shot($"map/area{area}");
        }

        game.Restart().EnterMenu();
        Assert.True(game.Has("Area3_Space"));
        game.Tap("AreaSelectionBtn");
        game.Shot("map/list-top");
    }
}
