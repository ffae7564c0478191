namespace ZelkoraSeasonalEvent;

/// <summary>The album of what the player has finished in the seasons, and the two marks that tell of an unseen page.</summary>
sealed class SeasonalEventAlbum : Manager<SeasonalEventAlbum>
{
    const string SeenKey = "SeenSeasonalEventAlbum";

    readonly AlbumView view = new();
    readonly Dot profilePageNotification = DataSync.Instance.Header.AvatarDot;
    readonly Dot albumButtonNotification = new();
    int currentUnlockedPageIndex;

    public SeasonalEventAlbum()
    {
        Add(view);
        view.Previous.Clicked += () => ShowPage(currentUnlockedPageIndex - 1);
        view.Next.Clicked += () => ShowPage(currentUnlockedPageIndex + 1);
        view.EmptyPage.Clicked += () =>
            DialogPopUpSystem.Instance.ShowMessageWithCloseButton("dialog_popup_seasonal_event_album_description");
        ProfilePageManager.Instance.AlbumButton.With(albumButtonNotification).Clicked += Open;
    }

    /// <summary>The player's pages, but for any that this version has no pictures for.</summary>
    static List<int>? Pages => SeasonalEventManager.UnlockedAlbumPages?.FindAll(AlbumView.HasPage);

    /// <summary>Marks the album as holding something new.</summary>
    public static void EnableNotification()
    {
        App.Prefs.DeleteKey(SeenKey);
        Current?.SetNotification(true);
    }

    /// <summary>Opens the album, at its newest page if that is unseen. It stays shut until a season has been fetched.</summary>
    public void Open()
    {
        if (Pages is { } pages)
        {
            ShowPage(profilePageNotification.Visible ? pages.Count - 1 : 0);
            view.Open();
            App.Prefs.SetInt(SeenKey, 1);
        }

        SetNotification(false);
    }

    protected override void OnStart() => SetNotification(!App.Prefs.HasKey(SeenKey) && StoredRules.AreEventsOpen);

    void SetNotification(bool isShown) => profilePageNotification.Visible = albumButtonNotification.Visible = isShown;

    void ShowPage(int index)
    {
        var pages = Pages ?? [];
        currentUnlockedPageIndex = index;
        view.ShowPage(index >= 0 && index < pages.Count ? pages[index] : null);
        (view.Previous.Enabled, view.Next.Enabled) = (index > 0, index < pages.Count - 1);
    }
}
