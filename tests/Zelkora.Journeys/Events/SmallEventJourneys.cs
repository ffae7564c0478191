/*
 * Plays the menu's timed events through the real screens: their announcements and badges, the
 * limited-time milestone, the piggy bank, the race and the 2x match. A test first sets the
 * server's clock, account or rewritten replies, then launches a game and drives it by node paths,
 * checking texts, wallet and requests. The clock decides which limited-time event is running, so
 * SkipToCollecting has to come before the launch. Popups follow one another in the menu, and
 * DismissPopups with a stop name leaves open the one that the next step needs.
 */
using Zelkora.Journeys.Menu;
using Zelkora.Journeys.Match;
using Zelkora.Journeys.Shell;
using Zelkora.Journeys.Shop;
using Zelkora.Journeys.Social;

namespace Zelkora.Journeys.Events;

public sealed class SmallEventJourneys : Journey
{
    /// <summary>
    /// The popup is pictured for kinds 0 to 13. A kind added to the client gets no picture until
    /// this count grows.
    /// </summary>
    const int EventKinds = 14;

    /// <summary>
    /// Tests that start from this count also expect the piggy bank and the race, so it must stay
    /// high enough to open those as well as the 2x event.
    /// </summary>
    static readonly int Veteran = Calendar.TwoXEvent.OpensAfterMatches;

    [Theory, BothLanguages]
    public void Events_are_announced_once(Language language)
    {
        SkipToCollecting(CollectableType.Egg);
        // The stored end is no date, with a 13th month and a word for the day. The launch must get
        // past it and still announce the piggy bank, as checked below.
        var game = Server.Install(language).WithAccount(player => player.Matches = Veteran)
            .Prepare(platform => platform.Prefs.SetString("EventStart_LastPiggyBankEndDateTime", "2027,13,soon"))
            .Start().WaitForMenu();
        var titles = Announcements(game);
        Assert.Distinct(titles);
        Assert.Contains(game.Localized("event_PiggyBank_title"), titles);
        Assert.Contains(game.Localized("event_TwoXEvent_title"), titles);
        Assert.Contains(game.Localized("event_MiniLeague_title"), titles);
        // The badge counts in seconds, so a wait just longer than one must change its text.
        var left = game.Text("TwoXEventBadge");
        game.Wait(1.1);
        Assert.NotEqual(left, game.Text("TwoXEventBadge"));

        Assert.Empty(Announcements(game.Restart(TimeSpan.FromMinutes(5)).WaitForMenu()));
        game.Tap("TwoXEventBadge");
        game.WaitForText("event_TwoXEvent_description");
        // Calls the popup directly, since the calendar would not bring up each kind in one run.
        // The end lies 50 hours ahead, which is 2 days and 2 hours.
        for (var kind = 0; kind < EventKinds; kind++)
        {
            game.Call(
                "EventStartPopup", "ShowPopup", kind, Server.Clock.GetLocalNow().DateTime.AddHours(50), null, null, kind == 8);
            game.Shot($"events/start-{kind:00}");
        }

        // Five minutes after the first visit nothing was announced, but a day later the 2x event
        // is again: the silence covers a short return, not every later launch.
        Assert.Contains(game.Localized("event_TwoXEvent_title"), Announcements(game.Restart(TimeSpan.FromDays(1)).WaitForMenu()));
    }

    [Theory]
    [InlineData(Language.English, CollectableType.Trophy, "Trophy Rush")]
    [InlineData(Language.Farsi, CollectableType.Egg, "شکار تخم‌مرغ")]
    public void A_veterans_badges_keep_apart_and_count_days_and_hours(Language language, CollectableType kind, string title)
    {
        Server.SkipToSeason("Persia");
        SkipToCollecting(kind);
        var game = Server.Install(language).WithAccount(player =>
        {
            (player.Matches, player.Trophies, player.Coins, player.Tickets) = (300, 4_200, 128_450, 1_240);
            player.Credit(new Rewards(Hint: 5_000));
            player.JoinBotTeam();
        }).Start().WaitForMenu();
        // Other events may be announced first. Each is closed and must be gone before the next
        // look, or the search could find the view that is still leaving.
        while (!game.DismissPopups(until: "EventStartView").Text("EventStartView").Contains(title))
        {
            game.Tap("EventStartView/Close");
            game.WaitGone("EventStartView");
        }

        game.Shot("events/start-limited");
        game.DismissPopups().PlayMatch(cards: 2).DismissPopups();
        MenuFrameJourneys.AssertBadgesStandClear(game);
        game.Tap("FooterDrawer/Handle");
        game.Shot("events/badges-veteran", settle: 3);

        // Uses the server's clock, which the game's events run by. Days and Hours are the parts of
        // the span, not totals: 53 hours and 40 minutes gives 2 and 5.
        var now = Server.Clock.GetUtcNow().UtcDateTime;
        var left = Calendar.SeasonalEvent.At(now).End - now;
        Assert.Contains(game.Localized("remained_time_1", $"{left.Days}", $"{left.Hours}"), game.Text("PersiaBadge"));
        List<Node> parts =
        [
            .. ((string[])["LeftBadges", "RightBadges", "CornerBadges", "HomeTop"])
                .SelectMany(dock => game.Find(dock).Children.Where(badge => badge.Visible)),
            game.Find("FooterDrawer"),
        ];
        // A part always meets its own box, so exactly one match means that it touches no other.
        // Two overlapping badges would each find two and fail.
        Assert.All(parts, part => Assert.Single(parts, other => other.CanvasBounds.IntersectsWith(part.CanvasBounds)));
    }

    [Theory, BothLanguages]
    public void Matches_reach_a_milestone_and_fill_the_piggy_bank(Language language)
    {
        SkipToCollecting(CollectableType.Bingo);
        var game =
            Server.Launch(language, player => (player.Matches, player.Tickets) = (Calendar.PiggyBank.OpensAfterMatches, 50));
        game.Tap("LimitedTimeEventBadge");
        // The score starts at zero, so the milestone reached below comes from the one match played
        // in between.
        Assert.Equal("0", game.Text("LimitedTimeEventPopup/Score"));
        game.DismissPopups();

        game.PlayMatch(cards: 2).DismissPopups(until: "LimitedTimeEventPopup");
        game.Shot("events/limited-milestone", settle: 1.9);
        game.WaitForText("MainMenu_reward_popup_LTEvent");
        game.Until(() => game.CanTap("RewardPopupView/Claim"));
        Assert.True(game.Has("LimitedTimeEventPopup/Particles"));
        Assert.False(game.FliesOverText());
        // Taken without settling, to catch the particles and text in the state just checked.
        game.Shot("events/limited-milestone-reward", settle: 0);
        game.ClaimReward();
        game.DismissPopups(until: "PiggyBankPopup");
        game.Shot("events/piggy-filling", settle: 1.2);
        game.Tap("PiggyBankPopup/Help");
        game.Shot("events/piggy-help");
        Assert.Equal(0, Game.Sight(game.Find("PiggyBankPopup/Title")));
        game.Back();
        // Help had taken the title's sight to 0. Waiting for exactly 1 lets the fade back finish
        // before Buy is pressed.
        game.Until(() => Game.Sight(game.Find("PiggyBankPopup/Title")) == 1);
        game.Tap("PiggyBankPopup/Buy");
        game.WaitForText("dialog_popup_piggybank_not_enough_coin", $"{PiggyBankFeature.MinCoins}");
        game.DismissPopups();

        // Together with the match above, this makes three matches of two cards, which bring the
        // bank to the 2,250 awaited below. Changing the matches or their cards changes that figure
        // and the wallet checks.
        game.PlayMatch(cards: 2).DismissPopups().PlayMatch(cards: 2).DismissPopups();
        Assert.True(game.Has("PiggyBankBadge/Dot"));
        game.Tap("LimitedTimeEventBadge");
        game.Shot("events/limited");
        game.DismissPopups();
        game.Tap("PiggyBankBadge");
        game.Shot("events/piggy-ready");
        game.Until(() => game.Text("PiggyBankPopup/SliderWithNormalMilestones/bar/Caption") == "2,250");
        // Read after the matches and just before paying, so that their winnings are not counted as
        // the bank's.
        var coins = game.Wallet.Coins;
        game.Tap("PiggyBankPopup/Buy");
        game.Pay();
        game.ClaimReward();
        Assert.Equal(coins + 2250, game.Wallet.Coins);
        Assert.False(game.Has("PiggyBankBadge"));

        // A new launch has to load the wallet and the bank afresh, which shows that the purchase
        // outlives the running game.
        game.Restart().EnterMenu();
        Assert.Equal(coins + 2250, game.Wallet.Coins);
        Assert.False(game.Has("PiggyBankBadge"));
    }

    [Theory, BothLanguages]
    public void A_race_is_won_with_a_2x_match_and_the_next_is_lost(Language language)
    {
        var game = Server.Launch(language, player => (player.Matches, player.Tickets) = (Veteran, 50));
        game.Tap("MiniLeagueBadge");
        game.WaitForText("event_MiniLeague_description");
        game.DismissPopups().PlayMatch().DismissPopups(until: "MiniLeaguePopup");
        game.Shot("events/race", settle: 1.6);
        game.Tap("MiniLeaguePopup/Chest");
        game.Shot("events/race-chest");
        game.Tap("MiniLeaguePopup/Help");
        game.Shot("events/race-help");
        Assert.Contains("Ship", game.Sounds);
        game.DismissPopups();

        game.Tap("HomeBottom/Play");
        game.Tap("RoomPopup/TwoXModeButton");
        game.Shot("events/room-twox", settle: 0.6);
        game.Tap("RoomPopup/PlayButton");
        game.WaitFor("CardSelectionView");
        game.PlayFromCardChoice().DismissPopups(until: "MiniLeaguePopup");
        // The match that won the race's first points also sent a request, so only the last one
        // tells of the 2x choice.
        Assert.Equal(MatchType.TwoX, Server.Requests<MatchMakingRequest>()[^1].MatchType);
        game.Shot("events/race-won", settle: 1.6);
        game.WaitForText("MainMenu_reward_popup_minileague");
        game.Shot("events/race-reward", settle: 1.2);
        // Multiplies the opacity of the particles by that of each node around them. One parent at
        // half opacity would give 0.5 and fail, even with the particles themselves opaque.
        var seen = 1f;
        for (Node? node = game.Find("WinParticles"); node is not null; node = node.Parent)
            seen *= node.Opacity;
        Assert.Equal(1, seen, tolerance: 0.01);
        game.DismissPopups().PlayMatch(win: false).DismissPopups();

        game.Restart(TimeSpan.FromHours(13)).WaitForMenu().DismissPopups(until: "MiniLeaguePopup");
        game.WaitForText("minileague_tier", "2");
        game.WaitForText("dialog_popup_minileague_lose");
        game.Shot("events/race-lost");
        game.DismissPopups();
    }

    [Fact]
    public void A_race_a_puzzle_and_a_milestone_won_in_one_match_are_all_paid_when_the_race_is_closed_at_once()
    {
        SkipToCollecting(CollectableType.Bingo);
        var game = Server.Launch(setUp: player =>
        {
            (player.Matches, player.Tickets) = (Veteran, 50);
            // Leaves the player one piece short, so that a single match can finish the puzzle
            // along with the race and the milestone.
            player.Reach(rooms: 1, pieces: MapContent.PuzzleAt(0, 0, 0).RequiredPuzzlePieces - 1);
        });
        game.PlayMatch(cards: 2).DismissPopups(until: "MiniLeaguePopup");
        // Closes the race without claiming. Its reward must still come, after the puzzle's and
        // before the milestone's.
        game.Tap("MiniLeaguePopup/Close");
        game.WaitForText("MainMenu_reward_popup_puzzle");
        game.ClaimReward();
        game.WaitForText("MainMenu_reward_popup_minileague");
        game.DismissPopups(until: "LimitedTimeEventPopup").WaitForText("MainMenu_reward_popup_LTEvent");
        game.DismissPopups();
        // Compares the account's books with the wallet on show, so a reward paid on one side only
        // would fail.
        Assert.Equal(game.Books(player => player.Coins), game.Wallet.Coins);
    }

    [Fact]
    public void A_pending_web_payment_holds_the_piggy_bank_back()
    {
        // Fills the bank to the least that can be bought without playing. The rewrite lasts until
        // the method ends, so it covers the restart too.
        using var full =
            Server.Interceptor.Rewrite<GetPiggyBankDataResponse>(reply => reply.CollectedCoins = PiggyBankFeature.MinCoins);
        var game = Server.Install(change: settings => settings with { Country = "IR" })
            .WithAccount(player => player.Matches = Calendar.PiggyBank.OpensAfterMatches).Start().EnterMenu();
        game.Tap("PiggyBankBadge");
        game.Tap("PiggyBankPopup/Buy");
        game.AnswerSheet("Abandon");

        // The abandoned payment must be remembered across launches: the second Buy meets a dialog
        // instead of another payment.
        game.Restart(TimeSpan.FromMinutes(10)).EnterMenu();
        game.Tap("PiggyBankBadge");
        game.Tap("PiggyBankPopup/Buy");
        game.WaitForText("dialog_popup_piggybank_failed_purchase", "20");
    }

    [Fact]
    public void Malformed_and_endless_events_show_no_badge()
    {
        // Each rewrite spoils one event in its own way: missing milestones, an unreadable end, a
        // tier of 99 with one blank player, an end in the year 3000, and a single blank phase. All
        // stay in force through the launch.
        using var limited = Server.Interceptor.Rewrite<GetLimitedTimeEventDataResponse>(reply =>
            reply.LimitedTimeEvent!.LimitedTimeEventConfig!.Milestones = null);
        using var piggy =
            Server.Interceptor.Rewrite<GetPiggyBankDataResponse>(reply => reply.PiggyBank!.EndDateTimeString = "soon");
        using var league = Server.Interceptor.Rewrite<GetMiniLeagueDataResponse>(
            reply => (reply.CurrentTierNumber, reply.Players) = (99, [new()]));
        using var twoX =
            Server.Interceptor.Rewrite<GetTwoXEventDataResponse>(reply => reply.TwoXEvent!.EndDateTimeString = "3000,1,1,0,0,0");
        using var season = Server.Interceptor.Rewrite<GetSeasonalEventDataResponse>(
            reply => reply.SeasonalEvent!.SeasonalEventConfig!.Phases = [new()]);
        var game = Server.Launch(setUp: player => player.Matches = Veteran);
        // Checked first, since badges would also be absent from a menu that had not finished
        // opening.
        Assert.True(game.IsMenuAtRest);
        Assert.DoesNotContain(["LimitedTimeEventBadge", "PiggyBankBadge", "MiniLeagueBadge", "TwoXEventBadge", "PersiaBadge",
            "AncientEraBadge"], game.Has);
    }

    /// <summary>Answers the menu's popups, and gives the titles of those that announced an event.</summary>
    static List<string> Announcements(Game game)
    {
        // Listens before any popup is dismissed, as the list fills only while DismissPopups runs.
        // The title is read at each closing, because one view serves every announcement and its
        // text changes. Reflection is needed as the client's types cannot be named here.
        var (view, titles) = (game.Find("EventStartPopup").Children[0], new List<string>());
        var title = Game.Read<Label>(view, "Title");
        view.GetType().GetEvent("Closed")!.AddEventHandler(view, () => titles.Add(title.Text));
        game.DismissPopups();
        return titles;
    }

    /// <summary>
    /// Moves the clock by whole events until the running one collects the wanted kind, and not at
    /// all if it already does. The calendar must contain such an event, as the loop has no other
    /// end.
    /// </summary>
    void SkipToCollecting(CollectableType collectable)
    {
        while (LimitedTimeEventContent.Of(Calendar.LimitedTimeEvent.At(Server.Clock.GetUtcNow().UtcDateTime))
            .CollectableType != collectable)
            Server.Skip(Calendar.LimitedTimeEvent.Length);
    }
}
