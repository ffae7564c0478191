/*
 * Loads the news, remembers the newest version seen in the preferences and drives the news popup.
 * A reply is sorted by version, the first unseen item is selected, and the popup is queued if
 * there is one. The bell and the paging arrows also end in ShowNews, which marks the current item
 * as seen. The list and the current index must change together, since CurrentNews reads both.
 */
namespace Zelkora.Client.Menu;

/// <summary>The game's news: which of it is unseen, and paging through it.</summary>
sealed class NewsManager : Manager<NewsManager>
{
    const string SeenKey = "LatestSeenNewsVersion";
    const string StarterPackTarget = News.StarterPack;
    const int StarterPackVersion = News.StarterPackVersion;

    readonly NewsPopupManager newsPopUp = new();
    readonly Dot headerNotification = new();
    List<News> newsList = [];
    int currentNewsIndex;

    public NewsManager()
    {
        var button = Skin.RoundButton(Art.Icon("bell"), Hue.Pink, OnShowNewsButtonClick, Skin.Touch).Named("NewsButton");
        MenuLayout.Instance.HomeTop.Add(button.With(headerNotification));
        newsPopUp.Previous.Clicked += () => TurnPage(-1);
        newsPopUp.Next.Clicked += () => TurnPage(1);
        newsPopUp.Action.Clicked += () => OnButtonClick(CurrentNews.ButtonURL);
        // Closing the news lets the next queued menu popup come up.
        newsPopUp.Closed += () => MenuPopupsManager.Instance.OpenNextPopup();
        Add(newsPopUp);
    }

    /// <summary>
    /// Null means that nothing was seen yet, which a stored 0 could not tell apart.
    /// </summary>
    static int? LatestSeenVersion => App.Prefs.HasKey(SeenKey) ? App.Prefs.GetInt(SeenKey) : null;

    News CurrentNews => newsList[currentNewsIndex];

    /// <summary>Fetches the news for this edition and language.</summary>
    public void GetNewsFromServer() => ServerManager.Connection.Send(
        new GetNewsRequest { Market = LoadingSceneManager.Market, Language = LocalizationManager.CurrentLanguage.ToString() },
        OnNews,
        () => MainMenuStartupRequestsManager.Current?.ShowErrorPopup(RequestNames.News));

    /// <summary>
    /// With 5 stored, version 6 is unseen and 5 is not; with nothing stored, each item is unseen.
    /// </summary>
    static bool IsUnseen(News news) => LatestSeenVersion is not { } seen || news.Version > seen;

    void OnNews(GetNewsResponse reply)
    {
        if (IsDestroyed)
            return;

        // OfType drops null entries. The ascending order is what makes the first item the oldest
        // and the last the newest.
        newsList = reply.News?.OfType<News>().OrderBy(news => news.Version).ToList() ?? [];
        if (!LocationChecker.ShowShopPacks())
            newsList.RemoveAll(news => news.Version == StarterPackVersion);
        if (newsList.Count > 0)
            SetFirstNewsToShowOnOpenPopup();
        // Reported for an empty list as well, since the startup waits for the request and not for
        // its content.
        MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.News);
    }

    void SetFirstNewsToShowOnOpenPopup()
    {
        // For versions 3, 5 and 8 with 5 seen, this gives index 2. With 8 seen it gives -1, and
        // the newest item is selected without queuing the popup.
        var firstUnseen = newsList.FindIndex(IsUnseen);
        headerNotification.Visible = firstUnseen >= 0;
        SetNewsInfo(firstUnseen >= 0 ? firstUnseen : newsList.Count - 1);
        if (firstUnseen >= 0)
            MenuPopupsManager.Instance.AddToPopupList(PopupNames.News, ShowNews);
        else
            App.Prefs.SetInt(SeenKey, CurrentNews.Version);
    }

    void SetNewsInfo(int index)
    {
        currentNewsIndex = index;
        // The arrows show whether an older or newer version exists. They also keep TurnPage within
        // the list, as it does not check the index.
        newsPopUp.SetNewsInfo(CurrentNews, newsList[0].Version < CurrentNews.Version, newsList[^1].Version > CurrentNews.Version);
    }

    void OnShowNewsButtonClick()
    {
        if (newsList.Count > 0)
            ShowNews();
        else
            DialogPopUpSystem.Instance.ShowMessageWithCloseButton("dialog_popup_no_news");
    }

    void ShowNews()
    {
        newsPopUp.Open();
        headerNotification.Visible = false;
        AnalyticsManager.Instance.OpenedNews();
        // Paging back to an older item leaves the stored version as it is, so it does not go down.
        if (IsUnseen(CurrentNews))
            App.Prefs.SetInt(SeenKey, CurrentNews.Version);
        Debugger.Log($"Showing news with Version: {CurrentNews.Version}");
    }

    void TurnPage(int step)
    {
        SetNewsInfo(currentNewsIndex + step);
        // Goes through ShowNews again, so each page turned is marked as seen and counted by the
        // analytics.
        ShowNews();
    }

    void OnButtonClick(string? url)
    {
        // The starter pack's target is a marker for a place in the shop, so it is tested before
        // the text is tried as a web address.
        if (url == StarterPackTarget)
        {
            ShopManager.Instance.SnapShop(ShopSnapTarget.SpecialPack);

            // Hidden rather than closed, so that no further popup covers the shop.
            newsPopUp.Visible = false;
        }
        else if (WebAddress.TryParse(url, out _))
        {
            App.Platform.Urls.Open(url);
        }
        else
        {
            Debugger.LogError($"News >>> The button of version {CurrentNews.Version} leads to no web address.");
        }
    }
}
