/*
 * Fetches the league once asked and spreads the reply over the menu: the badge's countdown, the
 * start popup, the shop's packs and, for an ended league, a queued result with its prize. The
 * reply is kept, so a later tap on the badge opens the board without another request. Success and
 * failure both end in ReportDone, which the menu's startup waits for.
 */
namespace Zelkora.Client.Menu;

/// <summary>The league and its rewards.</summary>
sealed class LeagueManager : Manager<LeagueManager>
{
    const string RewardKey = "MainMenu_reward_popup_league";

    readonly Badge leagueBadge;
    readonly LeaguePopup leaguePopup = new();
    bool isLeaderboardForPastEvent;

    public LeagueManager()
    {
        leagueBadge = new Badge(Art.Icon("crown"), Hue.Violet, OnLeagueBadgeClick).Named("LeagueBadge");
        leagueBadge.ShowCaption("league_title");
        MenuLayout.Instance.RightBadges.Add(leagueBadge);
        // The result is shown from the popup queue, so closing it has to move the queue on.
        leaguePopup.Closed += () => MenuPopupsManager.Instance.OpenNextPopupWithDelay();
        Add(leaguePopup);
    }

    League? LeagueData { get; set; }
    List<LeaderboardPlayer> Players { get; set; } = [];

    /// <summary>Fetches the running league and the last one's result.</summary>
    public void GetLeagueData() => ServerManager.Connection.Send(new GetLeagueDataRequest(), OnData, ReportDone);

    static void OfferPrize(int coins, Medal medal)
    {
        EventPrizes.Award(new Rewards(coins), medal, RewardKey);

        AnalyticsManager.Instance.CoinCurrencyAnalytics(true, coins, "Event", "League");
    }

    void OnData(GetLeagueDataResponse reply)
    {
        if (IsDestroyed)
            return;

        LeagueData = reply.League.IfUsable();
        // A missing list becomes empty and null entries are dropped, so the popup can read each
        // player unchecked.
        Players = [.. reply.Players?.OfType<LeaderboardPlayer>() ?? []];
        isLeaderboardForPastEvent = reply.IsLeaderboardForPastEvent;
        if (LeagueData is { } league)
        {
            leagueBadge.ShowUntil(league.EndDateTime);
            EventStartPopup.Instance.Initialize(EventsArtAsset.Event.League, league.EndDateTime);
            ShopSpecialPackSectionManager.Instance.AddSpecialPacks(reply.PlayerShopBundles);
        }

        if (isLeaderboardForPastEvent)
            ShowFinishedLeagueLeaderboard(reply.PastEventWonCoinAmount, reply.PastEventWonMedal);
        ReportDone();
    }

    /// <summary>
    /// Also the request's failure callback, so a failed fetch does not hold up the startup.
    /// </summary>
    void ReportDone()
    {
        if (!IsDestroyed)
            MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.League);
    }

    /// <summary>
    /// The action runs when the queue reaches it, and reads Players then. With no coins won,
    /// neither the prize nor its analytics happen, whatever the medal, but the board still opens.
    /// </summary>
    void ShowFinishedLeagueLeaderboard(int playerWonCoin, Medal medal) =>
        MenuPopupsManager.Instance.AddToPopupList(PopupNames.League, () =>
        {
            if (playerWonCoin > 0)
                OfferPrize(playerWonCoin, medal);
            leaguePopup.OpenFinished(Players);
        });

    void OnLeagueBadgeClick()
    {
        if (LeagueData is { } league && Players.Count > 0 && !isLeaderboardForPastEvent)
            leaguePopup.OpenPopup(league, Players);
        else
            DialogPopUpSystem.Instance.ShowMessageWithCloseButton("dialog_popup_league_no_data");
    }
}
