/*
 * Puts the season through refused, delayed and altered replies, and checks that no button stays
 * blocked and no reward is lost. Interceptor scopes are kept just wide enough to cover the tap
 * that sends the request, so that later requests get normal answers. Several tests leave the scene
 * while a request or an animation is still running and look for the outcome in the menu. Result
 * builds the rigged spins, and StartTutorialSpin leads a new player up to the first one.
 */
using Zelkora.Journeys.Shell;
using static Zelkora.Models.SeasonalEventResourceType;

namespace Zelkora.Journeys.Events;

public sealed class SeasonTroubleJourneys : Journey
{
    const string ServerError = "dialog_popup_server_error";

    [Fact]
    public void A_spin_without_an_answer_ends_the_tutorial_and_frees_the_machine()
    {
        var game = StartTutorialSpin(() => Server.Interceptor.Refuse<SpinSlotMachineRequest>());
        game.AnswerDialog(ServerError);
        Assert.False(game.Has("Spotlight"));
        // The refused spin costs nothing: the 30 from the setup and the welcome gift are all still
        // there.
        Assert.Equal((SeasonContent.WelcomeSmc + 30, 0), game.SeasonBalances);

        // The server carries out and charges the five spins, but the game is told of no results.
        // It still has to free the machine.
        using (Server.Interceptor.Rewrite<SpinSlotMachine5XResponse>(reply => reply.SpinResults = []))
            game.Tap("Spin5X");
        game.Until(() => game.CanTap("SlotMachineView/Spin"));
        // Five spins cost 25, so 30 above the welcome gift becomes 5.
        Assert.Equal((SeasonContent.WelcomeSmc + 5, 0), game.SeasonBalances);
    }

    [Fact]
    public void A_jackpot_moves_the_tutorial_on()
    {
        var game = StartTutorialSpin(
            () => Server.Interceptor.Rewrite<SpinSlotMachineResponse>(reply => reply.SpinResult = Result(Item, 2)));
        game.WaitForText("seasonal_event_tutorial_step_2");
        game.Tap("Spotlight/Prompt");
        game.WaitForText("seasonal_event_tutorial_step_3");
        game.WaitFor("Item2/Bought");
    }

    [Theory, BothLanguages]
    public void Only_the_missing_item_completes_a_phase(Language language)
    {
        // The 45 gems pay for items 1 to 3 but not for item 4, which leaves the phase one item
        // short.
        var game = Server.LaunchInSeason(language, player => (player.Gems, player.Smc) = (45, 100));
        game.OpenSeason();
        foreach (var id in (int[])[1, 2, 3])
            game.BuyItem(id);
        game.ChooseItem(4);
        game.Tap("SeasonalEventSelectedItemPopup/Buy");
        game.AnswerDialog("dialog_popup_not_enough_gem");
        game.Back();

        Spin(Result(Null, 0), "oops");
        game.Tap("SlotMachineView/Close");
        // Item 2 is already owned and item 9 belongs to a later phase. Neither may count, so the
        // bar stays at 3/4 and the menu button remains.
        Spin(Result(Item, 2), "jackpot");
        Spin(Result(Item, 9), "jackpot");
        Assert.True(game.Has("MenuButton"));
        Assert.Equal("3/4", game.Text("SeasonalEventPhaseProgressManager/Bar"));
        Spin(Result(Item, 4), "jackpot");
        game.WaitFor("RewardPopupView");

        void Spin(SpinSlotMachineResult result, string shot)
        {
            // The rewrite lasts until the method returns, so it covers this spin alone.
            using var rigged = Server.Interceptor.Rewrite<SpinSlotMachineResponse>(reply => reply.SpinResult = result);
            game.Tap("SeasonFooter/SlotMachine");
            game.Tap("SlotMachineView/Lever");
            game.WaitFor("SlotMachineRewardView");
            game.Shot($"events/slot-{shot}");
            game.Tap("SlotMachineRewardView/Claim");
        }
    }

    [Fact]
    public void Purchases_and_spins_survive_refusals_and_a_closed_scene()
    {
        var game = Server.LaunchInSeason(setUp: player => player.Gems = 500);
        game.OpenSeason();
        game.ChooseItem(1);
        // Only this tap meets the refusal. The popup stays open behind the dialog, and the next
        // tap uses it again.
        using (Server.Interceptor.Refuse<BuySeasonalEventAreaItemRequest>())
            game.Tap("SeasonalEventSelectedItemPopup/Buy");
        game.AnswerDialog(ServerError);
        using (Server.Interceptor.Hold<BuySeasonalEventAreaItemRequest>())
        {
            game.Tap("SeasonalEventSelectedItemPopup/Buy");
            // Closes the popup while the purchase is still held. Once released, it must be marked
            // in the scene all the same.
            game.Tap("CanvasBG");
        }

        game.WaitFor("Item1/Bought");
        game.BuyItem(2);
        game.BuyItem(3);
        game.ChooseItem(4);
        using (Server.Interceptor.Hold<BuySeasonalEventAreaItemRequest>())
        {
            // Item 4 completes the phase, but the scene is left before the answer comes. The
            // reward must then be offered in the menu.
            game.Tap("SeasonalEventSelectedItemPopup/Buy");
            game.Back();
            game.LeaveSeason();
        }

        game.ClaimReward();
        game.OpenSeason();
        game.Tap("SeasonFooter/SlotMachine");
        using (Server.Interceptor.Hold<SpinSlotMachine5XRequest>())
        {
            game.Tap("Spin5X");
            game.Back();
            game.LeaveSeason();
        }

        game.Wait(1);
        game.OpenSeason();
        for (var id = 5; id <= 8; id++)
        {
            // The five spins may have won some of these items, and a bought item cannot be bought
            // again.
            if (!game.Has($"Item{id}/Bought"))
                game.BuyItem(id);
        }

        // Leaves by Back, because the menu button is hidden once a phase is complete.
        game.Back();
        game.WaitGone("SeasonalEventScene");
        game.ClaimReward();
        Assert.True(game.IsMenuAtRest);
    }

    [Fact]
    public void A_jackpot_that_completes_a_phase_is_paid_when_the_scene_is_left_under_turning_reels()
    {
        var game = Server.LaunchInSeason(setUp: player =>
            player.State<SeasonRun.Progress>(Calendar.SeasonalEvent.For(player)!).Items.AddRange([1, 2, 3]));
        game.OpenSeason();
        game.Tap("SeasonFooter/SlotMachine");
        using (Server.Interceptor.Rewrite<SpinSlotMachineResponse>(reply => reply.SpinResult = Result(Item, 4)))
            game.Tap("SlotMachineView/Spin");
        // Back and the menu button are used before the reels have stopped, so the reward has not
        // been shown in the scene.
        game.Back();
        game.LeaveSeason();
        game.WaitFor("RewardPopupView");
        Assert.Equal(300, game.Number("RewardPopupView/Coin"));
    }

    [Fact]
    public void The_scene_can_be_left_when_a_reset_finds_no_season()
    {
        var game = Server.LaunchInSeason(setUp: player =>
            player.State<SeasonRun.Progress>(Calendar.SeasonalEvent.For(player)!).Items.AddRange(Enumerable.Range(1, 16)));
        game.OpenSeason();
        // Set up only after the scene has opened, so that the season vanishes from the data
        // fetched for the reset.
        using var vanished = Server.Interceptor.Rewrite<GetSeasonalEventDataResponse>(reply => reply.SeasonalEvent = null);
        game.Tap("SeasonalEventPhaseProgressManager/Reset");
        game.Tap("DialogView/Ok");
        game.Tap("SeasonFooter/SlotMachine");
        // Without a season the slot machine has to stay shut, while the way back to the menu still
        // works.
        Assert.False(game.Has("SlotMachineView"));
        game.LeaveSeason();
    }

    [Fact]
    public void An_unknown_season_is_not_announced_and_a_known_one_closes_at_its_end_with_its_reward_paid()
    {
        // Declared outside the scope so that the game outlives the rewrite. The restart below then
        // gets the real scene name.
        Game game;
        using (Server.Interceptor.Rewrite<GetSeasonalEventDataResponse>(reply =>
            reply.SeasonalEvent!.SceneToLoadName = "AnimalVillage"))
            game = Server.LaunchInSeason(setUp: player => player.Gems = 100);
        Assert.False(game.Prefs.HasKey("EventStart_LastTeamBattleEndDateTime"));
        Assert.False(game.Has("PersiaBadge") || game.Has("AncientEraBadge"));

        var now = Server.Clock.GetUtcNow().UtcDateTime;
        // Skips to 60 seconds before the end of the round, which leaves just enough time to
        // complete a phase.
        game.Restart(Calendar.SeasonalEvent.At(now).End - now - TimeSpan.FromSeconds(60)).EnterMenu();
        // The badge that is not showing now belongs to the round that follows.
        var next = game.Has("PersiaBadge") ? "AncientEraBadge" : "PersiaBadge";
        game.OpenSeason();
        for (var id = 1; id <= 4; id++)
            game.BuyItem(id);
        game.WaitFor("RewardPopupView");
        // The reward is left unclaimed on purpose: the scene closes by itself, and the wallet must
        // still match the server's record.
        game.WaitGone("SeasonalEventScene", seconds: 60);
        game.Wait(2);
        Assert.Equal(game.Books(player => player.Coins), game.Wallet.Coins);
        game.Restart().EnterMenu();
        Assert.True(game.Has(next));
    }

    /// <summary>
    /// Three equal reels show a win of that kind. For Null the reels differ, so they show a miss.
    /// </summary>
    static SpinSlotMachineResult Result(SeasonalEventResourceType kind, int amount) =>
        new()
        {
            ReelsSelectedItem = kind == Null ? [Coin, Null, Kakoli] : [kind, kind, kind],
            RewardType = kind,
            RewardAmount = amount
        };

    /// <summary>
    /// Takes a factory and not a ready interceptor, so that the trouble begins only with the second
    /// tap on the prompt, the one that spins. The first tap just moves the tutorial on.
    /// </summary>
    Game StartTutorialSpin(Func<IDisposable> trouble)
    {
        var game = Server.LaunchInSeason(setUp: player => player.Smc = 30, isNew: true);
        game.OpenSeason();
        game.Tap("PagedHelp/Close");
        game.Tap("Spotlight/Prompt");
        using (trouble())
            game.Tap("Spotlight/Prompt");
        return game;
    }
}
