/*
 * Plays through purchases, videos, sharing, web payments, saved games and opened links with local
 * services that ask the player by means of sheets. A test calls a service, picks a button of the
 * current sheet through the rig, which also settles the background work, and compares the outcomes
 * collected in heard. That order matters, because Choose needs a sheet that is already showing.
 * Kill replaces the services, so they are reached through the rig each time.
 */
using Zelkora.Platform;

namespace Zelkora.Tests.Platform;

public sealed class StandInTests : IDisposable
{
    readonly PlatformRig rig = new();
    readonly List<string> heard = [];

    PlatformServices Services => rig.Services;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_purchase_stays_owned_across_a_kill_until_it_is_consumed()
    {
        List<StorePurchase> delivered = [];
        Services.Myket.Purchase("CoinPack1", delivered.Add, heard.Add);
        rig.Choose("Cancel");
        Services.Myket.Purchase("CoinPack1", delivered.Add, heard.Add);
        rig.Choose("Pay");
        // Nothing has been flushed since the payment, so the purchase must already be on disk.
        rig.Kill();
        // From here to the settling, calls are queued without waiting: the purchase is refused,
        // the first query still finds it, the other store does not know it, and the query after
        // Consume finds nothing.
        Services.Myket.Purchase("CoinPack1", delivered.Add, heard.Add);
        Services.Myket.QueryPurchases(delivered.AddRange, heard.Add);
        Services.CafeBazaar.QueryPurchases(delivered.AddRange, heard.Add);
        Services.Myket.Consume("CoinPack1", _ => heard.Add("consumed"), heard.Add);
        Services.Myket.QueryPurchases(delivered.AddRange, heard.Add);
        rig.Settle();
        Services.Flush();

        Assert.Equal(["UserCancelled", "AlreadyOwned", "consumed"], heard);
        // Two deliveries of the same purchase: one from paying, one from the query before it was
        // consumed.
        Assert.Equal([delivered[0], delivered[0]], delivered);
        // Joins the journal with the purchase's own text form, so the token may show up in
        // neither.
        var logged = File.ReadAllText(Path.Combine(rig.Folder, ServiceJournal.FileName)) + delivered[0];
        Assert.DoesNotContain(delivered[0].PurchaseToken, logged);
    }

    [Theory]
    [InlineData("Finish", "opened rewarded closed:True")]
    [InlineData("Skip", "opened closed:False")]
    [InlineData("Fail", "opened failed")]
    public void A_video_ends_once_and_only_Adivery_loads_the_next_by_itself(string choice, string expected)
    {
        foreach (var network in new[] { Services.Tapsell, Services.Adivery })
        {
            heard.Clear();
            ShowVideo(network);
            // Lets the countdown run out first, since Finish has no effect while time remains.
            rig.Clock.Advance(Services.Sheets.Remaining);
            rig.Choose(choice);

            Assert.Equal(expected, string.Join(' ', heard));
            // After the video ends, the slot is filled again for one network and stays empty for
            // the other.
            Assert.Equal(network == Services.Adivery, network.IsLoaded(AdFormat.Rewarded, "slot"));
        }
    }

    [Fact]
    public void A_network_with_no_fill_shows_nothing()
    {
        Services.Outages.Add(Outage.AdmobFill);
        ShowVideo(Services.Admob);

        Assert.Equal(["No fill", "failed"], heard);
        Assert.Null(Services.Sheets.Current);
    }

    [Fact]
    public void Sheets_wait_their_turn_and_a_countdown_starts_only_when_shown()
    {
        Services.Share.Share("my code", onClosed: () => heard.Add("shared"));
        // Kept so that it can be pressed again after its sheet has gone.
        var close = Services.Sheets.Current!.Choices[0];
        ShowVideo(Services.Tapsell);
        // This minute passes while the video waits behind the share sheet, and must not shorten
        // its countdown.
        rig.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(Services.Sheets.Back());
        // A late press on the closed sheet must neither report "shared" twice nor act on the video
        // now showing.
        Services.Sheets.Choose(close);
        rig.Choose("Finish");

        Assert.Equal("my code", rig.Clipboard);
        Assert.Equal(["shared", "opened"], heard);
        // The video is still up and unrewarded, because Finish came before its countdown had run.
        Assert.Equal(SheetKind.RewardedAd, Services.Sheets.Current!.Kind);
    }

    [Fact]
    public void A_payment_that_the_gateway_did_not_book_does_not_return_as_paid()
    {
        Services.Links.Resumed += link => heard.Add(link ?? "nothing");
        // With the network down a payment cannot be booked, so even Pay comes back as NOK. Abandon
        // resumes with no link, noted as "nothing".
        Services.Network.IsReachable = false;
        foreach (var choice in new[] { "Pay", "Abandon" })
        {
            // The authority contains an ampersand, which has to return as %26 or it would split
            // the query.
            Services.Gateway.Open(new WebPayment("http://127.0.0.1/pg/StartPay/a%26b", "a&b", "zelkora://zarinpal", 5000));
            rig.Choose(choice);
        }

        Assert.Equal(["zelkora://zarinpal?Authority=a%26b&Status=NOK", "nothing"], heard);
    }

    [Fact]
    public void A_saved_game_reaches_another_data_folder_once_signed_in()
    {
        // The second rig has its own data folder but shares the first one's saved games, which lie
        // inside the first folder.
        using var other = new PlatformRig(new GameSettings { SavedGamesDir = Path.Combine(rig.Folder, "saved-games") });
        Services.PlayGames.SignIn(_ => Services.PlayGames.Write("save", "account", () => { }, heard.Add));
        rig.Choose("SignIn");
        var games = other.Services.PlayGames;
        // Asked before signing in, so it adds "NotSignedIn"; the same read inside the callback
        // succeeds.
        games.Read("save", heard.Add, heard.Add);
        games.SignIn(_ => games.Read("save", heard.Add, heard.Add));
        other.Choose("SignIn");

        Assert.Equal(["NotSignedIn", "account"], heard);
    }

    [Theory]
    [InlineData("https://example.com/a b?c=1", "https://example.com/a%20b?c=1")]
    [InlineData("mailto:help@localhost?subject=a%20b&body=c\nd", "mailto:help@localhost?subject=a%20b&body=c%0Ad")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("--help", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("market://details?id=zelkora", null)]
    public void Only_web_and_mail_addresses_reach_the_desktop(string url, string? launched)
    {
        Services.Urls.Open(url);

        // SingleOrDefault throws on a second launch, so an address may be opened once at most.
        Assert.Equal(launched, rig.Launched.SingleOrDefault()?.AbsoluteUri);
        // A refused address must leave a log line, and an accepted one must leave none.
        Assert.Equal(launched is null, !rig.Log.IsEmpty);
    }

    void ShowVideo(IAdNetwork network)
    {
        network.Load(AdFormat.Rewarded, "slot", () => { }, heard.Add);
        // The load must be answered before Show, or the video would not be ready.
        rig.Settle();
        network.Show(AdFormat.Rewarded, "slot", new AdShowEvents
        {
            Opened = () => heard.Add("opened"),
            Rewarded = () => heard.Add("rewarded"),
            Closed = rewarded => heard.Add($"closed:{rewarded}"),
            Failed = _ => heard.Add("failed"),
        });
        rig.Settle();
    }
}
