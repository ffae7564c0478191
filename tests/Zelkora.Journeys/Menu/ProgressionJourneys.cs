/*
 * Plays matches that win puzzle pieces and follows what they set off: level up, rank up, pieces
 * landing in the room popup, the puzzle's prize, then a new room or area. Players are prepared
 * through Reach or by setting their state, often one piece short of a puzzle, and WinPieces plays
 * the match. The popups come from a queue, so their order matters: DismissPopups stops at the one
 * a step needs, and LastQueued reads from the log how far the queue has got. Piece counts come
 * from MapContent, whose area, room and puzzle indexes start at 0.
 */
using Zelkora.Journeys.Match;
using Zelkora.Journeys.Shell;

namespace Zelkora.Journeys.Menu;

public sealed class ProgressionJourneys : Journey
{
    /// <summary>
    /// Must match the wording in the game's log, because the name of the queued step is cut out
    /// after it.
    /// </summary>
    const string QueueLine = "Opening Next Popup: ";

    [Theory, BothLanguages]
    public void A_match_brings_a_level_a_rank_pieces_a_prize_and_the_next_room(Language language)
    {
        var game = Server.Launch(language, player =>
        {
            (player.Xp, player.Trophies) = (70, 55);
            // Two of the four pieces are in place, so the match below takes the room past its
            // first puzzle.
            player.Reach(rooms: 1, pieces: 2);
        });
        game.OpenCardChoice();
        WinPieces(game);

        game.DismissPopups(until: "LevelUpPopup");
        var before = game.Wallet;
        game.Shot("menu/level-up-reward", settle: 2.5);
        // Read before the claim, as the popup goes on to the pictures afterwards.
        var coins = game.Number("LevelUpPopup/Coin");
        game.Tap("LevelUpPopup/Claim");
        game.Until(() => game.Wallet.Coins == before.Coins + coins);
        game.Shot("menu/level-up-pictures");
        Assert.Equal(2, game.Find("unlockedPictures").Children.Count);
        game.Tap("LevelUpPopup/Claim");
        game.WaitForText("level_up_card_pack", "3");
        game.Shot("menu/level-up-cards");
        game.Tap("LevelUpPopup/Claim");

        game.WaitFor("RankUpPopup");
        game.Shot("menu/rank-up", settle: 2.5);
        // The badge must keep the old rank while the popup is open, and shows the new one only
        // after Continue.
        Assert.Equal(game.Localized("rank_name_0"), game.Text("RankBadge"));
        game.Tap("RankUpPopup/Continue");
        game.DismissPopups(until: "RoomPopup");
        Assert.Equal(game.Localized("rank_name_1"), game.Text("RankBadge"));

        // The match is over, but the popup still starts from the old count. The pieces then land
        // one by one, from 2/4 through 3/4 to 5/4, one more than needed.
        Assert.Equal("2/4", game.Text("RoomPopup/collected"));
        var pieces = game.Find("RoomPopup/pieces");
        Assert.Equal((4, 2), (Game.Read<int>(pieces, "Count"), Game.Read<int>(pieces, "Arrived")));
        // Back is pressed while pieces are on their way. The popup must stay open, since the steps
        // below go on reading it.
        game.Back();
        game.Shot("menu/pieces-flying", settle: 0.9);
        game.Until(() => game.Text("RoomPopup/collected") == "3/4");
        Assert.Equal(3, Game.Read<int>(pieces, "Arrived"));
        game.Until(() => game.Text("RoomPopup/PieceCounter") == "5/4");
        game.WaitGone("RoomPopup/PieceCounter");
        game.Shot("menu/puzzle-revealed", settle: 1.5);
        game.WaitForText("MainMenu_reward_popup_puzzle");
        game.Shot("menu/puzzle-reward", settle: 1);
        game.Tap("Claim");
        game.WaitForText("room_name_2", "\"", "\"");
        game.Shot("menu/room-unlocked", settle: 2.5);
        game.Tap("RoomUnlockedPopup/Continue");
        game.Wait(1);
        Assert.Equal("Room", LastQueued(game));
        game.DismissPopups().Shot("menu/two-rooms");

        var (wallet, level) = (game.Wallet, game.Text("Header/xp"));
        game.Restart().EnterMenu();
        // What the popups and flights added up to must equal what a fresh start loads.
        Assert.Equal((wallet, level), (game.Wallet, game.Text("Header/xp")));
        game.Tap("Play");
        game.WaitForText("room_name_2", "", "");
    }

    [Theory]
    [InlineData(Language.English, 1)]
    [InlineData(Language.Farsi, 1)]
    [InlineData(Language.English, 2)]
    [InlineData(Language.Farsi, 3)]
    public void The_last_room_of_an_area_opens_the_next_area(Language language, int area)
    {
        // The area counts from 1 here but from 0 in the content, and 3 is the last of an area's
        // four rooms. The player gets one piece less than its first puzzle needs.
        var required = MapContent.PuzzleAt(area - 1, 3, 0).RequiredPuzzlePieces;
        var game = Server.Install(language)
            .WithAccount(player => player.Reach(rooms: 4 * area, pieces: required - 1))
            .Prepare(platform => platform.Prefs.SetInt("LastActiveAreaIndex", area - 1))
            .Start()
            .EnterMenu();
        Assert.False(game.Has("portalLights"));
        game.OpenCardChoice();
        WinPieces(game);

        game.DismissPopups(until: "RoomPopup");
        game.WaitForText("MainMenu_reward_popup_puzzle");
        game.Wait(1);
        // The popup has gone on to the room's second puzzle, and its count begins at 0 again.
        Assert.Equal($"0/{MapContent.PuzzleAt(area - 1, 3, 1).RequiredPuzzlePieces}", game.Text("RoomPopup/collected"));
        game.Tap("Claim");
        game.WaitFor($"PoolingSystemManager/Area{area}/areaLocked");
        game.Shot($"menu/area{area}-unlocking", settle: 1.6);
        game.WaitGone("AreaSelection");
        // The hint about the way back to the areas is expected only when the first area has been
        // finished.
        if (area == 1)
        {
            game.WaitForText("BackToAreaSelectionBtn_tutorial_description");
            game.Shot("menu/area-hint", settle: 2);
            game.Tap("TutorView/Continue");
        }

        game.DismissPopups(until: "RoomUnlockedPopup");
        // Rooms are numbered on through the areas: finishing area 1 opens room 5, and finishing
        // area 3 opens room 13.
        game.WaitForText($"room_name_{(4 * area) + 1}", "\"", "\"");
        // The unlocked room is still part of the "Room" step, so the queue may move on only after
        // its popup has been dismissed.
        Assert.Equal("Room", LastQueued(game));
        game.DismissPopups();
        Assert.NotEqual("Room", LastQueued(game));

        game.ScrollTo("Portal");
        game.Tap("Portal");
        game.ScrollTo($"PoolingSystemManager/Area{area + 1}");
        // List entries count from 0, so Area{area} is the one just opened and the next is still
        // locked. After area 3 the next would be 4, past the last area, and its entry cannot be
        // tapped.
        if (area + 1 < MapContent.Areas)
        {
            game.Shot($"menu/area{area + 1}-locked");
            game.Tap($"PoolingSystemManager/Area{area + 1}");
            game.WaitForText("dialog_popup_locked_area");
        }
        else
        {
            Assert.False(game.CanTap($"PoolingSystemManager/Area{area + 1}"));
        }

        game.Restart().EnterMenu();
        // The restart must land in the new area and not in the one set by the preference:
        // finishing area 1 expects Area1_Village.
        Assert.True(game.Has(new[] { "Area1_Village", "Area2_Desert", "Area3_Space" }[area - 1]));
    }

    [Fact]
    public void The_first_puzzle_of_the_last_room_pays_and_opens_nothing_further()
    {
        var required = MapContent.PuzzleAt(3, 3, 0).RequiredPuzzlePieces;
        var game = Server.Install()
            .WithAccount(player => player.Reach(rooms: 16, pieces: required - 1))
            .Prepare(platform => platform.Prefs.SetInt("LastActiveAreaIndex", 3))
            .Start()
            .EnterMenu();
        game.OpenCardChoice();
        WinPieces(game);

        game.DismissPopups(until: "RoomPopup");
        game.WaitForText("MainMenu_reward_popup_puzzle");
        game.Tap("Claim");
        game.Wait(1.5);
        // There is no room 17 and no further area, so neither popup may appear. The queue waits on
        // the room step until the popup is closed.
        Assert.False(game.Has("AreaSelection") || game.Has("RoomUnlockedPopup"));
        Assert.Equal("Room", LastQueued(game));
        game.Tap("RoomPopup/Close");
        game.Until(() => LastQueued(game) != "Room", what: "the queue to go on");
        Assert.True(game.Has("Area3_Space/Portal"));
        Assert.Equal(16, game.Books(player => player.State<ProgressionState>().Rooms.Count));
    }

    [Fact]
    public void Pieces_won_in_a_finished_room_fly_nowhere_and_block_nothing()
    {
        // With every puzzle done the room has no place for pieces, and the reply rewritten below
        // still claims three.
        var game = Server.Launch(setUp: player => player.State<ProgressionState>().Rooms[0].Puzzles = MapContent.PuzzlesPerRoom);
        game.Tap("Room0");
        game.Tap("RoomPopup/Play");
        using (Server.Interceptor.Rewrite<GetEndMatchRewardsResponse>(reply => reply.TotalFinalRewards!.PuzzlePieceChange = 3))
            game.PlayFromCardChoice();

        // Catches the bar at its old value first. The next wait alone would also pass if it jumped
        // straight to the new one.
        game.Until(() => game.Number("Header/xp") == 0, what: "the bar to start from the old experience");
        game.Until(() => game.Number("Header/xp") == game.Books(player => player.Xp));
        // Waits for the second room step in the whole log. Only after that does the absence of the
        // popup and the blocker prove anything.
        game.Until(() => game.Log.Count(line => line.EndsWith(QueueLine + "Room", StringComparison.Ordinal)) == 2);
        Assert.False(game.Has("RoomPopup") || game.Has("Blocker"));
        game.DismissPopups();
    }

    [Fact]
    public void Spare_pieces_that_land_while_a_puzzle_is_revealed_hold_the_room_popup_until_its_reward()
    {
        // One piece is missing and two are won, so the count ends one above what the puzzle needs.
        var required = MapContent.PuzzleAt(0, 0, 0).RequiredPuzzlePieces;
        var game = Server.Launch(setUp: player => player.Reach(rooms: 1, pieces: required - 1));
        game.OpenCardChoice();
        using (Server.Interceptor.Rewrite<GetEndMatchRewardsResponse>(reply => reply.TotalFinalRewards!.PuzzlePieceChange = 2))
            WinPieces(game);

        game.DismissPopups(until: "RoomPopup");
        game.Until(() => game.Text("RoomPopup/collected") == $"{required + 1}/{required}");

        // Closed now, the popup would be opened again by the reveal under its reward, or over the card choice.
        game.Until(() =>
        {
            // Standing inside the condition, this is checked at every poll, so a single moment in
            // which Close can be tapped fails the journey.
            Assert.False(game.CanTap("RoomPopup/Close"));
            return game.Has("RewardPopupView");
        });
        game.WaitForText("MainMenu_reward_popup_puzzle");
        game.DismissPopups();
    }

    /// <summary>
    /// Takes the text after the marker in the newest matching line, "Room" for instance. Last
    /// throws if nothing has been queued yet.
    /// </summary>
    static string LastQueued(Game game) => game.Log.Last(line => line.Contains(QueueLine)).Split(QueueLine)[1];

    /// <summary>Wins a match in the chosen room, on a card so full of eggs that each of many daubs may find one.</summary>
    static void WinPieces(Game game)
    {
        // One cell of every row, column and diagonal, so that no line is complete before the last ball.
        int[] lineBreakers = [17, 0, 8, 11, 24];
        game.ChooseCards(1);
        game.StartMatch((room, seat) =>
        {
            var cells = Enumerable.Range(0, BingoRules.Cells).Except([BingoRules.FreeCell, .. lineBreakers]);
            // The other cells are called first and 17 comes last. On a card of five by five it
            // completes the row 15 to 19 and the column 2, 7, 12, 17, 22, while 0, 8, 11 and 24
            // hold the other lines open.
            room.CallFirst(cells.Append(lineBreakers[0]).Select(cell => seat.Cards[0][cell]));
            room.BotsCallOn();
            (seat.Rules.InitialChestEggPerCardMinCount, seat.Rules.InitialChestEggPerCardMaxCount) = (24, 25);
        });
        game.PlayAttentively();
        game.FinishMatch();
    }
}
