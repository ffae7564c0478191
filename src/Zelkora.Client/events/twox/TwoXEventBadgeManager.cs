/*
 * Puts a badge for the 2x event into the menu and keeps the event's end, which SetBadgeInfo
 * receives. That call also offers the announcement once, while a click opens it again with the
 * stored end.
 */
namespace ZelkoraTwoXEvent;

/// <summary>The 2x event's badge, which only explains the event again.</summary>
sealed class TwoXEventBadgeManager : Manager<TwoXEventBadgeManager>
{
    readonly Badge badge;
    DateTime end;

    public TwoXEventBadgeManager()
    {
        badge = new Badge(Art.Sticker("events/twox"), Hue.Violet, OnTwoXEventBadgeClick).Named("TwoXEventBadge");
        MenuLayout.Instance.RightBadges.Add(badge);
    }

    public void SetBadgeInfo(DateTime endDateTime)
    {
        end = endDateTime;
        badge.ShowUntil(end);
        EventStartPopup.Instance.Initialize(EventsArtAsset.Event.TwoXEvent, end);
    }

    void OnTwoXEventBadgeClick() => EventStartPopup.Instance.ShowPopup(EventsArtAsset.Event.TwoXEvent, end);
}
