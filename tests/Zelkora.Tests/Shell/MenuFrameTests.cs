/*
 * Checks the parts of the menu that work over several frames: the popup queue, the dialogs, the
 * wallet and the reward popups. A test places nodes in the fixture's scene, presses buttons by
 * name or caption, and lets time pass with Play. Callbacks made by Note write to calls, which
 * shows what ran and in which order. Currency is compared both in the wallet or its header and in
 * App.Prefs, since the two may differ while a reward is unclaimed.
 */
using System.Numerics;
using Zelkora.Client;
using Zelkora.Client.Core;
using Zelkora.Client.Match;
using Zelkora.Client.Menu;
using Zelkora.Client.Shell;
using Zelkora.Engine;
using Zelkora.Models;

namespace Zelkora.Tests.Shell;

public sealed class MenuFrameTests : ShellFixture
{
    readonly List<string> calls = [];

    [Fact]
    public void Popups_open_by_priority_and_latecomers_wait_at_the_end()
    {
        var popups = Place(new MenuPopupsManager());
        popups.ResetPopupList();
        popups.AddToPopupList(PopupNames.RankUp, Note("rank"));
        popups.AddToPopupList(PopupNames.WeeklyAndDailyLeaderbordMedalWinner, Note("first medal"));
        popups.AddToPopupList(PopupNames.WeeklyAndDailyLeaderbordMedalWinner, Note("second medal"));
        popups.AddToPopupList(PopupNames.WelcomeBack, Note("gift"));

        popups.StartOpenPopUps();
        // Added after the start, this popup goes to the end whatever its priority.
        popups.AddToPopupList(PopupNames.Tutorial, Note("late"));
        popups.OpenNextPopupWithDelay();
        Play(0.3);
        Assert.Equal(["gift"], calls);

        Play(0.1);
        for (var i = 0; i < 4; i++)
            popups.OpenNextPopup();

        Assert.Equal(["gift", "first medal", "second medal", "rank", "late"], calls);
    }

    [Fact]
    public void The_popup_next_in_line_gets_ready_while_the_one_before_it_is_open()
    {
        var popups = Place(new MenuPopupsManager());
        popups.ResetPopupList();
        popups.AddToPopupList(PopupNames.News, Note("news"));
        popups.AddToPopupList(PopupNames.RankUp, Note("rank"), prepare: Note("rank ready"));
        // Added last but first by priority. Its prepare action never runs, because no popup is
        // open before it.
        popups.AddToPopupList(PopupNames.WelcomeBack, Note("gift"), prepare: Note("gift ready"));

        // The first opens in the frame after the one that starts them.
        popups.StartOpenPopUps();
        Assert.Empty(calls);
        Play(Stage.StepSeconds);
        Assert.Equal(["gift", "rank ready"], calls);

        popups.OpenNextPopup();
        popups.OpenNextPopup();
        // A call too many: the queue is empty by now and nothing more may run.
        popups.OpenNextPopup();
        Assert.Equal(["gift", "rank ready", "rank", "news"], calls);
    }

    [Fact]
    public void A_new_message_drops_the_old_actions_and_an_action_may_show_the_next()
    {
        var dialogs = Place(new DialogPopUpSystem());
        dialogs.EnableLoadingUI();
        dialogs.ShowMessageWithOkNoButtons("dialog_popup_quit_game", Note("ok"), Note("no"));
        Assert.False(dialogs.IsLoading);

        // The close action itself opens another dialog, so closing the first must not also close
        // the one its action has just shown.
        dialogs.ShowMessageWithCloseButton("game_unavailable", () =>
            dialogs.ShowMessageWithOkNoButtonsWithDelay("dialog_popup_quit_game", 2, Note("confirmed")));
        Shown("Close").Click();
        Play(1.5);
        // This click comes half a second before the two-second wait is over and must do nothing.
        // The half second left is rounded up, hence the 1 in the caption.
        Shown("Ok").Click();
        Assert.Equal("Confirm (1)", Shown("Ok").Caption.Text);

        Play(0.5);
        Shown("Ok").Click();
        Assert.Equal(["confirmed"], calls);
        Assert.False(dialogs.IsDialogOpen);
    }

    [Fact]
    public void The_wallet_stores_what_it_shows_and_never_goes_below_zero()
    {
        var wallet = Wallet(coins: 1000);
        // Tickets start at 0, so taking 5 away is held at 0 both on screen and in storage.
        wallet.ApplyChangesToCurrencies(100, ticketChanges: -5);

        Assert.Equal((1100, 0), (wallet.Coins, wallet.Tickets));
        Assert.Equal((1100, 0), (App.Prefs.GetInt("Coin"), App.Prefs.GetInt("Ticket")));
    }

    [Fact]
    public void What_the_match_changes_shows_in_the_menu_s_header_at_once()
    {
        var wallet = Wallet(coins: 100);
        InGameSceneRequestsManager.ApplyChangesToCurrencies(-30, 2, 1, 4);
        // Coins go 100 - 30 + 5 = 75, and the 4 trophies won in the match less 10 stop at 0.
        wallet.ApplyChangesToCurrencies(5, trophyChanges: -10);

        var header = wallet.Header;
        Assert.Equal((75, 2, 1), (header.Coins.Value, header.Tickets.Value, header.Powerups.Value));
        Assert.Equal((75, 0), (App.Prefs.GetInt("Coin"), App.Prefs.GetInt("Trophy")));
    }

    [Fact]
    public void A_level_up_reward_is_stored_at_once_but_shown_only_a_second_after_its_claim_and_only_once()
    {
        var wallet = Wallet(coins: 0);
        // The totals include the unclaimed reward. Storage gets 1100 and 30 at once, while the
        // wallet shows them less 100 coins and 10 tickets.
        Ledger.Book(1100, 30, 4, 0, unclaimed: new Rewards(Coin: 100, Ticket: 10));
        Assert.Equal((1000, 20, 4), (wallet.Coins, wallet.Tickets, wallet.PowerUps));

        wallet.ApplyChangesToCurrencies(-300);
        var popup = Place(new Node());
        Ledger.Release(popup);
        // The second release must add nothing, or the header would end at 900 instead of 800.
        Ledger.Release(popup);
        Play(0.5);
        // The spending reaches both sides at once: 1000 - 300 = 700 shown and 1100 - 300 = 800
        // stored.
        Assert.Equal((700, 800), (wallet.Header.Coins.Value, App.Prefs.GetInt("Coin")));

        Play(0.6);
        Assert.Equal((800, 30), (wallet.Header.Coins.Value, wallet.Header.Tickets.Value));
        Assert.Equal((800, 30), (App.Prefs.GetInt("Coin"), App.Prefs.GetInt("Ticket")));
    }

    /// <summary>
    /// The values follow 8000 × level / 99 with the fraction cut off: level 98 gives 7919.19 and so
    /// 7919, level 99 gives exactly 8000, and level 100 goes on to 8080.
    /// </summary>
    [Fact]
    public void Levels_end_at_the_truncated_share_of_the_final_experience() =>
        Assert.Equal(
            [80, 161, 808, 4040, 7919, 8000, 8080], ((int[])[1, 2, 10, 50, 98, 99, 100]).Select(LevelUpManager.Threshold));

    [Fact]
    public void A_menu_claim_may_offer_the_next_reward_and_each_is_paid_a_second_later()
    {
        var wallet = Wallet(coins: 0);
        Place(new RewardPopupParticleManager());
        var rewards = Place(new MenuRewardPopupManager());
        // The first claim's callback opens the second reward before the first is paid, so two
        // payments are under way together. With claims at 0 and 0.5 seconds, the 100 coins are
        // there at 1 second and the other 20 at 1.5.
        rewards.ActiveRewardPopup(100, 0, 0, 0, "", () => rewards.ActiveRewardPopup(20, 3, 0, 0, "", Note("second")));

        Click("claim_button");
        Play(0.5);
        Assert.Equal((0, 0), (wallet.Coins, calls.Count));

        Click("claim_button");
        Play(0.5);
        Assert.Equal((100, 0), (wallet.Coins, wallet.Tickets));

        Play(0.5);
        // A teammate's reward is only shown; its 999 coins must not reach the wallet.
        rewards.ShowRewardForTeammates(999, 0, 0, 0, "");
        Click("ok_button");
        Play(2);
        Assert.Equal((120, 3), (wallet.Coins, wallet.Tickets));
        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void An_event_scene_that_closes_during_a_claim_still_pays_it()
    {
        var wallet = Wallet(coins: 10);
        var rewards = Place(new NewRewardPopup());
        rewards.Initialize(coin: 50, chocolate: 3, afterClaimedFunction: Note("claimed"));
        Click("claim_button");
        Play(0.5);
        Assert.Empty(calls);

        // Half a second after the claim the payment is still due. Destroying the popup must settle
        // it at once and run the callback, giving 10 + 50 = 60 coins.
        rewards.Destroy();

        Assert.Equal(60, wallet.Coins);
        Assert.Equal(["claimed"], calls);
    }

    [Fact]
    public void As_many_icons_as_were_won_fly_to_the_counter_on_top()
    {
        Wallet(coins: 0);
        var counter = new Counter(Art.Coin).At(Align.BottomEnd);
        var start = new Node { Square = 10 };
        var rewards = new NewRewardPopup();
        Place(new Node { Align = Align.Fill, Layer = Layers.EventScene }.With(counter, start, rewards));
        // Looks again at each call, because icons become visible and hidden as the frames go by.
        List<Node> Flying() => [.. rewards.Flights.Children.Where(icon => icon.Visible)];

        rewards.GiveReward(start, coin: 3);
        Play(0.7);
        Assert.Equal(3, Flying().Count);
        // At 0.7 seconds the three icons are still visible and the first is close to the counter;
        // by 1 second they are hidden.
        Assert.InRange(Vector2.Distance(Flying()[0].CanvasCenter, counter.Icon.CanvasCenter), 0, 100);

        Play(0.3);
        Assert.Empty(Flying());
    }

    [Theory]
    [InlineData("https://example.org/faq", true)]
    [InlineData("mailto:someone@example.org", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData(null, false)]
    public void Only_a_web_address_is_opened_as_the_faq(string? link, bool opens)
    {
        // The address is static, so it is set before the click that reads it; a refused one leaves
        // no entry in the journal.
        MainMenuManger.FAQ = link;

        Assert.Equal(opens, Reported(Place(new MainMenuManger()).OnFAQButtonClick).Count > 0);
    }

    /// <summary>
    /// Adds a node to the scene and runs one frame before handing it back. Play does not count that
    /// frame, and the test clock does not move for it.
    /// </summary>
    T Place<T>(T node) where T : Node
    {
        Scene.Add(node);
        Stage.Step();
        return node;
    }

    DataSync Wallet(int coins)
    {
        // The balance must be stored before the node is placed, as that is where the wallet takes
        // its opening value from.
        App.Prefs.SetInt("Coin", coins);
        return Place(new DataSync());
    }

    Action Note(string call) => () => calls.Add(call);

    IEnumerable<SkinButton> Buttons() => Scene.Descendants().OfType<SkinButton>().Where(button => button.IsShown);

    /// <summary>
    /// Single throws when no shown button or more than one has the name, so a wrong screen fails
    /// here and not in a later assert.
    /// </summary>
    SkinButton Shown(string name) => Buttons().Single(button => button.Name == name);

    void Click(string captionKey) =>
        Buttons().Single(button => button.Caption.Text == Localization.LocalizationManager.Format(captionKey)).Click();
}
