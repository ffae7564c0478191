/*
 * Queues or opens the announcement of an event, all through one shared view. Initialize and
 * InitializeLimitedTimeEvent go through Offer, which skips an event whose end is already stored in
 * the preferences and otherwise adds an entry to the menu's popup queue. ShowPopup bypasses both
 * the check and the queue and stores nothing. Either way OpenPopup fills the view, and closing the
 * view asks the queue for its next popup.
 */
using System.Globalization;
using static Zelkora.Client.Events.EventsArtAsset;
using Event = Zelkora.Client.Events.EventsArtAsset.Event;

namespace Zelkora.Client.Events;

/// <summary>Announces each event once, telling events of a kind apart by their ends.</summary>
sealed class EventStartPopup : Manager<EventStartPopup>
{
    /// <summary>
    /// Stored ends are written in this format and read back by ServerDate.TryParse, so the two must
    /// agree. It drops fractions of a second, which the tolerance absorbs.
    /// </summary>
    const string StoredDateFormat = "yyyy,MM,dd,HH,mm,ss";

    // The clock offset differs a little from login to login.
    static readonly TimeSpan SameEndTolerance = TimeSpan.FromMinutes(1);

    readonly EventStartView view = new();

    public EventStartPopup()
    {
        Add(view);
        view.Closed += () => MenuPopupsManager.Instance.OpenNextPopupWithDelay();
        view.Action.Clicked += OnButtonClick;
    }

    /// <summary>Queues the announcement, once per event. Empty texts fall back to the kind's own.</summary>
    public void Initialize(
        Event currentEvent, DateTime endDateTime, string? title = null, string? description = null, bool needButton = false) =>
        Offer(currentEvent, GetEventDataByEvent(currentEvent), endDateTime, title, description, needButton);

    public void InitializeLimitedTimeEvent(
        DateTime endDateTime, string title, string description, CollectableType collectableType)
    {
        // Only the Farsi artwork is swapped for eggs; the English one stays that of the kind.
        var eventData = GetEventDataByEvent(Event.LimitedTimeEvent);
        if (collectableType == CollectableType.Egg)
            eventData = eventData with { ArtWork = EggArtWork };
        Offer(Event.LimitedTimeEvent, eventData, endDateTime, title, description, needButton: false);
    }

    /// <summary>Opens the announcement at once.</summary>
    public void ShowPopup(
        Event currentEvent, DateTime endDateTime, string? title = null, string? description = null, bool needButton = false) =>
        OpenPopup(GetEventDataByEvent(currentEvent), endDateTime, title, description, needButton);

    /// <summary>
    /// A missing or unreadable entry counts as not shown. The difference is taken without its sign:
    /// with 12:00:00 stored, an end at 12:00:40 or 11:59:20 is the same event, while 12:01:00 is a
    /// new one.
    /// </summary>
    static bool IsStartOfThisEventShownBefore(string key, DateTime currentEventEndDateTime) =>
        ServerDate.TryParse(App.Prefs.GetString(key), out var shown)
        && (currentEventEndDateTime - shown).Duration() < SameEndTolerance;

    static void ShowTextOrKey(Localize label, string? text, string key)
    {
        if (string.IsNullOrEmpty(text))
            label.SetKey(key);
        else
            label.SetText(text);
    }

    void Offer(
        Event kind, EventStartPopupData eventData, DateTime endDateTime, string? title, string? description, bool needButton)
    {
        // There is one entry per kind, such as EventStart_LastTwoXEventEndDateTime, so a newer
        // event of the kind overwrites the older.
        var key = $"EventStart_Last{kind}EndDateTime";
        if (IsStartOfThisEventShownBefore(key, endDateTime))
            return;

        MenuPopupsManager.Instance.AddToPopupList(
            PopupNames.EventStart,
            () =>
            {
                // The end is stored only when the popup opens, so an announcement that was queued
                // but not reached is offered again later.
                OpenPopup(eventData, endDateTime, title, description, needButton);
                App.Prefs.SetString(key, endDateTime.ToString(StoredDateFormat, CultureInfo.InvariantCulture));
            },
            prepare: () => EventStartView.BakeSoon(ArtWorkOf(eventData)));
    }

    static Sprite ArtWorkOf(EventStartPopupData eventData) =>
        LocalizationManager.IsFarsi ? eventData.ArtWork : eventData.ArtWorkEnglish;

    /// <summary>
    /// Sets each part on every call, because the view is reused and would otherwise keep the text,
    /// button or artwork of the event before.
    /// </summary>
    void OpenPopup(EventStartPopupData eventData, DateTime endDateTime, string? title, string? description, bool needButton)
    {
        view.ArtWork.Sprite = ArtWorkOf(eventData);
        ShowTextOrKey(view.Description, description, eventData.DescriptionKey);
        ShowTextOrKey(view.Title, title, eventData.TitleKey);
        view.Action.Visible = needButton;
        view.TimeLeft.Initialize(endDateTime);
    }

    void OnButtonClick()
    {
        ShopManager.Instance.SnapShop(ShopSnapTarget.TeamSpecialPack);
        view.Close();
    }
}
