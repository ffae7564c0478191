/*
 * Walks through the season as a player meets it: introduction, purchases, slot machine, ladder,
 * album, bonus items and reset. The tests start from LaunchInSeason, which opens the menu for a
 * player allowed into the season, and go on with the helpers of SeasonSteps. After a reward is
 * claimed, the header is often compared with the server's record. Rewards, medals and dialogs
 * appear one after another, so taps must follow the order in which the game shows them.
 */
using Zelkora.Journeys.Core;
using Zelkora.Journeys.Shop;

namespace Zelkora.Journeys.Events;

public sealed class SeasonJourneys : Journey
{
    [Theory, BothLanguages]
    public void A_first_visit_teaches_spinning_and_building(Language language)
    {
        Server.SkipToSeason("Persia");
        var game = Server.LaunchInSeason(language, player => player.Coins = 5000, isNew: true);
        game.OpenSeason();
        for (var slide = 0; slide < 4; slide++)
        {
            game.Shot($"events/season-help-{slide}");
            // Slides 0 to 2 are left by Next, and slide 3 by Done.
            game.Tap(slide < 3 ? "PagedHelp/Next" : "PagedHelp/Done");
        }

        for (var step = 0; step < 4; step++)
        {
            game.WaitForText($"seasonal_event_tutorial_step_{step}");
            game.Shot($"events/season-tutorial-{step}");
            if (step == 3)
            {
                // The last step shows flying rewards, which may not cover the text the player has
                // to read.
                Assert.True(game.Has("RewardFlights/Image"));
                Assert.False(game.FliesOverText("Spotlight"));
            }

            // Back must not end the tutorial. The tap on the prompt is what leads to the next
            // step.
            game.Back();
            game.Tap("Spotlight/Prompt");
        }

        Assert.False(game.Has("Spotlight"));
        game.Shot("events/season-purchase", settle: 1.2);
        game.Tap("SeasonalEventSelectedItemPopup/Buy");
        game.Tap("SeasonalEventPhaseProgressManager/Chest");
        game.Shot("events/season-chest", settle: 2);
        Assert.Equal("1/4", game.Text("SeasonalEventPhaseProgressManager/Bar"));

        game.Tap("SeasonFooter/SlotMachine");
        game.Shot("events/slot-machine");
        game.Tap("SlotMachineView/Help");
        game.Shot("events/slot-help");
        game.Back();
        // The balance does not cover ten spins yet, so the dialog leads to the shop. After the
        // pack is bought, the same button works further down.
        game.Tap("Spin10X");
        game.AnswerDialog("dialog_popup_not_enough_smc", "OpenShop");
        game.Shot("events/shop-smc", settle: 1.5);
        game.TapInShop("SMCPack1/Buy");
        game.ClaimReward();
        game.ScrollTo("GemTarget");
        game.Shot("events/shop-bundles");

        game.Tap("MapTab");
        game.OpenSeason();
        game.Tap("SeasonFooter/SlotMachine");
        game.Tap("Spin10X");
        game.Shot("events/slot-spinning", settle: 0.2);
        game.WaitFor("SlotMachineMultipleSpinReward");
        game.Shot("events/slot-ten");
        game.Tap("SlotMachineMultipleSpinReward/Claim");
        game.AssertSeasonHeaderAgreesWithBooks();
        game.DismissPopups();

        game.Tap("FreeGems/Watch");
        game.WatchAd();
        game.ClaimReward();
        // The offer is used up by one ad, so its button has to disappear.
        Assert.False(game.Has("FreeGems/Watch"));
        game.AssertSeasonHeaderAgreesWithBooks();
        game.Back();
        game.WaitGone("SeasonalEventScene");
        Assert.Contains(game.ServiceLines(), line => line.Contains("SeasonalEvents:TheGarden:Item:1"));
    }

    [Theory]
    [InlineData(Language.English, "Persia")]
    [InlineData(Language.Farsi, "Persia")]
    [InlineData(Language.English, "AncientEra")]
    [InlineData(Language.Farsi, "AncientEra")]
    public void A_season_is_built_collected_and_begun_again(Language language, string scene)
    {
        Server.SkipToSeason(scene);
        var game = Server.LaunchInSeason(language, player => player.Gems = 2000);
        game.OpenSeason();
        game.Shot($"events/{scene}-start");
        for (var id = 1; id <= 16; id++)
        {
            game.BuyItem(id);
            // A phase has four items, so the checks below run only after items 4, 8, 12 and 16.
            if (id % 4 != 0)
                continue;

            // The way out is hidden while a phase reward is about to be shown.
            Assert.False(game.Has("MenuButton"));
            game.WaitFor("RewardPopupView");
            if (id == 4)
                game.Shot($"events/{scene}-phase-reward");
            game.ClaimReward();
            game.AssertSeasonHeaderAgreesWithBooks();
            // Locks left after each phase: item 4 gives 3 - 1 = 2, item 8 gives 1, item 12 gives
            // 0. Item 16 would give -1, which Max raises to 0.
            Assert.Equal(Math.Max(0, 3 - (id / 4)), game.FindAll("PhaseLock").Count);
            game.Shot($"events/{scene}-phase-{id / 4}");
        }

        game.Tap("MedalWinPopup/Claim");
        game.AnswerDialog("dialog_popup_seasonal_event_album_page_unlocked", "OpenAlbum");
        game.Shot($"events/{scene}-album");
        game.Tap("Preview3");
        game.Shot($"events/{scene}-album-photo");
        game.Wheel("AlbumFullImage/Zoom", 20);
        // Twenty wheel steps would go further, but the zoom has to stop at 2.
        Assert.Equal(2, ((ScrollView)game.Find("AlbumFullImage/Zoom")).Zoom);
        game.DismissPopups();

        // One bonus item is offered a day. The third completes the set, and its reward, medal and
        // album page follow after the loop.
        for (var day = 0; day < 3; day++)
        {
            game.Restart(TimeSpan.FromDays(1)).EnterMenu().OpenSeason();
            game.Tap("BonusItemBadge");
            game.Shot($"events/{scene}-bonus-offer");
            game.Tap("SeasonalEventBonusItemPopup/Go");
            game.Tap("SeasonalEventSelectedItemPopup/Buy");
            game.WaitGone("BonusItemBadge");
        }

        game.ClaimReward();
        game.Tap("MedalWinPopup/Claim");
        game.AnswerDialog("dialog_popup_seasonal_event_album_page_unlocked", "OpenAlbum");
        game.Shot($"events/{scene}-album-bonus");
        game.Tap("AlbumView/Previous");
        Assert.True(game.Has("Preview3"));
        game.DismissPopups();
        game.Wheel("SeasonalEventZoomManager", -20);
        game.Drag("SeasonalEventZoomManager", new(0, 700));
        game.Shot($"events/{scene}-complete", settle: 1);

        game.Tap("SeasonalEventPhaseProgressManager/Reset");
        game.Shot($"events/{scene}-reset");
        game.Tap("DialogView/Ok");
        // The reset must have reached the scene before anything is bought. BuyItem waits for a
        // Bought mark, and one left from the first round would satisfy it at once.
        game.WaitGone("Item16/Bought");
        for (var id = 1; id <= 4; id++)
            game.BuyItem(id);
        game.WaitFor("RewardPopupView");
        // The first phase of a repeated season is expected to pay 600, against the 300 that
        // SeasonTroubleJourneys expects of a first round.
        Assert.Equal(600, game.Number("RewardPopupView/Coin"));
        game.ClaimReward();
        // The reset clears the sixteen items but leaves the bonus items bought.
        Assert.True(game.Has("BonusItem1/Bought"));
        game.LeaveSeason();
    }

    [Theory, BothLanguages]
    public void The_ladder_is_climbed_and_resumed_after_a_restart(Language language)
    {
        var game = Server.LaunchInSeason(language);
        game.OpenSeason();
        game.Tap("MiniShopBadge");
        game.Shot("events/season-ladder");
        // Step 2 is tried before step 1 to show that steps cannot be skipped.
        game.Tap("Step2/Take");
        game.AnswerDialog("progressive_shop_invalid_step");
        Climb(1);
        Climb(2, game.WatchAd);
        Climb(3, game.Pay);

        game.Restart().EnterMenu().OpenSeason();
        game.Tap("MiniShopBadge");
        game.Shot("events/season-ladder-resumed");
        // The restart falls between steps 3 and 4, so this works only if the first three steps
        // were remembered.
        Climb(4);
        Assert.Equal((SeasonContent.WelcomeSmc + 50, 40), game.SeasonBalances);

        // Takes one step and claims its reward. The pay action, an ad or a purchase, runs between
        // the two; without one the step is free.
        void Climb(int step, Action? pay = null)
        {
            game.Tap($"Step{step}/Take");
            pay?.Invoke();
            game.ClaimReward();
            game.AssertSeasonHeaderAgreesWithBooks();
        }
    }

    [Theory, BothLanguages]
    public void The_album_is_empty_at_first_and_shut_after_a_logout(Language language)
    {
        var game = Server.LaunchInSeason(language);
        Assert.True(game.Has("Header/AvatarDot"));
        game.Tap("Header/Avatar");
        game.Shot("events/album-button");
        game.Tap("ProfilePage/Album");
        game.Shot("events/album-empty");
        game.Tap("EmptyPage");
        game.AnswerDialog("dialog_popup_seasonal_event_album_description");
        // The dot invites to the album and goes once the album has been visited.
        Assert.False(game.Has("Header/AvatarDot"));
        game.DismissPopups();

        game.OpenAccountPage();
        game.Tap("AccountPage/Logout");
        game.Tap("DialogView/Ok");
        // Logging out brings the policy back for the English player, and it covers the login until
        // accepted.
        if (language == Language.English)
            game.Tap("GooglePlayPolicyPopup/Accept");

        // The next player's count must not be taken for a rise of the last one's.
        using var counted = Server.Interceptor.Rewrite<GetLimitedTimeEventDataResponse>(reply =>
            (reply.CollectedItemsCount, reply.AchievedUnclaimedMilestoneIndex) = (50, 0));
        game.LogInAs(Server.CreateAccount(), TestServer.Password);
        // The wait gives a wrongly reported milestone time to reach the service journal.
        game.EnterMenu().Wait(3);
        Assert.DoesNotContain(game.ServiceLines(), line => line.Contains("Limited Time Event:Milestone"));
        game.Tap("Header/Avatar");
        game.Tap("ProfilePage/Album");
        // The new account has no matches set up for it, so the album button must open nothing.
        Assert.False(game.Has("AlbumView"));
    }
}
