/*
 * Visits the map's areas and rooms, checks a room's prizes in and out of the two-x event, and
 * starts the game on refused or damaged progress data. Each journey first shapes the player's
 * progress or the server's replies, then compares the texts on screen with the values that follow
 * from them. The interceptor's rewrites are set before the request they are meant to change, so
 * their place among the taps matters.
 */
namespace Zelkora.Journeys.Menu;

public sealed class AreaJourneys : Journey
{
    [Theory, BothLanguages]
    public void Every_area_and_room_can_be_visited(Language language)
    {
        var game = Server.Launch(language, player =>
        {
            player.Reach(rooms: 16);
            // All sixteen rooms are reached, but the last two get no finished puzzles, so the
            // pictures show both kinds.
            player.State<ProgressionState>().Rooms.Take(14).ToList().ForEach(room => room.Puzzles = 3);
        });

        for (var area = 0; area < 4; area++)
        {
            game.EnterArea(area);
            game.ScrollTo("Portal");
            game.Shot($"menu/area{area}-top");
            for (var room = 3; room >= 0; room--)
            {
                game.ScrollTo($"Room{room}");
                game.Tap($"Room{room}");
                // Rooms are numbered from 1 across the areas: area 2, room 1 gives (2 * 4) + 1 + 1
                // = 10.
                Assert.Equal(game.Localized($"room_name_{(area * 4) + room + 1}", "", ""), game.Text("RoomPopup/Title"));
                game.Shot($"menu/room{area}-{room}", settle: 0.8);
                game.Tap("RoomPopup/Close");
                game.WaitGone("RoomPopup");
            }

            game.Shot($"menu/area{area}");
        }

        game.Tap("AreaSelectionBtn");
        game.ScrollTo("PoolingSystemManager/Area4");
        game.Shot("menu/coming-soon");
        Assert.False(game.CanTap("PoolingSystemManager/Area4"));
        game.Tap("ShopTab");
        Assert.False(game.Has("PoolingSystemManager"));
        game.Tap("MapTab");
        game.Back();
        // The loop above ended in area 3, so Back has to return there and not to the first area.
        game.WaitFor("Area3_Space/Portal");
        game.ScrollTo("ComingSoon");
        game.Tap("ComingSoon");
        game.WaitForText("dialog_popup_progression");
    }

    [Theory, BothLanguages]
    public void A_room_multiplies_its_prizes_and_stays_on_two_x_after_the_event(Language language)
    {
        var game = Server.Launch(language, player =>
        {
            player.Matches = Calendar.TwoXEvent.OpensAfterMatches;
            player.Reach(rooms: 4, pieces: 3);
        });
        game.Tap("Play");
        game.Wait(1);
        Assert.Equal(("3/13", "x2", "200"), (Shown("collected"), Shown("entryBadge"), Shown("placeRewards[0]")));
        Assert.False(game.Has("trophyBadge"));
        game.Tap("twoXModeButton");
        game.Shot("menu/room-two-x", settle: 1);
        Assert.Equal(("x2", "400"), (Shown("trophyBadge"), Shown("placeRewards[0]")));

        // From here on the event is missing from the replies, as if it had ended while the player
        // was choosing cards.
        using var ended = Server.Interceptor.Rewrite<GetTwoXEventDataResponse>(reply => reply.TwoXEvent = null);
        game.Tap("RoomPopup/Play");
        game.Tap("CardSelectionView/Back");
        game.Tap("DialogView/Ok");
        game.EnterMenu().Tap("Play");
        game.Wait(1);
        // This is read before normalModeButton is tapped, so the fall from 400 to 200 comes from
        // the event's end and not from switching modes.
        Assert.Equal("200", Shown("placeRewards[0]"));
        game.Tap("normalModeButton");
        Assert.False(game.CanTap("twoXModeButton"));
        game.Tap("twoXLock");
        game.Shot("menu/room-two-x-locked");

        string Shown(string part) => game.Text($"RoomPopup/{part}");
    }

    [Theory, BothLanguages]
    public void A_refused_fetch_is_tried_again_and_bad_data_falls_back_to_the_first_area(Language language)
    {
        // The stored area is set to 2 so that the 0 expected later can only come from the
        // fallback.
        var game = Server.Install(language).WithAccount().Prepare(platform => platform.Prefs.SetInt("LastActiveAreaIndex", 2));
        using (Server.Interceptor.Refuse<GetProgressionRequest>())
            game.Start().WaitForText("dialog_popup_server_error_2");

        // The refusal is over by now and this rewrite is in place before TryAgain, so the second
        // fetch succeeds but brings no room states and an area 9, beyond the map's areas.
        using var broken = Server.Interceptor.Rewrite<GetProgressionResponse>(reply =>
            (reply.RoomStates, reply.UnclaimedMiniPuzzle) = (null, new() { AreaIndex = 9 }));
        game.Tap("TryAgain");
        game.EnterMenu();
        Assert.Equal(0, game.Prefs.GetInt("LastActiveAreaIndex"));
        Assert.Contains("""UnclaimedMiniPuzzle":{"AreaIndex":9,""", game.Prefs.GetString("PlayerProgressState"));
        game.Shot("menu/new-player");
        game.Tap("Area0_Jungle/Room1");
        game.WaitForText("dialog_popup_locked_room");
    }
}
