/*
 * Checks the news popup that opens by itself in the menu: when it comes, how far its items count
 * as read and what its button may open. Players are prepared by HasPlayed, which sets the match
 * count to the content's MatchesBeforeNews. The seen version lives in the preferences and outlasts
 * Restart, which is how the first journey gets from the starter item to the later ones. The other
 * journeys rewrite or refuse the server's news reply to get missing pictures, odd addresses and no
 * news at all.
 */
namespace Zelkora.Journeys.Menu;

public sealed class NewsJourneys : Journey
{
    /// <summary>
    /// Preference with the newest version looked at. Paging back does not lower it.
    /// </summary>
    const string SeenKey = "LatestSeenNewsVersion";

    [Theory, BothLanguages]
    public void News_opens_by_itself_until_it_has_been_read(Language language)
    {
        var game = Server.Install(language).WithAccount(HasPlayed).Start().WaitForMenu().DismissPopups(until: "NewsPopupManager");
        game.Shot("menu/news-starter");
        Assert.False(game.Has("NewsPopupManager/Previous"));
        game.Tap("NewsPopupManager/Action");
        game.WaitFor("ShopPageView");
        game.Wait(1);
        Assert.True(game.IsMenuAtRest);

        game.Restart().WaitForMenu().DismissPopups(until: "NewsPopupManager");
        Assert.Equal(1, game.Prefs.GetInt(SeenKey));
        game.Shot("menu/news-welcome");
        game.Tap("NewsPopupManager/Next");
        game.Tap("NewsPopupManager/Action");
        Assert.StartsWith("/faq/", Assert.Single(game.Host.Opened).AbsolutePath);
        // The Farsi news has one item more here, so it takes another step to reach the last.
        if (language == Language.Farsi)
            game.Tap("NewsPopupManager/Next");
        game.Shot("menu/news-last");
        Assert.False(game.Has("NewsPopupManager/Next"));
        var newest = game.Prefs.GetInt(SeenKey);
        game.Tap("NewsPopupManager/Previous");
        Assert.Equal(newest, game.Prefs.GetInt(SeenKey));

        // 99 lies above the newest version; the next start must bring it down to that version.
        game.Prefs.SetInt(SeenKey, 99);
        game.Restart().EnterMenu();
        Assert.Equal(newest, game.Prefs.GetInt(SeenKey));
        game.Shot("menu/home");
        game.Tap("NewsButton");
        game.WaitFor("NewsPopupManager");
    }

    [Fact]
    public void A_slow_picture_does_not_land_on_the_next_item()
    {
        // Of the first three items only the middle one keeps its picture, so a picture that lands
        // on the third can only be a late one.
        using var news = Server.Interceptor.Rewrite<GetNewsResponse>(reply =>
            reply.News![0].ImageURL = reply.News[2].ImageURL = null);
        var game = Server.Install().WithAccount(HasPlayed).Start().WaitForMenu().DismissPopups(until: "NewsPopupManager");
        var template = Picture();
        var next = (Button)game.Find("NewsPopupManager/Next");
        // Two clicks with no wait between them leave the middle item before its picture can
        // arrive. The second's wait then gives it time to land wrongly.
        next.Click();
        next.Click();
        game.Wait(1);
        Assert.Equal(template, Picture());
        game.Tap("NewsPopupManager/Previous");
        game.Until(() => Picture()!.GetType() != template!.GetType());

        Sprite? Picture() => ((Image)game.Find("NewsPopupManager/Picture/Image")).Sprite;
    }

    [Fact]
    public void Bad_news_opens_nothing_but_web_pages_and_a_refusal_can_be_retried()
    {
        // Held in a plain variable because it must end halfway, before the retry, and not with the
        // method.
        var refusal = Server.Interceptor.Refuse<GetNewsRequest>();
        var game = Server.Install().WithAccount(HasPlayed).Start();
        game.WaitForText("dialog_popup_server_error_2");
        refusal.Dispose();
        // None of these is a web address: a file, a bare word and a mail address. They get
        // versions 9, 8 and 7, hence the 9 expected as seen at the end.
        string[] targets = ["file:///bin/sh", "starterpack", "mailto:someone@localhost"];
        using (Server.Interceptor.Rewrite<GetNewsResponse>(reply => reply.News =
            [.. targets.Select((url, i) => new News { Version = 9 - i, NeedsButton = true, ButtonURL = url })]))
        {
            game.Tap("DialogView/TryAgain");
            game.WaitForMenu().DismissPopups(until: "NewsPopupManager");
        }

        game.Tap("NewsPopupManager/Action");
        foreach (var _ in targets.Skip(1))
        {
            game.Tap("NewsPopupManager/Next");
            game.Tap("NewsPopupManager/Action");
        }

        Assert.Empty(game.Host.Opened);
        Assert.Equal(9, game.Prefs.GetInt(SeenKey));

        using var none = Server.Interceptor.Rewrite<GetNewsResponse>(reply => reply.News = null);
        game.Restart().EnterMenu().Tap("NewsButton");
        game.AnswerDialog("dialog_popup_no_news");
    }

    static void HasPlayed(Player player) => player.Matches = NewsContent.MatchesBeforeNews;
}
