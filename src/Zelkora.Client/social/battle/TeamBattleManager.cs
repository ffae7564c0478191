/*
 * Fetches the team battle from the server and keeps the reply as the state behind the badge and
 * the standings popup. OnData stores the battle, teams and participants before it sets up the
 * badge and start popup, which read them. When a running battle ends, the badge calls
 * GetTeamBattleData again, which starts the next round.
 */
namespace ZelkoraTeamBattle;

/// <summary>The contest between teams: its badge, its standings, and the prize of the one before.</summary>
sealed class TeamBattleManager : Manager<TeamBattleManager>
{
    const string RewardKey = "MainMenu_reward_popup_teamBattle";

    readonly TeamBattleBadge badge;
    readonly TeamBattlePopup popup = new();

    public TeamBattleManager()
    {
        badge = new TeamBattleBadge(OnTeamBattleBadgeClick);
        MenuLayout.Instance.RightBadges.Add(badge);
        Add(popup);
    }

    /// <summary>Null also for a battle whose dates cannot be read.</summary>
    public TeamBattle? TeamBattleData { get; private set; }

    /// <summary>The leader first.</summary>
    public List<LeaderboardTeam> Teams { get; private set; } = [];

    public List<TeamEventParticipantInfo> ParticipantsInfo { get; private set; } = [];

    public void GetTeamBattleData() => ServerManager.Connection.Send(
        new GetTeamBattleDataRequest(),
        OnData,
        () => MainMenuStartupRequestsManager.Current?.ShowErrorPopup(RequestNames.TeamBattle));

    /// <summary>
    /// The battle itself stays, but with Teams empty a click brings a message instead of the popup.
    /// </summary>
    public void ResetTeamBattleData()
    {
        (Teams, ParticipantsInfo) = ([], []);
        popup.Visible = false;
    }

    void OnData(GetTeamBattleDataResponse reply)
    {
        // The reply comes later, by when this manager may have been destroyed.
        if (IsDestroyed)
            return;

        // Both dates must be readable, since the badge and the start popup compare them with the
        // current time.
        TeamBattleData = reply.TeamBattle is { StartDateTimeOrNull: not null, EndDateTimeOrNull: not null }
            ? reply.TeamBattle
            : null;
        Teams = [.. (reply.Teams ?? []).OfType<LeaderboardTeam>().OrderByDescending(team => team.TeamScore)];
        ParticipantsInfo = TeamEventRules.Rank(reply.ParticipantsInfo, TeamManager.Members);
        if (TeamBattleData is { } battle)
        {
            badge.SetBadgeInfo(battle, GetTeamBattleData);
            ShowEventStartPopup(battle);
            ShopSpecialPackSectionManager.Instance.AddSpecialPacks(reply.PlayerShopBundles);
        }

        // Stands outside the battle check, so a past prize is queued even when no battle is on.
        if (reply.PastEventWonCoinAmount is not 0 and var coins)
        {
            EventPrizes.Queue(PopupNames.TeamBattleReward, new Rewards(coins), reply.PastEventWonMedal, RewardKey);
            CurrencySource.Report(new Rewards(coins), "Event", "TeamBattle");
        }

        MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.TeamBattle);
    }

    void ShowEventStartPopup(TeamBattle battle)
    {
        var isRunning = battle.StartDateTime <= App.Now && App.Now <= battle.EndDateTime;
        // Only a listed player who has not scored yet is told: a score of 0 shows the popup, while
        // 5, or no entry at all, does not.
        if (isRunning && Teams.Count > 0 && ParticipantsInfo.Find(each => each.PlayerID == OwnPlayer.Id) is { Score: <= 0 })
            EventStartPopup.Instance.Initialize(EventsArtAsset.Event.TeamBattle, battle.EndDateTime);
    }

    void OnTeamBattleBadgeClick()
    {
        // The order decides which message wins: having no team comes before a team that is not
        // taking part.
        if (TeamManager.PlayerTeam is null)
            SocialDialogs.Tell("dialog_popup_teamBattle_no_team");
        else if (Teams.Count == 0)
            SocialDialogs.Tell("dialog_popup_teamBattle_not_participated_team");
        else if (TeamBattleData is { } battle)
            popup.OpenPopup(battle, Teams, ParticipantsInfo);
    }
}
