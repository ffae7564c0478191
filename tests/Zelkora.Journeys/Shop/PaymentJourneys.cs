/*
 * Follows purchases through the cuts that can befall them: a killed game, a lost reply, a dropped
 * link, a cancelled sheet, a refusal. A journey usually starts an account with known coins, buys
 * in the shop, answers the sheet, breaks something through the server's interceptor or clock, and
 * then restarts or reconnects. The server's books are compared with what the game shows, so that a
 * payment neither vanishes nor counts twice. Interceptor scopes matter, since the fault lasts only
 * until the scope is disposed.
 */
using System.Text.Json.Nodes;
using Zelkora.Journeys.Mischief;
using Zelkora.Journeys.Shell;

namespace Zelkora.Journeys.Shop;

public sealed class PaymentJourneys : Journey
{
    /// <summary>
    /// The preference under which the game keeps its unsettled web payments as a JSON array.
    /// Pending reads it, and one journey seeds it with text that does not parse.
    /// </summary>
    const string PendingKey = "zarinpal_pending_purchases";
    /// <summary>
    /// What CoinPack0 grants. Launch starts the player at 0 coins, so one purchase must show 500
    /// and two must show 1000.
    /// </summary>
    const int PackCoins = 500;

    [Theory]
    [InlineData(Market.CafeBazaar, "IR", false)]
    [InlineData(Market.CafeBazaar, "IR", true)]
    [InlineData(Market.Myket, "IR", false)]
    [InlineData(Market.Myket, "IR", true)]
    [InlineData(Market.GooglePlayStore, "DE", false)]
    [InlineData(Market.GooglePlayStore, "DE", true)]
    [InlineData(Market.GooglePlayStore, "IR", false)]
    [InlineData(Market.GooglePlayStore, "IR", true)]
    [InlineData(Market.SibApp, "IR", false)]
    public void A_payment_that_is_cut_off_arrives_once_at_the_next_start(Market market, string country, bool wasGranted)
    {
        var game = Launch(market, country);
        var wire = Server.Interceptor;
        // The two faults cut the payment at different points. A lost reply means that the server
        // has already granted the coins, while a held request leaves them ungranted when the game
        // dies. The next start must end at 500 in both cases.
        using (wasGranted ? wire.LoseReply<FinalizePurchaseRequest>() : wire.Hold<FinalizePurchaseRequest>())
        {
            game.TapInShop("CoinPack0/Buy");
            game.Pay();
            game.Kill();
            Server.Step();
        }

        // Proves that the fault struck where it was meant to, before the restart can even things
        // out: 500 is booked if the reply was lost, 0 if the request was held.
        Assert.Equal(wasGranted ? PackCoins : 0, game.Books(player => player.Coins));
        game.Start().WaitForText("dialog_popup_previous_purchase_success");

        // Only its own button takes the news away: the back key leaves it, and asks nothing over it.
        game.Back();
        game.Wait(0.5);
        game.Back();
        game.Wait(0.5);
        Assert.True(game.CanTap("DialogPopUpSystem/LoadGameAgain"), "The back key took the news of the payment away.");
        game.Tap("DialogPopUpSystem/LoadGameAgain");
        game.WaitForScene("Loading");
        game.EnterMenu();
        Assert.Equal(PackCoins, game.Number("Header/Coins"));

        // The payment is settled with whoever took it, so the pack can be bought again.
        game.TapInShop("CoinPack0/Buy");
        Assert.False(game.Has("InterstitialAdCondition"));
        game.Pay();
        game.DismissPopups();
        Assert.Equal(2 * PackCoins, game.Number("Header/Coins"));
        AssertNoSecretIsWritten(game);
    }

    [Theory, BothLanguages]
    public void A_web_payment_arrives_though_the_game_died_on_the_payment_page(Language language)
    {
        // A player to whom the free wheel comes at each start, under the news of the payment.
        var game = Server.Install(language, settings => settings with { Market = nameof(Market.GooglePlayStore), Country = "IR" })
            .WithAccount(player => (player.Coins, player.Matches) = (0, BundleContent.MatchesBeforePopups)).Start().EnterMenu();
        game.TapInShop("CoinPack0/Buy");
        game.WaitFor("TestSheetView");
        game.Shot("shop/gateway-sheet");
        game.Kill();

        // The browser outlives the game: the player pays there, and comes back much later.
        var authority = (string)Pending(game).Single()!["Token"]!;
        // The payment is made on the gateway's side alone, by the token that the game had stored
        // before it died, so the game can learn of it only by asking at its next start.
        Server.Host.Edit(world => world.Get<GatewayFeature>().Pay(authority));
        // Two hours is well past the half hour after which an unpaid web payment is dropped, so a
        // paid one must be settled even when the player returns that late.
        Server.Skip(TimeSpan.FromHours(2));
        game.Start().WaitForText("dialog_popup_previous_purchase_success");
        game.Until(() => Game.Sight(game.Find("WheelOfFortunePopup/Title")) == 0, what: "the wheel to go out of sight");
        game.Shot("shop/previous-purchase");
        game.Tap("DialogPopUpSystem/LoadGameAgain");
        game.WaitForScene("Loading");

        Assert.Equal(PackCoins, game.EnterMenu().Number("Header/Coins"));
        Assert.Empty(Pending(game));
    }

    [Theory]
    [InlineData("CoinPack0")]
    [InlineData("TicketPack0")]
    [InlineData("PowerupPack0")]
    public void A_purchase_whose_reply_is_lost_with_the_link_is_paid_and_granted_once(string pack)
    {
        var game = Server.Launch(setUp: player => player.Coins = 1_000);
        var wire = Server.Interceptor;
        (int, int, int) booked;
        // Each pack travels by its own request: the coin pack is finalized after a payment, while
        // ticket and powerup packs are bought with coins. Losing all three replies lets one body
        // serve every case.
        using (wire.LoseReply<FinalizePurchaseRequest>())
        using (wire.LoseReply<BuyTicketPackRequest>())
        using (wire.LoseReply<BuyPowerupPackRequest>())
        {
            game.TapInShop($"{pack}/Buy");
            // A sheet opens only for the pack that costs money. The other two are paid from the
            // 1000 coins and go straight to the server.
            if (game.Platform.Sheets.Current is not null)
                game.Pay();

            // The balance moves up for the coin pack and down for the others, so any change from
            // 1000 shows that the server has booked the purchase. The link must not be cut before
            // that, or nothing would have been granted yet.
            game.Until(() => game.Books(player => player.Coins) != 1_000);
            booked = game.Books(player => (player.Coins, player.Tickets, player.Powerups));
            Server.CutLink();
            game.WaitFor("ReconnectPanel");
        }

        Server.RestoreLink();
        game.WaitFor("Claim");
        game.DismissPopups();
        // The totals were noted before the link went down, so a purchase booked again after the
        // reconnect would show up here as a difference.
        Assert.Equal(booked, game.Books(player => (player.Coins, player.Tickets, player.Powerups)));
    }

    [Theory]
    [InlineData("TicketPack0")]
    [InlineData("PowerupPack0")]
    public void The_same_pack_bought_again_just_after_a_reconnect_is_paid_and_granted_again(string pack)
    {
        var game = Server.Launch(setUp: player => player.Coins = 10_000);
        game.TapInShop($"{pack}/Buy");
        game.DismissPopups();

        // Some moments later, the link goes down with no reply on the way.
        Server.Skip(TimeSpan.FromSeconds(5));
        Server.CutLink();
        game.WaitFor("ReconnectPanel");
        Server.RestoreLink();
        game.WaitGone("ReconnectPanel");

        game.TapInShop($"{pack}/Buy");
        game.DismissPopups();
        // Compares the server's totals with the game's own, so a second purchase that only one
        // side counted would make them differ.
        Assert.Equal(game.Books(player => (player.Coins, player.Tickets, player.Powerups)), game.Wallet);
    }

    [Fact]
    public void Web_payments_that_were_not_made_stay_pending_for_half_an_hour()
    {
        var game = Launch(Market.GooglePlayStore, "IR");
        foreach (var way in new[] { "Cancel", "Abandon" })
        {
            Server.Skip(TimeSpan.FromMinutes(20));
            game.TapInShop("CoinPack0/Buy");
            game.AnswerSheet(way);
            game.WaitForText("dialog_popup_buy");
            game.DismissPopups();
        }

        // The clock moves 20 minutes before each attempt, so the first is 20 minutes old when the
        // second is made. Nine minutes later they are 29 and 9 minutes old and both stay. Two more
        // minutes make them 31 and 11, and only the second is left.
        game.Restart(away: TimeSpan.FromMinutes(9)).EnterMenu();
        Assert.Equal(2, Pending(game).Count);
        game.Restart(away: TimeSpan.FromMinutes(2)).EnterMenu();
        Assert.Single(Pending(game));
        AssertNoSecretIsWritten(game);
        Assert.Equal(0, game.Books(player => player.Coins));
    }

    [Fact]
    public void A_gateway_that_answers_nonsense_fails_the_purchase()
    {
        // Two things are broken at once: the gateway's address leads nowhere, and the stored list
        // of pending payments is not valid JSON. The game must still start, and the purchase must
        // end in a dialog without leaving the loading overlay up.
        var game = Server.Install(
            change: settings => settings with { Country = "IR", GatewayHost = settings.GatewayHost + "/nowhere" })
            .WithAccount().Prepare(platform => platform.Prefs.SetString(PendingKey, "{broken")).Start().EnterMenu();

        game.TapInShop("HintPack0/Buy");

        game.WaitForText("dialog_popup_buy");
        Assert.False(game.Has("LoadingOverlay"));
    }

    [Fact]
    public void A_redelivered_purchase_never_shows_the_goods_of_another()
    {
        var game = Launch(Market.GooglePlayStore, "DE");
        // The purchase is made on the platform directly, with a callback that ignores success, so
        // the game never hears of it and meets it as an old purchase at the next start.
        game.Platform.GooglePlay.Purchase("coinpack1_g2", _ => { }, Assert.Fail);
        game.Pay();

        // The old purchase is answered only after the player has asked for a far bigger pack, and backed out.
        using (Server.Interceptor.Hold<FinalizePurchaseRequest>())
        {
            game.Restart().WaitForScene("MainMenuWithMap");
            game.Until(() => game.Log.Contains("Start FinalizePurchase Process"));
            // The tile is found in the stage's tree and its button clicked directly, without the
            // scrolling and waiting of TapInShop.
            var tile = game.Stage.Root.Descendants().First(node => node.Name == "CoinPack5");
            Game.Read<Button>(tile, "Buy").Click();
            game.AnswerSheet("Cancel");
        }

        game.WaitForText("dialog_popup_previous_purchase_success");
        // A reward popup here would be showing goods for the cancelled CoinPack5. The old purchase
        // may only bring its news and its 500 coins.
        Assert.False(game.Has("Claim"));
        Assert.Equal(PackCoins, game.Books(player => player.Coins));
    }

    [Fact]
    public void A_store_purchase_that_is_refused_twice_is_consumed_quietly()
    {
        var game = Launch(Market.CafeBazaar, "IR");
        // The refusal lasts to the end of the journey, so it meets both the purchase and the retry
        // after the restart. The first refusal must leave the purchase unconsumed, so that it can
        // be tried again; the second must consume it.
        using var refusal = Server.Interceptor.Rewrite<FinalizePurchaseResponse>(
            reply => reply.Result = FinalizePurchaseResponseResult.Error);
        game.TapInShop("HintPack0/Buy");
        game.Pay();
        game.WaitForText("dialog_popup_buy");
        Assert.DoesNotContain(game.Log, line => line.StartsWith("consumePurchase"));

        game.Restart().EnterMenu();

        Assert.Contains(game.Log, line => line.StartsWith("consumePurchaseSucceededEvent"));
    }

    /// <summary>
    /// Throws unless the preference holds a JSON array, so call it only once the game has written
    /// its list.
    /// </summary>
    static JsonArray Pending(Game game) => JsonNode.Parse(game.Prefs.GetString(PendingKey))!.AsArray();

    /// <summary>The mail to support tells the payment's story, and neither it nor anything written down holds a secret.</summary>
    void AssertNoSecretIsWritten(Game game) =>
        Assert.Contains("Start FinalizePurchase Process", game.AssertWritesNoSecret(Server));

    /// <summary>
    /// Market and country together pick the way of paying: Google Play with DE uses the store's own
    /// sheet, while Google Play with IR goes through the web gateway and its pending list.
    /// </summary>
    Game Launch(Market market, string country, Language language = Language.English) => Server
        .Install(language, settings => settings with { Market = market.ToString(), Country = country })
        .WithAccount(player => player.Coins = 0).Start().EnterMenu();
}
