namespace Zelkora.Journeys.Shop;

public sealed class PaymentJourneys : Journey
{
    const string PendingKey = "zarinpal_pending_purchases";
    const int PackCoins = 500;

    [Theory]
    [InlineData(Market.CafeBazaar, "IR", false)]
    [InlineData(Market.Myket, "IR", true)]
    [InlineData(Market.GooglePlayStore, "DE", false)]
    [InlineData(Market.GooglePlayStore, "DE", true)]
    [InlineData(Market.GooglePlayStore, "IR", true)]
    [InlineData(Market.SibApp, "IR", false)]
    public void A_payment_that_is_cut_off_arrives_once_at_the_next_start(Market market, string country, bool wasGranted)
    {
        var game = Launch(market, country);
        var wire = Server.Interceptor;
        using (wasGranted ? wire.LoseReply<FinalizePurchaseRequest>() : wire.Hold<FinalizePurchaseRequest>())
        {
            game.TapInShop("CoinPack0/Buy");
            game.Pay();
            game.Kill();
            Server.Step();
        }

        Assert.Equal(wasGranted ? PackCoins : 0, game.Books(player => player.Coins));
        game.Start().WaitForText("dialog_popup_previous_purchase_success");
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
        foreach (var sent in Server.Requests<FinalizePurchaseRequest>())
            Assert.DoesNotContain(game.Log, line => line.Contains(sent.Token!));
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

        game.Restart(away: TimeSpan.FromMinutes(9)).EnterMenu();
        Assert.Equal(2, PendingCount(game));
        game.Restart(away: TimeSpan.FromMinutes(2)).EnterMenu();
        Assert.Equal(1, PendingCount(game));
        Assert.Equal(0, game.Books(player => player.Coins));
    }

    [Fact]
    public void A_gateway_that_answers_nonsense_fails_the_purchase()
    {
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
        game.Platform.GooglePlay.Purchase("coinpack1_g2", _ => { }, Assert.Fail);
        game.Pay();

        // The old purchase is answered only after the player has asked for a far bigger pack, and backed out.
        using (Server.Interceptor.Hold<FinalizePurchaseRequest>())
        {
            game.Restart().WaitForScene("MainMenuWithMap");
            game.Until(() => game.Log.Contains("Start FinalizePurchase Process"));
            var tile = game.Stage.Root.Descendants().First(node => node.Name == "CoinPack5");
            Game.Read<Button>(tile, "Buy").Click();
            game.AnswerSheet("Cancel");
        }

        game.WaitForText("dialog_popup_previous_purchase_success");
        Assert.False(game.Has("Claim"));
        Assert.Equal(PackCoins, game.Books(player => player.Coins));
    }

    [Fact]
    public void A_store_purchase_that_is_refused_twice_is_consumed_quietly()
    {
        var game = Launch(Market.CafeBazaar, "IR");
        using var refusal = Server.Interceptor.Rewrite<FinalizePurchaseResponse>(
            reply => reply.Result = FinalizePurchaseResponseResult.Error);
        game.TapInShop("HintPack0/Buy");
        game.Pay();
        game.WaitForText("dialog_popup_buy");
        Assert.DoesNotContain(game.Log, line => line.StartsWith("consumePurchase"));

        game.Restart().EnterMenu();

        Assert.Contains(game.Log, line => line.StartsWith("consumePurchaseSucceededEvent"));
    }

    static int PendingCount(Game game) =>
        System.Text.Json.Nodes.JsonNode.Parse(game.Prefs.GetString(PendingKey))!.AsArray().Count;

    Game Launch(Market market, string country) => Server
        .Install(change: settings => settings with { Market = market.ToString(), Country = country })
        .WithAccount(player => player.Coins = 0).Start().EnterMenu();
}
