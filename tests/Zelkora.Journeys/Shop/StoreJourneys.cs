/*
 * Walks the shop as a player sees it: discounts, coin, ticket, powerup and hint packs, bundles and
 * the one-time offer. Accounts are set up with the matches or coins that bring a given popup or
 * shortage about, and DismissPopups with a name stops at the popup under test. Prices and grants
 * are checked against the header, the preferences and the server's books. Time is moved by
 * skipping, minimising or staying away, to see offers and hint time run out.
 */
using Zelkora.Journeys.Match;

namespace Zelkora.Journeys.Shop;

public sealed class StoreJourneys : Journey
{
    /// <summary>
    /// The bundle's name in the shop, used to check that it is no longer listed once it has been
    /// bought from its popup.
    /// </summary>
    const string Starter = "StarterPack_1402_A";

    [Theory, BothLanguages]
    public void A_player_short_of_coins_buys_a_discounted_pack_and_then_tickets(Language language)
    {
        // TicketPack0 costs 200 coins, so 199 leaves the player one coin short.
        var game = Server.Install(language).WithAccount(player => (player.Matches, player.Coins) = (6, 199))
            .Start().WaitForMenu();
        game.DismissPopups(until: "DiscountPopupManager").Shot("shop/discount-popup");
        game.DismissPopups().Shot("shop/menu-badges");
        Assert.True(game.Has("SpecialOfferBadge") && game.Has("VideoAdBadge"));

        game.Tap("ShopTab");
        game.Shot("shop/top");
        Assert.False(game.Has("SpecialOfferBadge"));
        game.ScrollTo("InterstitialAdCondition");
        game.Shot("shop/no-ads-notice");
        game.ScrollTo("PermaBundle4_1402_A");
        game.Shot("shop/bundles");
        game.ScrollTo("PowerupPack1");
        game.Shot("shop/packs");
        game.ScrollTo("GemTarget");
        game.Shot("shop/event-packs");

        game.TapInShop("TicketPack0/Buy");
        game.WaitForText("dialog_popup_not_enough_coins");
        game.Shot("shop/short-of-coins");
        game.Tap("DialogPopUpSystem/OpenShop");
        game.Shot("shop/coins");
        // OpenShop must scroll to the coin packs by itself, with their heading 300 units below the
        // top of the page.
        Assert.Equal(300, game.Find("CoinTarget").CanvasBounds.Top - game.Find("ShopPageView").CanvasBounds.Top, tolerance: 1f);
        // The game turns the purchase down from its own balance, without asking the server.
        Assert.Empty(Server.Requests<BuyTicketPackRequest>());
        // This discount gives more coins for the same money, 1750 instead of 1400, which is why no
        // cut price may appear on the tile. CoinPack5, below, has its price cut instead.
        Assert.Equal(("1400", "1750"), (game.Text("CoinPack1/AmountLabel"), game.Text("CoinPack1/discountAmount")));
        Assert.False(game.Has("CoinPack1/discountPrice"));
        if (language == Language.Farsi)
        {
            Assert.Equal(game.Localized("shop_pack_cost_2", "799,000"), game.Text("CoinPack5/Buy/Caption"));
            Assert.Equal("559000", game.Text("CoinPack5/discountPrice"));
        }

        game.ScrollTo("CoinPack5");
        game.Shot("shop/coins-cut-prices");
        foreach (var tile in game.FindAll("CoinPackView").Where(tile => tile.Visible))
        {
            // What a tile says: its flag, the amounts, the cut price and the button, none over another.
            var parts = new[] { "tag", "AmountLabel", "DiscountAmount", "DiscountPrice", "Buy" }
                .Select(part => $"{tile.Name}/{part}").Where(game.Has).ToList();
            // Skipping i + 1 parts compares each pair once and no part with itself, so five parts
            // give ten pairs. Parts that a tile does not show were filtered out before.
            foreach (var (one, other) in parts.SelectMany((one, i) => parts.Skip(i + 1).Select(other => (one, other))))
                Assert.False(game.Find(one).CanvasBounds.IntersectsWith(game.Find(other).CanvasBounds), $"{one} on {other}");
        }

        game.ScrollTo("CoinPack1");

        var (coins, tickets) = game.Books(player => (player.Coins, player.Tickets));
        game.Tap("CoinPack1/Buy");
        game.Shot("shop/store-sheet");
        game.Pay();
        game.Shot("shop/coins-bought");
        game.DismissPopups();
        Assert.Equal(coins + 1_750, game.Number("Header/Coins"));

        game.TapInShop("TicketPack0/Buy");
        game.WaitFor("Claim");
        // With the reward popup still open, the 200 coins are already gone, 1750 - 200 = 1550, but
        // the tickets are not yet added. They count only after the claim, which is why the header
        // is checked for ten more further down.
        Assert.Equal((coins + 1_550, tickets), game.Books(_ => (game.Prefs.GetInt("Coin"), game.Prefs.GetInt("Ticket"))));
        game.DismissPopups();
        game.TapInShop("PowerupPack2/Buy");
        game.DismissPopups();
        Assert.Equal(tickets + 10, game.Number("Header/Tickets"));
        Assert.Contains(game.ServiceLines(), line => line.Contains("PowerUpPack02"));

        // Staying away for the sale's whole length ends it. The seal must go, and so must the note
        // that its popup was shown.
        game.Minimise(DiscountContent.Length);
        game.WaitGone("CoinPack1/DiscountSeal");
        Assert.False(game.Prefs.HasKey("IsShownDiscountPopup"));
    }

    [Fact]
    public void A_discount_of_no_percent_still_wears_its_seal_over_the_pack_that_it_leaves_as_it_was()
    {
        var pack = ShopContent.CoinPacks[0];
        var end = ServerDate.Format(Server.Clock.GetUtcNow().UtcDateTime.AddDays(1));
        // The sale names the pack itself as its discounted form and runs for a day by the server's
        // clock. Amount and price are thus unchanged, and only the seal may tell that the pack is
        // on sale.
        using var sale = Server.Interceptor.Rewrite<GetPlayerDataResponse>(reply => reply.PlayerData!.ShopDiscount = new()
        {
            ShopDiscount = DiscountContent.Sale([new() { SKU = pack.SKU, DiscountPercent = 0, DiscountedCoinPack = pack }]),
            EndDateTimeString = end,
        });
        var game = Server.Launch();
        game.DismissPopups();
        game.Tap("ShopTab");
        game.ScrollTo("CoinPack0");
        Assert.True(game.Has("CoinPack0/DiscountSeal"));
        Assert.Equal("0%", Game.TextOf(game.Find("CoinPack0/DiscountSeal")));
        Assert.False(game.Has("CoinPack0/DiscountAmount") || game.Has("CoinPack0/DiscountPrice"));
        Assert.False(game.Has("CoinPack1/DiscountSeal"));
    }

    [Theory, BothLanguages]
    public void The_featured_bundle_sells_out_and_its_hint_time_runs(Language language)
    {
        var game = Server.Install(language).WithAccount(player => player.Matches = BundleContent.MatchesBeforePopups)
            .Start().WaitForMenu();
        game.DismissPopups(until: "ShopBundlePopupView").Shot("shop/bundle-popup", settle: 8);
        Assert.True(game.Has("PackBadge"));

        game.Tap("ShopBundlePopupView/Buy");
        game.Pay();
        game.DismissPopups().Shot("shop/hint-badge");
        Assert.False(game.Has("PackBadge"));
        // The bundle contains hint time, so the hint flag must be on before any hint pack is
        // bought.
        Assert.Equal(1, game.Prefs.GetInt("IsGuideEnabledValue"));

        game.TapInShop("HintPack0/Buy");
        Assert.False(game.Has(Starter));
        game.Pay();
        game.DismissPopups();
        game.Tap("MapTab");
        game.Tap("HintBadge");
        // The dialog is given 3 and 59, the hours and minutes left just under four hours.
        // Minimising for four hours at the end therefore runs the hint out and must clear the
        // flag.
        game.WaitForText("dialog_popup_active_hint", "3", "59");
        game.Shot("shop/hint-time-left");
        game.DismissPopups().PlayMatch(win: false).DismissPopups();
        Assert.True(Server.Requests<MatchMakingRequest>().Single().HasHint);

        game.Tap("ShopTab");
        game.Minimise(TimeSpan.FromHours(4));
        game.Until(() => game.Prefs.GetInt("IsGuideEnabledValue") == 0);
    }

    [Fact]
    public void A_one_time_offer_is_sold_only_in_its_popup_and_only_while_it_counts_down()
    {
        var game = Server.Install().WithAccount(player => player.Matches = BundleContent.MatchesBeforePopups);
        // Once the starter bundle's time is over, the same popup offers the one-time bundle
        // instead.
        Server.Skip(BundleContent.StarterLength);
        game.Start().WaitForMenu().DismissPopups(until: "ShopBundlePopupView");
        // The offer's end is recognised by the button falling back to its plain caption, awaited
        // for up to 31 seconds. From then on it must not be tappable, even though the popup is
        // still open.
        game.Until(() => game.Text("ShopBundlePopupView/Buy") == game.Localized("purchase_button"), seconds: 31);
        Assert.False(game.CanTap("ShopBundlePopupView/Buy"));

        game.Restart(away: Calendar.Weekly.Length).WaitForMenu().DismissPopups(until: "ShopBundlePopupView");
        var coins = game.Books(player => player.Coins);
        game.Tap("ShopBundlePopupView/Buy");
        game.Pay();
        game.DismissPopups().Tap("ShopTab");

        Assert.Equal(coins + BundleContent.OneTimeOffer.Bundle.Coin, game.Number("Header/Coins"));
        // The one-time bundle must not appear among the shop's tiles, as it is sold through the
        // popup alone.
        Assert.False(game.Has(BundleContent.OneTimeOffer.Bundle.SKU!));
    }

    [Fact]
    public void Broken_shop_data_is_left_out()
    {
        // Both rewrites stay in force to the end of the journey, so every login and every load of
        // the player's data is spoilt. Lists are missing, entries are null, dates do not parse and
        // bundles are empty, and the shop must still open and sell what is whole.
        using var login = Server.Interceptor.Rewrite<LoginResponse>(reply =>
        {
            var group = reply.PlayerData!.SplitGroup!;
            group.ShopConfigs!.HintPacks = null;
            group.ShopConfigs.TicketPacks![0] = null!;
            group.WheelOfFortuneConfig!.PurchaseWheels = null;
        });
        using var data = Server.Interceptor.Rewrite<GetPlayerDataResponse>(reply =>
        {
            reply.PlayerData!.HintEndDateTimeString = "1,1,1,0,0,0";
            reply.PlayerData.ShopDiscount = new() { EndDateTimeString = "soon" };
            reply.PlayerData.ShopBundles!.AddRange([new(), new() { EndDateTimeString = "later", ShopBundle = new() }]);
        });

        // Exactly the price of TicketPack1, so the purchase must bring the coins to 0.
        var game = Server.Launch(setUp: player => player.Coins = 540);
        game.TapInShop("TicketPack1/Buy");
        game.DismissPopups();

        Assert.Equal(0, game.Number("Header/Coins"));
        Assert.True(game.Has("CoinPack0"));
        // The null entry at index 0 gets no tile, yet its neighbour is still called TicketPack1:
        // tiles are named by their place in the list, not by their order on screen.
        Assert.False(game.Has("TicketPack0") || game.Has("HintPack0"));
        Assert.Equal(0, game.Prefs.GetInt("IsGuideEnabledValue"));
    }
}
