/*
 * Fetches the player's division, offers its race in the menu and settles it once somebody has
 * enough trophies. OnData stores the reply in static fields, then ShowLeague sets the badge and
 * either offers the start popup or queues the race. OpenPopup shows the race and, if the division
 * has ended, empties the player list and gives the prize or the losing message after a delay. The
 * static state outlives a manager instance, so ResetDataOnLogout must clear the old score between
 * accounts.
 */
namespace ZelkoraMiniLeague;

/// <summary>The trophy race in small divisions.</summary>
sealed class MiniLeagueManager : Manager<MiniLeagueManager>
{
    /// <summary>
    /// Differs from a real score of 0, so that the first fetch after login does not look like a
    /// gain.
    /// </summary>
    const int NotFetched = -1;
    const float VerdictSeconds = 2;
    const string RewardKey = "MainMenu_reward_popup_minileague";

    static MiniLeagueTierRewards? lastDivisionRewards;
    static Medal lastDivisionWonMedal;
    static int myPlayerOldScore = NotFetched;

    readonly Badge badge;
    readonly MiniLeaguePopup popup = new();

    public MiniLeagueManager()
    {
        badge = new Badge(Art.Sticker("events/ship-own"), Hue.Blue, OnMiniLeagueBadgeClick).Named("MiniLeagueBadge");
        MenuLayout.Instance.RightBadges.Add(badge);
        Add(popup);
        popup.Closed += () => MenuPopupsManager.Instance.OpenNextPopup();
    }

    static MiniLeague? MiniLeagueData { get; set; }

    static int CurrentTierNumber { get; set; }

    static List<LeaderboardPlayer> Players { get; set; } = [];

    static MiniLeagueTier? CurrentTier => TierOf(MiniLeagueData);

    /// <summary>
    /// False without players, and false without a current tier, because comparing a number with
    /// null gives false. If 50 trophies are required, one player at 50 ends the division for
    /// everybody.
    /// </summary>
    static bool IsDivisionEnded => Players.Exists(player => player.Score >= CurrentTier?.RequiredTrophyToWin);

    public static bool IsMyPlayer(LeaderboardPlayer player) => player.PlayerID == OwnPlayer.Id;

    public static void ResetDataOnLogout() => myPlayerOldScore = NotFetched;

    public void GetMiniLeagueData() => ServerManager.Connection.Send(
        new GetMiniLeagueDataRequest(),
        OnData,
        () => MainMenuStartupRequestsManager.Current?.ShowErrorPopup(RequestNames.MiniLeague));

    static MiniLeagueTier? TierOf(MiniLeague? league) => league?.Tiers?.Find(tier => tier?.TierNumber == CurrentTierNumber);

    void OnData(GetMiniLeagueDataResponse reply)
    {
        // The tier number and the players must be stored before the league is checked, because the
        // check reads both. A league with players needs a matching tier, which OpenPopup depends
        // on; one without players passes without it.
        CurrentTierNumber = reply.CurrentTierNumber;
        Players = [.. reply.Players?.OfType<LeaderboardPlayer>() ?? []];
        MiniLeagueData = reply.MiniLeague.IfUsable(league => Players.Count == 0 || TierOf(league) is not null);
        (lastDivisionRewards, lastDivisionWonMedal) = (reply.LastDivisionWonRewards, reply.LastDivisionWonMedal);
        // The static data is already updated here, so a reply that comes after the menu is gone
        // still counts. What follows touches the interface and is skipped.
        if (IsDestroyed)
            return;

        if (MiniLeagueData is { } running)
        {
            ShowLeague(running);
            ShopSpecialPackSectionManager.Instance.AddSpecialPacks(reply.PlayerShopBundles);
        }
        else
        {
            GiveLastDivisionRewards();
        }

        MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.MiniLeague);
    }

    void ShowLeague(MiniLeague league)
    {
        badge.ShowUntil(league.EndDateTime);
        var own = Players.Find(IsMyPlayer);
        if (own is null)
        {
            EventStartPopup.Instance.Initialize(EventsArtAsset.Event.MiniLeague, league.EndDateTime);
            GiveLastDivisionRewards();
        }
        else if ((myPlayerOldScore != NotFetched && myPlayerOldScore < own.Score) || IsDivisionEnded)
        {
            // Queued when the score has risen since the last fetch, say from 10 to 12, or when the
            // division has ended.
            MenuPopupsManager.Instance.AddToPopupList(PopupNames.MiniLeague, OpenPopup);
        }

        // A player outside a division counts as 0, so the first trophies won after joining show up
        // as a gain.
        myPlayerOldScore = own?.Score ?? 0;
    }

    void OnMiniLeagueBadgeClick()
    {
        if (Players.Count > 0)
            OpenPopup();
        else if (MiniLeagueData is { } league)
            EventStartPopup.Instance.ShowPopup(EventsArtAsset.Event.MiniLeague, league.EndDateTime);
    }

    void OpenPopup()
    {
        if (MiniLeagueData is not { } league || CurrentTier is not { } tier)
            return;

        popup.OpenPopup(league, tier, Players);
        if (!IsDivisionEnded)
            return;

        // An ended division has at least one player, so MaxBy finds one; on a tie it takes the
        // first in the list. This must be worked out before the list is emptied, which keeps the
        // verdict from being given twice.
        var cameFirst = IsMyPlayer(Players.MaxBy(player => player.Score)!);
        (Players, myPlayerOldScore) = ([], 0);
        if (cameFirst)
            Run(DelayedRewards.Give(VerdictSeconds, GiveLastDivisionRewards));
        else
            Delay(VerdictSeconds, () => DialogPopUpSystem.Instance.ShowMessageWithCloseButton("dialog_popup_minileague_lose"));
    }

    void GiveLastDivisionRewards()
    {
        // Several paths lead here, so the prize itself is the guard: it is cleared below once
        // awarded, and a later call does nothing until a reply brings another.
        if (lastDivisionRewards is not { } won)
            return;

        var prize = new Rewards(won.Coin, won.Ticket, won.Powerup, SMC: won.SMC, Gem: won.Gem);
        CurrencySource.Report(prize, "Event", "MiniLeague");
        EventPrizes.Award(prize, lastDivisionWonMedal, RewardKey, popup.DeactivateWinParticles);
        lastDivisionRewards = null;
        popup.ActivateWinParticles();
    }
}
