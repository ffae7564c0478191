namespace Zelkora.Client.Events;

/// <summary>The menu's live events, in start order.</summary>
sealed class EventsFeature : Node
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

    /// <summary>Forgets what the next player must not see, or be measured against.</summary>
    public static void ResetDataOnLogout()
    {
        SeasonalEventManager.ResetDataOnLogout();
        LimitedTimeEventManager.ResetDataOnLogout();
        PiggyBankManager.ResetDataOnLogout();
        MiniLeagueManager.ResetDataOnLogout();
        TwoXEventManager.SetSelectedMatchType(MatchType.Normal);
    }
}
