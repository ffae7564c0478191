/*
 * Drives the main menu through its start-up fetches, its queue of popups, its badges and header,
 * its swipes, dialogs and profile bubble. What the menu fetched and opened is read back from the
 * game's log through Logged, with the constants as prefixes. The tests of rewards compare the
 * header's wallet with the server's totals, which hold a reward before the player claims it. Where
 * a reply is refused, spoilt or lost, the using block bounds the trouble, and what comes after it
 * meets a server that answers normally. AssertBadgesStandClear serves the canvas journeys too.
 */
using Zelkora.Journeys.Menu;
using Zelkora.Journeys.Match;
using Zelkora.Journeys.Social;

namespace Zelkora.Journeys.Shell;

public sealed class MenuFrameJourneys : Journey
{
    const string Finished = "---------------------> Finished Main menu startup requests <---------------------";
    const string Fetched = "Main menu last done request:";
    /// <summary>
    /// Logged takes the word right after the prefix, so the space at the end matters: without it
    /// the split would give an empty word for every popup. The prefix for fetches has no such
    /// space, since there the name follows the colon at once.
    /// </summary>
    const string Opened = "Opening Next Popup: ";

    /// <summary>
    /// Goes into the argument lists as one argument of its own; a bare [] would find no type there,
    /// since the elements are plain objects.
    /// </summary>
    static readonly string[] None = [];

    [Fact]
    public void A_new_player_needs_two_fetches_and_has_no_drawer()
    {
        var game = Server.Install().WithAccount(player => player.Matches = 0).Start().WaitForMenu();

        // The log has a line for the start itself before those of the two fetches, hence three
        // names.
        Assert.Equal(["Start", "GetPlayerData", "ProgressionSystem"], Logged(game, Fetched));
        Assert.Contains(Finished, game.Log);
        Assert.False(game.Has("FooterDrawer"));
    }

    [Theory, BothLanguages]
    public void An_old_hand_gets_every_fetch_his_popups_in_order_and_every_badge(Language language)
    {
        var game = Server.Install(language).WithAccount(player =>
        {
            (player.Matches, player.Level, player.Xp, player.Trophies) = (60, 32, 2530, 340);
            (player.Coins, player.Tickets, player.Powerups) = (112450, 1200, 240);
            player.HintEnd = player.World.Now.AddHours(2);
            player.UnannouncedMedals.Add(Medal.DailyLeaderboard1st);
            player.Reach(rooms: 4, pieces: 2);
            player.JoinBotTeam();
        }).Start().EnterMenu();

        // One for the Start line and 18 for the fetches. The queue below has 19 names because it
        // ends with Finish, which gets no line of this kind when it is done.
        Assert.Equal(1 + 18, Logged(game, Fetched).Distinct().Count());
        string[] queue =
        [
            "GetPlayerData", "ProgressionSystem", "PlayWithFriends", "News", "InviteCode", "League", "TeamChest",
            "MemoryMinigame", "PiggyBank", "TeamBattle", "LimitedTimeEvent", "SeasonalEvent", "FreeFallMinigame", "TwoXEvent",
            "TeamSpecialPack", "MiniLeague", "BalloonsEvent", "CardCollectionEvent", "Finish",
        ];
        // The whole line must match, down to the comma and space that follow the last name too. A
        // fetch added to the menu, or moved in it, changes both the count and this list.
        Assert.Contains(
            $"{Fetched}Start | Remained Requests Count:19 | Remained Requests:{string.Concat(queue.Select(name => $"{name}, "))}",
            game.Log);
        // Popups of one kind may open more than once, as one for each medal does, so repeats are
        // dropped and the order is that of first openings.
        Assert.Equal(
            ["WeeklyAndDailyLeaderbordMedalWinner", "Room", "WheelOfFortune", "News", "EventStart", "ShopOff", "ShopBundlePopup"],
            Logged(game, Opened).Distinct());
        game.Shot("shell/home-full");
        AssertBadgesStandClear(game);

        game.OpenDrawer();
        game.Shot("shell/home-drawer");
        Assert.Equal(4, game.FindAll("FooterDrawer/Badge").Count);
        Assert.All(Enumerable.Range(0, 4), index => Assert.True(game.CanTap($"FooterDrawer/Badge[{index}]")));

        game.Tap("FooterDrawer/Handle");
        game.Tap("HomeBottom/Play");
        game.WaitFor("RoomPopup");
    }

    /// <summary>
    /// The account stands close enough to its next level that one match brings the level's popup.
    /// </summary>
    [Fact]
    public void A_level_s_reward_stays_out_of_the_header_until_it_is_claimed()
    {
        var game = Server.Launch(setUp: player => player.Xp = 79);
        int coinsBeforeFetch;
        // The refusal stops the menu at its retry dialog, where the header can be read before the
        // new totals arrive. It ends with the block, so the tap on TryAgain below gets its answer.
        using (Server.Interceptor.Refuse<GetPlayerDataRequest>())
        {
            game.PlayMatch().WaitFor("DialogView/TryAgain");
            coinsBeforeFetch = game.Wallet.Coins;
        }

        game.Tap("DialogView/TryAgain");
        game.DismissPopups(until: "LevelUpPopup").Wait(2.5);
        var totals = Server.Replies<GetPlayerDataResponse>()[^1].PlayerData!;
        // The latest totals already hold the reward, so the header must show them less what the
        // popup offers: with totals of 500 coins and a popup of 50, it shows 450 until the claim.
        var held = (totals.Coin - game.Number("LevelUpPopup/Coin"), totals.Ticket - game.Number("LevelUpPopup/Ticket"));
        Assert.Equal(held, (game.Wallet.Coins, game.Wallet.Tickets));
        // The coins must also be those from before the fetch, so that nothing of the reward
        // slipped into the header with it.
        Assert.Equal(coinsBeforeFetch, game.Wallet.Coins);

        game.Tap("LevelUpPopup/Claim");
        game.Until(() => game.Wallet == (totals.Coin, totals.Ticket, totals.Powerup));
        game.DismissPopups();
    }

    /// <summary>Levels count from one: a lower one, at the login and at the menu's start, leaves the level that the game knew.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    public void A_level_below_the_first_leaves_the_known_one_in_the_header(int spoilt)
    {
        const int Level = 7;
        var game = Server.Launch(setUp: player => (player.Level, player.Xp) = (Level, Levels.Threshold(Level) - 1));
        // Both replies carry a level, so both are spoilt: a right one in either could put the
        // header straight and hide that the other had been believed.
        using (Server.Interceptor.Rewrite<LoginResponse>(reply => reply.PlayerData!.Level = spoilt))
        using (Server.Interceptor.Rewrite<GetPlayerDataResponse>(reply => reply.PlayerData!.Level = spoilt))
            game.Restart().EnterMenu();

        Assert.Equal(Level, game.Prefs.GetInt("Level"));
        Assert.Equal(Level, game.Number("Header/Avatar"));
        // The progress is measured against the threshold of the level, so this text would also
        // give away a level that was taken from the reply.
        Assert.Contains($"{Levels.Threshold(Level) - 1}/{Levels.Threshold(Level)}", game.Text("Header"));
    }

    /// <summary>A medal's popup comes first, and the menu starts again before the level's could open.</summary>
    [Fact]
    public void A_level_s_popup_left_unopened_is_offered_at_the_next_menu_start_and_its_claim_brings_the_reward()
    {
        var game = Server.Launch(setUp: player => player.Xp = 79);
        // The medal is added before the match, so that its popup stands ahead of the level's when
        // the menu comes back.
        game.Edit(player => player.UnannouncedMedals.Add(Medal.DailyLeaderboard1st));
        game.PlayMatch().DismissPopups(until: "MedalWinPopup");
        // Leaving for the scene that is already shown starts the menu again, here with the medal's
        // popup still up and the level's not yet opened.
        game.Call("MainMenuManger", "LeaveFor", game.Scene);
        game.Step(10);

        game.DismissPopups(until: "LevelUpPopup").Wait(2.5);
        // These totals come from the server's own account and not from a reply. They hold the
        // reward though its popup was dropped, so the header must still lag behind them by what
        // the new popup offers.
        var totals = game.Books(player => (player.Coins, player.Tickets, player.Powerups));
        var held = (totals.Coins - game.Number("LevelUpPopup/Coin"), totals.Tickets - game.Number("LevelUpPopup/Ticket"));
        Assert.Equal(held, (game.Wallet.Coins, game.Wallet.Tickets));
        game.Tap("LevelUpPopup/Claim");
        game.Until(() => game.Wallet == totals);
        game.DismissPopups();
    }

    [Theory, BothLanguages]
    public void A_returning_player_claims_his_gift_and_then_two_medals(Language language)
    {
        var game = Server.Launch(language, Veteran);
        var before = game.Wallet;
        game.Edit(player => player.UnannouncedMedals.AddRange([Medal.DailyLeaderboard1st, Medal.WeeklyLeaderboard1st]));
        // The log runs on across a restart, so the popups opened so far are counted here and
        // skipped below.
        var seen = Logged(game, Opened).Count;

        game.Restart(away: TimeSpan.FromDays(1)).WaitForMenu();
        game.WaitForText("MainMenu_reward_popup_welcome_back");
        game.Shot("shell/welcome-back");
        // The back key over the gift asks whether to quit. After a No the gift must still be there
        // to claim.
        game.Back();
        game.Tap("DialogView/No");
        game.Tap("RewardPopupView/Claim");
        game.Shot("shell/reward-flight", settle: 0.4);
        // The shot comes 0.4 seconds after the claim, with the reward still on its way and the
        // header unchanged; 0.6 seconds later the whole gift must have been added.
        Assert.Equal(before, game.Wallet);

        game.Wait(0.6);
        var gift = CoreContent.WelcomeGift;
        Assert.Equal((before.Coins + gift.Coin, before.Tickets + gift.Ticket, before.Powerups + gift.Powerup), game.Wallet);

        game.DismissPopups();
        var opened = Logged(game, Opened).Skip(seen);
        // The same name stands twice because each of the two medals opens a popup of its own.
        // Whatever opens after these three is left out.
        Assert.Equal(
            ["WelcomeBack", "WeeklyAndDailyLeaderbordMedalWinner", "WeeklyAndDailyLeaderbordMedalWinner"], opened.Take(3));

        // A second start with no time away must neither pay the gift again nor take it back.
        var after = game.Wallet;
        game.Restart().EnterMenu();
        Assert.Equal(after, game.Wallet);
    }

    /// <summary>
    /// The server pays the welcome-back gift with the first fetch of a visit. Seed 1665 of the bad-link tour met a visit that
    /// opened the shop, and so dropped its popups, after which the next visit paid the gift on top of totals that held it. A
    /// fetch whose reply the link lost, and which is sent again, would do the same, even when the link that lost it lived on for
    /// seconds (seed 2132).
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(5)]
    public void A_welcome_gift_is_paid_once_whatever_became_of_its_visit(int? secondsTheLostReplyLinkLives)
    {
        var game = Server.Launch(Language.English, Veteran);
        if (secondsTheLostReplyLinkLives is { } seconds)
        {
            // Counted before the restart, so that the wait below ends with a fetch of the new
            // visit and not with one from the launch.
            var fetches = Server.Requests<GetPlayerDataRequest>().Count;
            // The request reaches the server, which books the gift, but its reply is lost. The
            // link is then cut at once for 0, or after five seconds of the server's time for 5,
            // and the game has to fetch again.
            using (Server.Interceptor.LoseReply<GetPlayerDataRequest>())
            {
                game.Restart(away: TimeSpan.FromDays(1));
                game.Until(() => Server.Requests<GetPlayerDataRequest>().Count > fetches);
                Server.Skip(TimeSpan.FromSeconds(seconds));
                Server.Host.DropLinks();
            }
        }
        else
        {
            // With this preference the visit opens the shop and drops its popups, the gift's among
            // them.
            game.Prepare(platform => platform.Prefs.SetString("OpenShop", "Hint")).Restart(away: TimeSpan.FromDays(1));
        }

        // A function and not a value, since the books are read again after the second menu start.
        var books = () => game.Books(player => (player.Coins, player.Tickets, player.Powerups));
        game.EnterMenu();
        var (shown, booked) = (game.Wallet, books());
        // The header may lag behind the server while a reward is unclaimed, but a higher figure
        // would mean that the gift was added to totals that held it already.
        Assert.False(
            shown.Coins > booked.Coins || shown.Tickets > booked.Tickets || shown.Powerups > booked.Powerups,
            $"The header shows {shown}, the server has only {booked}.");

        // Another menu start hands out what is still owed, after which lagging is no longer
        // allowed and the two must be equal.
        game.Call("MainMenuManger", "LeaveFor", game.Scene);
        game.EnterMenu();
        Assert.Equal(books(), game.Wallet);
    }

    [Fact]
    public void A_refused_fetch_is_tried_again_even_after_another_message_took_the_dialog()
    {
        var game = Server.Install().WithAccount(player => player.Coins = 777);
        using (Server.Interceptor.Refuse<GetPlayerDataRequest>())
        {
            game.Start().WaitFor("DialogView/TryAgain");
            // A second message takes the dialog from the refused fetch. Once it is closed the
            // retry prompt must come back, or the player would have no way to send the fetch
            // again.
            game.Call("DialogPopUpSystem", "ShowServerError");
            game.Tap("DialogView/Close");
            game.WaitForText("dialog_popup_server_error_2");
            Assert.DoesNotContain(Finished, game.Log);
        }

        game.Tap("DialogView/TryAgain");
        game.EnterMenu();

        Assert.Contains(Finished, game.Log);
        Assert.Equal(777, game.Wallet.Coins);
    }

    [Fact]
    public void A_visit_that_opens_the_shop_drops_its_popups()
    {
        // The medal gives the visit a popup to drop; without one, the empty list below would prove
        // little.
        var game = Server.Install().WithAccount(player => player.UnannouncedMedals.Add(Medal.DailyLeaderboard1st));

        game.Prepare(platform => platform.Prefs.SetString("OpenShop", "Hint")).Start().WaitForMenu();

        // The preference is used up by the visit, so that the next one does not open the shop
        // again.
        Assert.False(game.Prefs.HasKey("OpenShop"));
        Assert.Empty(Logged(game, Opened));
        Assert.True(game.Has("ShopPage"));
    }

    [Theory, BothLanguages]
    public void Swipes_lead_to_the_shop_and_the_back_key_leads_out(Language language)
    {
        // Just enough matches to open the piggy bank, whose badge is tapped further down.
        var game = Server.Launch(language, player => player.Matches = Calendar.PiggyBank.OpensAfterMatches);
        game.Shot("shell/menu");
        // The stroke up leans sideways on purpose: a drag that is mostly vertical must scroll the
        // page and not turn it.
        var (middle, left, up) = (new Vector2(700, 900), new Vector2(-300, 0), new Vector2(-120, -400));

        // None of these may leave the home page: a swipe to the right, which has no page to go to,
        // a swipe that starts on the header, and a scroll that leans left, towards the
        // leaderboard.
        game.Drag(middle, -left);
        game.Drag(game.Find("Header").CanvasCenter, left);
        AssertScrolls(game, "Room0", middle, up with { Y = -up.Y });
        Assert.True(game.Has("HomePage"));

        // The shop stands twice because it is the last page, and one more swipe must stay on it.
        foreach (var page in (string[])["LeaderboardPage", "TeamPage", "ShopPage", "ShopPage"])
        {
            game.Drag(middle, left);
            game.Wait(0.5);
            game.DismissPopups();
            Assert.True(game.Has(page), page);
        }

        game.Shot("shell/shop-tab");
        game.Drag(middle, -left);
        Assert.True(game.Has("TeamPage"));

        game.Tap("ShopTab");
        game.Wait(0.5);
        // Here the stroke leans right, towards the team's page, which is the side on which the
        // shop has a neighbour.
        AssertScrolls(game, "TicketPack0", middle, up with { X = -up.X });
        Assert.True(game.Has("ShopPage"));

        game.Back();
        game.Tap("PiggyBankManager/Badge");
        game.Tap("PiggyBankManager/Help");
        game.Shot("shell/help");
        // Under an open popup the swipe must not turn the page, and the back key must close the
        // help alone, with the piggy bank's popup still open beneath it.
        game.Drag(middle, left);
        game.Back();
        game.WaitGone("HelpPopup");
        Assert.True(game.Has("HomePage") && game.Has("PiggyBankManager/Help"));

        game.Back();
        game.WaitGone("PiggyBankManager/Help");
        // With no popup left on the home page, the back key asks whether to quit: No keeps the
        // game open, and Ok, after asking again, closes it.
        game.Back();
        game.Shot("shell/quit");
        game.Tap("DialogView/No");
        Assert.False(game.Host.HasQuit);

        game.Back();
        game.Tap("DialogView/Ok");
        Assert.True(game.Host.HasQuit);
    }

    [Theory, BothLanguages]
    public void Every_message_and_reward_fits_its_popup(Language language)
    {
        const int Tickets = 1;
        var game = Server.Launch(language);
        // The three messages that take this get a finished text, where the others get the key of
        // one.
        var notice = game.Localized("game_unavailable");
        (string Shot, string Method, object?[] Arguments)[] messages =
        [
            ("close", "ShowMessageWithCloseButton", ["dialog_popup_room_not_found", None]),
            ("server-error", "ShowServerError", []),
            ("countdown", "ShowMessageWithOkNoButtonsWithDelay", ["dialog_popup_quit_game", 5, null, None]),
            ("album", "ShowMessageWithAlbumButton", ["tip_puzzle", None]),
            ("try-again", "ShowMessageWithTryAgainRequestsButton", ["dialog_popup_server_error_2", None]),
            ("load-again", "ShowMessageWithLoadGameAgainButton", ["dialog_popup_server_error", null]),
            ("reload", "ShowResponseError", []),
            ("end-match", "ShowEndMatchDialogPopup", []),
            ("return-to-menu", "ShowMessageWithReturnToMenuButton", ["dialog_popup_room_not_found", None]),
            ("maintenance", "ShowMaintenanceError", [notice]),
            ("force-update", "ShowForceUpdateError", [notice]),
            ("recommend-update", "ShowRecommendToUpdateError", [notice]),
            ("failed-login", "ShowGoogleServicesNullData", []),
            ("open-shop", "ShowMessageWithCloseAndOpenShopButtons",
                ["dialog_popup_not_enough_tickets", Tickets, null, null, None]),
        ];
        // Each message takes the dialog over from the one before without a tap between them. The
        // list has to end with one that can be closed, since the tap after the loop needs its
        // Close button.
        foreach (var (shot, method, arguments) in messages)
        {
            game.Call("DialogPopUpSystem", method, arguments);
            game.Shot($"shell/dialog-{shot}");
        }

        game.Tap("DialogView/Close");
        game.Call("DialogPopUpSystem", "EnableLoadingUI");
        game.Shot("shell/loading-overlay");
        // The loading overlay must keep taps from what lies beneath it, such as the tabs.
        Assert.False(game.CanTap("ShopTab"));

        game.Call("DialogPopUpSystem", "DisableLoadingUI");
        game.Call(
            "MenuRewardPopupManager", "ActiveRewardPopup", 12500, 20, 5, 120, "tip_events", null, 30, 40, 3, 2, 9, 15, 4, None);
        game.Shot("shell/reward-every-kind");
        game.Call("MenuRewardPopupManager", "ShowRewardForTeammates", 0, 10, 0, 0, "tip_team");
        game.Shot("shell/reward-for-teammates");
        game.Tap("RewardPopupView/Ok");
        game.WaitGone("RewardPopupView");
    }

    [Theory, BothLanguages]
    public void The_profile_bubble_keeps_to_the_screen_closes_on_any_press_and_opens_a_profile(Language language)
    {
        const string Bubble = "ViewProfilePopup/Bubble";
        Server.Host.Settings.NowruzTheme = true;
        var game = Server.Launch(language);
        game.Tap("LeaderboardTab");
        game.WaitFor("Podium");
        game.Wait(1);
        var rows = game.FindAll("PlayerLeaderboardItem");
        // The first row, and the first whose centre is more than 400 below the middle of the
        // canvas, so that the bubble is tried near both ends of the screen. On a canvas 2000 high
        // that is a row centred below 1400.
        var (high, low) = (rows[0], rows.First(row => row.CanvasCenter.Y > (game.Stage.Height / 2) + 400));

        game.Tap(high);
        game.Shot("shell/profile-bubble");
        var bounds = game.Find(Bubble).CanvasBounds;
        Assert.True(bounds.Left > 0 && bounds.Right < Stage.Width);
        Assert.True(bounds.Top >= high.CanvasBounds.Top && bounds.Bottom <= high.CanvasBounds.Bottom, "It keeps to its row.");

        game.Tap("LeaderboardTab");
        // The press on the tab must close the bubble nearly at once. The tab is that of the page
        // already shown, so the low row is still there to be tapped.
        game.WaitGone(Bubble, seconds: 0.2);
        game.Tap(low);
        game.Wait(0.3);
        // The bubble must stand level with the picture of its row, to one decimal place.
        Assert.Equal(Game.Read<Node>(low, "Picture").CanvasCenter.Y, game.Find(Bubble).CanvasCenter.Y, 1);

        game.Tap("ViewProfilePopup/View");
        game.WaitFor("PlayerProfileView");
        // The name must be found in the low row, which shows that the profile is not that of the
        // row pressed first.
        Assert.Contains(game.Text("PlayerProfileView/Username"), Game.TextOf(low));
        Assert.False(game.Has(Bubble));
    }

    /// <summary>The first word after a prefix, of each line of the log that starts with it.</summary>
    static List<string> Logged(Game game, string prefix) =>
        [.. game.Log.Where(line => line.StartsWith(prefix)).Select(line => line[prefix.Length..].Split(' ')[0])];

    /// <summary>
    /// Checks that the content moves the way the finger does, whatever the distance: a drag by 400
    /// that takes the node from 900 to 1100 gives 1 on both sides, while a page that stays put
    /// gives 0 and fails.
    /// </summary>
    static void AssertScrolls(Game game, string path, Vector2 from, Vector2 by)
    {
        var before = game.Find(path).CanvasCenter.Y;
        game.Drag(from, by);
        Assert.Equal(Math.Sign(by.Y), Math.Sign(game.Find(path).CanvasCenter.Y - before));
    }

    /// <summary>Fails if any two of the map's badges, with the texts that stand out of their boxes, lie over each other.</summary>
    internal static void AssertBadgesStandClear(Game game)
    {
        string[] docks = ["LeftBadges", "RightBadges", "CornerBadges", "HomeTop", "HomeBottom"];
        // The drawer's handle is not a child of any of these docks, so it is added by hand.
        var docked = docks.SelectMany(dock => game.Find(dock).Children).Where(node => node.Visible)
            .Append(game.Find("FooterDrawer/Handle")).ToList();
        // Each node is compared with those before it in the list, so a pair is met once and no
        // node meets itself: of three, the second meets the first, and the third meets both. All
        // overlapping pairs are told together.
        Assert.Empty(
            from first in docked
            from second in docked.TakeWhile(node => node != first)
            where Game.WithTexts(first).IntersectsWith(Game.WithTexts(second))
            select $"{first} overlaps {second}");
    }

    static void Veteran(Player player) => (player.Coins, player.Level, player.Xp, player.Trophies) = (12450, 12, 930, 340);
}
