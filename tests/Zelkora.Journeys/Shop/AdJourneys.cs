/*
 * Plays rewarded videos, interstitials and the native ad against networks that are made to fail
 * through Outage values. The two launch helpers at the end install the game with those outages,
 * and the journeys then answer each ad's test sheet. Results are read from three places: the
 * reward requests the server received, the game's log, and two counters in the prefs that track
 * interstitials.
 */
using Zelkora.Journeys.Match;

namespace Zelkora.Journeys.Shop;

public sealed class AdJourneys : Journey
{
    const string Watch = "VideoOffer/Watch";
    const string ShownCountKey = "ShownInterstitialAdCount";
    /// <summary>
    /// Goes back to 0 when an interstitial is shown and rises by one with a match that ends without
    /// one.
    /// </summary>
    const string CompletedMatchesKey = "CompletedMatchesAfterLastInterstitialAdCount";

    [Theory, BothLanguages]
    public void The_shop_video_passes_over_an_empty_network_and_then_counts_down(Language language)
    {
        var game = Launch(language, Outage.TapsellFill);
        var tickets = game.Number("Header/Tickets");
        game.TapInShop(Watch);
        game.Shot("shop/video-sheet");
        // A video that is skipped earns nothing, so no reward request may reach the server.
        game.AnswerSheet("Skip");
        Assert.Empty(Server.Requests<GetWatchAdRewardRequest>());

        game.Tap(Watch);
        game.WatchAd();
        game.DismissPopups().Shot("shop/video-cooling-down");
        // Tapsell has nothing to show, so Adivery must be the network named. Single also fails if
        // the reward was asked for twice.
        Assert.Equal(AdNetwork.Adivery, Server.Requests<GetWatchAdRewardRequest>().Single().AdNetwork);
        Assert.Equal(tickets + AdContent.InMenu.RewardAmount, game.Number("Header/Tickets"));
        Assert.True(game.Has("WheelBadge") && !game.Has(Watch));
        Assert.Contains(game.ServiceLines(), line => line.Contains("Ad:Ad_Complete_Seen:Adivery:InMenu:Complete"));

        game.Tap("MapTab");
        // The cooldown passes while the game is in the background, and the offer must be back once
        // the shop is reopened.
        game.Minimise(AdContent.InMenuCooldown);
        game.Tap("ShopTab");
        game.WaitFor(Watch);
    }

    [Fact]
    public void Videos_that_fail_on_the_screen_leave_nothing_stuck()
    {
        // With the first two networks failing as they show, the sheet that gets answered is
        // Admob's.
        var game = Launch(Language.English, Outage.TapsellShow, Outage.AdiveryShow);
        game.TapInShop(Watch);
        game.AnswerSheet("Fail");
        Assert.True(game.CanTap(Watch), "Admob's failure counts as a close.");

        // UnionWith adds to the outages set at launch, so from here no network can deliver a
        // video.
        game.Platform.Outages.UnionWith([Outage.AdmobShow, Outage.AdmobFill]);
        game.Tap(Watch);
        game.Tap(Watch);
        game.WaitForText("dialog_popup_no_available_videoAd");
        Assert.False(game.Has("LoadingOverlay"));
        Assert.Empty(Server.Requests<GetWatchAdRewardRequest>());
    }

    [Theory, BothLanguages]
    public void A_video_doubles_a_match_and_an_interstitial_follows_it(Language language)
    {
        var game = LaunchWithInterstitialDue(language, Outage.TapsellFill);
        game.OpenCardChoice();
        game.Tap("Pack1/Select");
        // Stops at the offer instead of closing it with the other popups.
        game.DismissPopups(until: "TwoXOfferView").Shot("shop/double-offer");
        game.Tap("TwoXOfferView/Yes");
        game.WaitFor("TestSheetView");
        game.Shot("shop/double-offer-video");
        game.WatchAd();
        game.WaitFor("MatchMakingView");
        game.StartMatch(MatchSteps.PlanWin);
        game.Shot("shop/doubled-match", settle: 0.1);
        Assert.True(game.Has("WatchedAdBadge"));
        game.PlayAttentively();
        PressOnUntil("CupView/TwoX");
        game.Shot("shop/doubled-rewards", settle: 3);
        PressOnUntil("TestSheetView");
        game.Shot("shop/interstitial");
        game.FinishMatch().DismissPopups();

        Assert.Contains(game.Log, line => line.StartsWith("AfterMatch Adivery InterstitialAd Shown"));
        Assert.Equal((1, 0), (game.Prefs.GetInt(ShownCountKey), game.Prefs.GetInt(CompletedMatchesKey)));

        // Adivery has reloaded by itself, but neither kind of ad is due again so soon.
        game.PlayMatch(win: false).DismissPopups();
        // The shown count stays at 1 while the match count goes from 0 to 1, so this match brought
        // no interstitial.
        Assert.Equal((1, 1), (game.Prefs.GetInt(ShownCountKey), game.Prefs.GetInt(CompletedMatchesKey)));
        Assert.Equal([true, false], Server.Requests<GetEndMatchRewardsRequest>().Select(sent => sent.IsWatchedAdBeforeMatch));

        // Taps through the end screens until the path appears, and returns at once if it is there
        // already. Each round waits for either the path or a Next button that can be tapped, then
        // looks for the path again before tapping, so that it does not press past the screen it
        // was asked to find.
        void PressOnUntil(string path)
        {
            while (!game.Has(path))
            {
                game.Until(() => game.Has(path) || game.CanTap("EndScreenView/Next"), seconds: 40);
                if (!game.Has(path))
                    game.Tap("EndScreenView/Next");
            }
        }
    }

    [Fact]
    public void A_match_goes_on_when_every_ad_around_it_fails()
    {
        var game = LaunchWithInterstitialDue(Language.English, Outage.TapsellShow, Outage.AdiveryShow, Outage.AdmobFill);
        game.OpenCardChoice();
        game.Tap("Pack1/Select");
        game.DismissPopups(until: "TwoXOfferView").Tap("TwoXOfferView/Yes");
        game.WaitForText("dialog_popup_no_available_videoAd");
        game.Tap("DialogPopUpSystem/Close");
        // The failed video leaves the offer open, and the match starts only once it is declined.
        game.Tap("TwoXOfferView/No");
        game.WaitFor("MatchMakingView");
        game.Step(2);
        game.StartMatch(MatchSteps.PlanLoss);
        game.FinishMatch().DismissPopups();

        Assert.Contains(game.Log, line => line.StartsWith("AfterMatch Adivery InterstitialAd Error"));
        // An interstitial that failed must not be counted as shown.
        Assert.Equal(0, game.Prefs.GetInt(ShownCountKey));
    }

    /// <summary>
    /// Each hidden case differs from the shown one in a single condition: the second has bought a
    /// pack, the third plays in English.
    /// </summary>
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

    /// <summary>
    /// Leaves both conditions for an interstitial one match short, so the next match meets them
    /// together. Were the minimum 10 matches, the account would start at 9. The counter is written
    /// in Prepare because it must be in the prefs before the game starts.
    /// </summary>
    Game LaunchWithInterstitialDue(Language language, params Outage[] outages) => Server
        .Install(language, settings => settings with { Outages = outages })
        .WithAccount(player => player.Matches = CoreContent.NewPlayers.MinPlayedMatchCountToShowInterstitialAdAfterMatch - 1)
        .Prepare(platform => platform.Prefs.SetInt(CompletedMatchesKey, AdContent.Interstitial.RequiredMatchesToShowAd - 1))
        .Start().EnterMenu();

    /// <summary>
    /// The outages are part of the install settings, so they are in force before the game first
    /// asks for an ad.
    /// </summary>
    Game Launch(Language language, params Outage[] outages) =>
        Server.Install(language, settings => settings with { Outages = outages }).WithAccount().Start().EnterMenu();
}
