/*
 * Builds the nodes of the menu's events as children of one that fills its parent, and clears at
 * logout what they keep in static state, which outlives the menu.
 */
namespace Zelkora.Client.Events;

/// <summary>The menu's live events, in start order.</summary>
sealed class EventsFeature : Node, IFeature
{
    public EventsFeature()
    {
        Align = Align.Fill;
        Add(new EventStartPopup());
        Add(new LimitedTimeEventManager());
        Add(new PiggyBankManager());
        Add(new MiniLeagueManager());
        Add(new TwoXEventManager());
        Add(new TwoXEventBadgeManager());
        Add(new SeasonalEventBadgeManager());
        Add(new SeasonalEventAlbum());
        Add(new ShopSMCBundleSectionManager());
        Add(new ShopSeasonalEventSpecialBundleSectionManager());
    }

    public static void ResetDataOnLogout()
    {
        SeasonalEventManager.ResetDataOnLogout();
        LimitedTimeEventManager.ResetDataOnLogout();
        PiggyBankManager.ResetDataOnLogout();
        MiniLeagueManager.ResetDataOnLogout();
        // The choice of match falls back to normal, so it does not carry over to the next account.
        TwoXEventManager.SetSelectedMatchType(MatchType.Normal);
    }
}
