/*
 * Spins the wheels of fortune, free, by video and bought, and checks that the prize shown is the
 * one the server's reply names. A spin starts in the wheel's popup, reached from the menu's queue
 * of popups or from the shop's list of wheels, and ends in ClaimPrize, which leaves the list open.
 * Other journeys spoil replies through the interceptor: a refused spin, a slot out of range, a
 * misnamed prize, or rules with a slot missing. Header reads what the player sees, to be held
 * against the server's books.
 */
using Zelkora.Journeys.Shell;

namespace Zelkora.Journeys.Shop;

public sealed class WheelJourneys : Journey
{
    const string Popup = "WheelOfFortunePopup";

    [Theory, BothLanguages]
    public void The_free_the_video_and_a_bought_wheel_are_spun(Language language)
    {
        var game = Server.Install(language).WithAccount(player => player.Matches = BundleContent.MatchesBeforePopups)
            .Start().WaitForMenu();
        game.DismissPopups(until: Popup).Shot("shop/wheel-free");
        game.Tap($"{Popup}/Spin");
        // The back key is pressed while the wheel turns. It must not close the popup, and the
        // close button must be out of reach too, or the prize would go unclaimed.
        game.Back();
        game.Shot("shop/wheel-spinning", settle: 2);
        Assert.False(game.CanTap($"{Popup}/Close"));
        ClaimPrize(game);
        game.Shot("shop/wheels");
        // The free spin is used up, and a notification for the next one must have been scheduled.
        Assert.False(game.CanTap("FreeWheel/Open"));
        Assert.Contains(game.ServiceLines(), line => line.Contains(game.Localized("wheel_of_fortune_notification_title")));

        game.Tap("VideoAdWheel/Open");
        game.Shot("shop/wheel-video");
        game.Tap($"{Popup}/Spin");
        game.WatchAd();
        ClaimPrize(game);

        game.Tap("PurchaseWheel2/Open");
        game.Shot("shop/wheel-royal");
        game.Tap($"{Popup}/Spin");
        game.Pay();
        ClaimPrize(game);
        // Only a bought wheel sends its SKU; the free and the video spin send an empty one.
        // PurchaseWheel2 counts from zero, so it is the third wheel and sends WheelOfFortune_3.
        Assert.Equal(
            ["", "", "WheelOfFortune_3"], Server.Requests<SpinWheelOfFortuneRequest>().Select(spin => spin.PurchaseWheelSKU));

        // The wheel came out of the menu's queue, which goes on when it is left.
        game.Tap("WheelsListView/Close");
        game.DismissPopups(until: "ShopBundlePopupView").DismissPopups();
    }

    [Theory, BothLanguages]
    public void A_bought_spin_survives_a_failed_request_and_a_restart(Language language)
    {
        var game = Server.Launch(language);
        game.TapInShop("OpenWheels");
        game.Tap("PurchaseWheel1/Open");
        game.Shot("shop/wheel-star");
        using (Server.Interceptor.Refuse<SpinWheelOfFortuneRequest>())
        {
            game.Tap($"{Popup}/Spin");
            game.Pay();
            game.Tap("DialogPopUpSystem/Close");
            // The spin is already paid for, so this second try must go straight to the server
            // without opening a sheet. That makes two refused requests for one payment.
            game.Tap($"{Popup}/Spin");
            game.WaitForText("dialog_popup_server_error");
            Assert.Equal(2, Server.Requests<SpinWheelOfFortuneRequest>().Count);
        }

        game.Restart().EnterMenu().TapInShop("OpenWheels");
        // The unused spin is remembered across the restart and marked on its wheel, which then
        // spins without payment.
        game.WaitFor("PurchaseWheel1/Notification");
        game.Tap("PurchaseWheel1/Open");
        game.Tap($"{Popup}/Spin");
        ClaimPrize(game);
        Assert.False(game.Has("PurchaseWheel1/Notification"));
        // One payment covers all three attempts, the two refused ones and the one that succeeds.
        Assert.Single(Server.Requests<FinalizePurchaseRequest>());
        game.DismissPopups();
    }

    [Fact]
    public void A_slot_that_the_wheel_lacks_is_a_server_error()
    {
        // The wheel has eight slots, numbered 0 to 7, so 8 is the first index that points at
        // nothing. The game must report a server error and get back to a resting menu instead of
        // spinning without end.
        using var rewrite = Server.Interceptor.Rewrite<SpinWheelOfFortuneResponse>(reply => reply.RewardIndex = 8);
        var game = Server.Install().WithAccount().Start().WaitForMenu().DismissPopups(until: Popup);
        game.LeavesRewardsUnclaimed = true;

        game.Tap($"{Popup}/Spin");

        game.WaitForText("dialog_popup_server_error");
        Assert.True(game.DismissPopups().IsMenuAtRest);
    }

    /// <summary>
    /// A reply that names a slot of the wheel, but not the one the server paid, is a lie that no client can see through: the
    /// popup pays what it names. The menu's next start books the server's totals, after which the header agrees with them,
    /// even when a start in between met spoilt news or spoilt totals of its own.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("news")]
    [InlineData("totals")]
    [InlineData("no totals")]
    public void A_prize_that_the_reply_misnames_is_set_right_by_the_next_menu_start(string spoiltInBetween)
    {
        const int Slots = 8;
        var game = Server.Install().WithAccount(player => player.Matches = BundleContent.MatchesBeforePopups)
            .Start().WaitForMenu();
        game.LeavesRewardsUnclaimed = true;
        using (Server.Interceptor.Rewrite<SpinWheelOfFortuneResponse>(reply =>
        {
            // Moves the prize on by one slot and wraps at the end, 3 to 4 and 7 to 0, so the reply
            // always names a slot that exists and never the one that was paid.
            reply.RewardIndex = (reply.RewardIndex + 1) % Slots;
            reply.NextVideoAdWheelOfFortuneSpinDateTimeString = null;
            reply.WheelOfFortuneUnclaimedPurchaseSpinIndexes = null;
        }))
        {
            game.DismissPopups(until: Popup);
            game.Tap($"{Popup}/Spin");
            ClaimPrize(game);
        }

        var booked = game.Books(player => (player.Coins, player.Tickets, player.Powerups));
        // The header must be wrong at this point, or its agreement at the end would not show that
        // the menu's start put it right.
        Assert.NotEqual(booked, Header(game));
        if (spoiltInBetween != "")
        {
            using (Spoil(spoiltInBetween))
            {
                // Leaving for the scene that is already open starts the menu again without
                // restarting the game, so the wrong totals are not simply lost with the process.
                game.Call("MainMenuManger", "LeaveFor", game.Scene);
                // Without any player data the menu cannot open and shows an error instead, so
                // there is no menu to enter until the next start, which comes after the spoiling
                // has ended.
                if (spoiltInBetween == "no totals")
                    game.WaitForText("dialog_popup_server_error_2");
                else
                    game.EnterMenu();
            }
        }

        game.Call("MainMenuManger", "LeaveFor", game.Scene);
        game.EnterMenu();
        Assert.Equal(booked, Header(game));
    }

    /// <summary>
    /// Picks the reply to ruin between the two menu starts; the fault lasts until the result is
    /// disposed. Any word other than news and totals takes the player's data away altogether.
    /// </summary>
    IDisposable Spoil(string what) => what switch
    {
        // The news is still unseen, since the wheel's list was open when the menu started again.
        "news" => Server.Interceptor.Rewrite<GetNewsResponse>(reply =>
        {
            // One entry becomes null and the last gets an impossible date and no title. The list
            // needs at least two entries, since with one the lines below would reach into the
            // null.
            reply.News![0] = null!;
            reply.News[^1].StartDateTimeString = "2027-13-45 25:61:61";
            reply.News[^1].Title = null;
        }),
        "totals" => Server.Interceptor.Rewrite<GetPlayerDataResponse>(reply =>
        {
            // Only the fields around the balances are ruined, so the reply still carries coins,
            // tickets and powerups.
            var data = reply.PlayerData!;
            (data.HintEndDateTimeString, data.ShopBundles, data.ShopDiscount) = ("soon", [null!], null);
            data.UnclaimedLeaderboardMedals = null;
        }),
        _ => Server.Interceptor.Rewrite<GetPlayerDataResponse>(reply => reply.PlayerData = null),
    };

    /// <summary>
    /// The server pays the slot that it draws, so that a wheel whose rules leave out a slot could pay what it can neither
    /// show nor grant. Such a wheel is offered neither by the menu nor in the list until a login brings its rules whole.
    /// </summary>
    [Theory]
    [InlineData("no slots")]
    [InlineData("seven slots")]
    [InlineData("a slot left empty")]
    public void A_wheel_whose_rules_leave_out_a_slot_is_not_offered(string spoil)
    {
        var game = Server.Install().WithAccount(player => player.Matches = BundleContent.MatchesBeforePopups);
        using (Server.Interceptor.Rewrite<LoginResponse>(reply =>
        {
            var config = reply.PlayerData!.SplitGroup!.WheelOfFortuneConfig!;
            // The free wheel and the middle bought wheel are spoilt while the others stay whole.
            // The list must therefore drop just those two, which is the true, false, true expected
            // below.
            config.FreeWheelOfFortuneRewards = Spoilt(config.FreeWheelOfFortuneRewards!);
            config.PurchaseWheels![1].Rewards = Spoilt(config.PurchaseWheels[1].Rewards!);
        }))
        {
            game.Start().EnterMenu();
            Assert.DoesNotContain("Opening Next Popup: WheelOfFortune", game.Log);
            Assert.False(game.Has("WheelBadge"));
            game.TapInShop("OpenWheels");
            game.WaitFor("WheelsListView/VideoAdWheel");
            Assert.False(game.Has("WheelsListView/FreeWheel"));
            Assert.Equal([true, false, true], [.. Enumerable.Range(0, 3).Select(i => game.Has($"PurchaseWheel{i}"))]);
            Assert.Empty(Server.Requests<SpinWheelOfFortuneRequest>());
        }

        // The spoiling has ended, so this start logs in with whole rules and the free wheel is
        // offered again.
        game.Restart().WaitForMenu().DismissPopups(until: Popup);
        game.Tap($"{Popup}/Spin");
        ClaimPrize(game);
        Assert.Equal(game.Books(player => (player.Coins, player.Tickets, player.Powerups)), Header(game));

        // Changes the list in place and returns it, or returns null for a wheel with no list at
        // all. The empty slot keeps the count at eight, so counting the slots is not enough to
        // catch it.
        List<WheelOfFortuneReward>? Spoilt(List<WheelOfFortuneReward> slots)
        {
            switch (spoil)
            {
                case "no slots":
                    return null;
                case "seven slots":
                    slots.RemoveAt(slots.Count - 1);
                    break;
                default:
                    slots[3] = null!;
                    break;
            }

            return slots;
        }
    }

    /// <summary>
    /// The totals on screen, in the same order as the tuples read from the books, so that the two
    /// can be compared directly.
    /// </summary>
    static (int Coins, int Tickets, int Powerups) Header(Game game) =>
        (game.Number("Header/Coins"), game.Number("Header/Tickets"), game.Number("Header/Powerups"));

    /// <summary>
    /// Finishes a spin that has already been started, and paid for where needed. The reply's index
    /// must match the slot under the pointer, at the top of the wheel. Y grows downwards, so that
    /// is the slot with the smallest Y. The last reply is the one compared, so call this before
    /// another spin is made.
    /// </summary>
    void ClaimPrize(Game game)
    {
        game.WaitFor("Claim");
        var slots = game.FindAll($"{Popup}/WheelOfFortuneItem");
        var underThePointer = slots.IndexOf(slots.MinBy(slot => slot.CanvasCenter.Y)!);
        Assert.Equal(Server.Replies<SpinWheelOfFortuneResponse>()[^1].RewardIndex, underThePointer);
        game.Tap("Claim");
        game.WaitFor("WheelsListView");
        game.Wait(1.5);
    }
}
