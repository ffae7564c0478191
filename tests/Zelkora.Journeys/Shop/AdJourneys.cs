namespace Zelkora.Journeys.Shop;

public sealed class AdJourneys : Journey
{
    const string Watch = "VideoOffer/Watch";

    [Theory, BothLanguages]
    public void The_shop_video_passes_over_an_empty_network_and_then_counts_down(Language language)
    {
        var game = Launch(language, Outage.TapsellFill);
        var tickets = game.Number("Header/Tickets");
        game.TapInShop(Watch);
        game.AnswerSheet("Skip");
        Assert.Empty(Server.Requests<GetWatchAdRewardRequest>());

        game.Tap(Watch);
        game.WatchAd();
        game.DismissPopups().Shot("shop/video-cooling-down");
        Assert.Equal(AdNetwork.Adivery, Server.Requests<GetWatchAdRewardRequest>().Single().AdNetwork);
        Assert.Equal(tickets + AdContent.InMenu.RewardAmount, game.Number("Header/Tickets"));
        Assert.True(game.Has("WheelBadge") && !game.Has(Watch));
        Assert.Contains(game.ServiceLines(), line => line.Contains("Ad:Ad_Complete_Seen:Adivery:InMenu:Complete"));

        game.Tap("MapTab");
        game.Minimise(AdContent.InMenuCooldown);
        game.Tap("ShopTab");
        game.WaitFor(Watch);
    }

    [Fact]
    public void Videos_that_fail_on_the_screen_leave_nothing_stuck()
    {
        var game = Launch(Language.English, Outage.TapsellShow, Outage.AdiveryShow);
        game.TapInShop(Watch);
        game.AnswerSheet("Fail");
        Assert.True(game.CanTap(Watch), "Admob's failure counts as a close.");

        game.Platform.Outages.UnionWith([Outage.AdmobShow, Outage.AdmobFill]);
        game.Tap(Watch);
        game.Tap(Watch);
        game.WaitForText("dialog_popup_no_available_videoAd");
        Assert.False(game.Has("LoadingOverlay"));
        Assert.Empty(Server.Requests<GetWatchAdRewardRequest>());
    }

    [Theory]
    [InlineData(Language.Farsi, false, true)]
    [InlineData(Language.Farsi, true, false)]
    [InlineData(Language.English, false, false)]
    public void The_native_ad_is_for_those_who_play_in_farsi_and_never_bought(Language language, bool isBuyer, bool isShown)
    {
        var game = Server.Launch(language, player => (player.Matches, player.HasBoughtAnyPack) = (7, isBuyer));
        Assert.Equal(isShown, game.Has("NativeAdBadge"));
        if (!isShown)
            return;

        game.Shot("shop/native-ad-badge");
        game.Tap("NativeAdBadge");
        game.Shot("shop/native-ad");
        game.Tap("CallToAction");
        game.AnswerSheet("Close");
        Assert.Contains(game.ServiceLines(), line => line.Contains("Clicked"));
    }

    Game Launch(Language language, params Outage[] outages) =>
        Server.Install(language, settings => settings with { Outages = outages }).WithAccount().Start().EnterMenu();
}
