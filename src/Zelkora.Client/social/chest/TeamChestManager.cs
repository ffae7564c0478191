/*
 * Keeps the data of the running team chest and drives what the player sees of it. GetTeamChestData
 * sends the request, and OnData stores the reply in static properties, sets the badge, offers the
 * start popup and the bundles, and then presents a prize won in the past event. When the badge's
 * countdown ends, a flag is set and the data is fetched again, so that the prize appears at once
 * instead of waiting in the menu's popup list. A click on the badge opens the popup from the
 * stored data.
 */
namespace Zelkora.Client.Social;

/// <summary>The chest that a team fills together: its badge, its popup, and the prize of the one before.</summary>
sealed class TeamChestManager : Manager<TeamChestManager>
{
    public const string RewardKey = "MainMenu_reward_popup_teamChest";

    readonly TeamChestBadge badge;
    readonly TeamChestPopup popup = new();
    readonly TeamChestRewardPopup rewardPopup = new();
    bool isTeamChestFinishedWhilePlayerIsInMenu;

    public TeamChestManager()
    {
        badge = new TeamChestBadge(OnTeamChestBadgeClick);
        MenuLayout.Instance.RightBadges.Add(badge);
        rewardPopup.Closed += OnTeamChestRewardPopupClose;
        Add(popup, rewardPopup);
    }

    /// <summary>Null also for a chest that has no end or no milestones.</summary>
    public static TeamChest? TeamChestData { get; private set; }

    public static List<TeamEventParticipantInfo> Participants { get; private set; } = [];

    static int Score => Participants.Sum(participant => participant.Score);

    /// <summary>The chest's picture once that many milestones are reached.</summary>
    public static Sprite ChestSprite(int reached, bool open = false) => Art.Chest(Math.Min(reached, 2), open);

    public void GetTeamChestData() => ServerManager.Connection.Send(
        new GetTeamChestDataRequest(),
        OnData,
        () => MainMenuStartupRequestsManager.Current?.ShowErrorPopup(RequestNames.TeamChest));

    public void ResetTeamChestData()
    {
        Participants = [];
        popup.Visible = false;
    }

    /// <summary>
    /// Asks for an end and at least one milestone, with no null among them. The badge and the popup
    /// rely on this when they read the milestones without a null check.
    /// </summary>
    static bool IsUsable(TeamChest? chest) =>
        chest is { EndDateTimeOrNull: not null, TeamChestConfig.Milestones: [_, ..] all } && all.All(each => each is not null);

    static void ShowEventStartPopup(TeamChest chest, TeamChestConfig config)
    {
        if (Participants.Exists(participant => participant.PlayerID == OwnPlayer.Id))
            return;

        EventStartPopup.Instance.Initialize(
            EventsArtAsset.Event.TeamChest,
            chest.EndDateTime,
            LocalizationManager.Pick(config.TitleEnglish, config.Title),
            LocalizationManager.Pick(config.DescriptionEnglish, config.Description));
    }

    void OnData(GetTeamChestDataResponse reply)
    {
        TeamChestData = IsUsable(reply.TeamChest) ? reply.TeamChest : null;
        Participants = TeamEventRules.Rank(reply.ParticipantsInfo, TeamManager.Members);
        // The static data is stored before this test, so a reply that arrives after the manager is
        // destroyed still updates it but touches no badge or popup.
        if (IsDestroyed)
            return;

        if (TeamChestData is { TeamChestConfig: { } config } chest)
        {
            SetBadge(chest.EndDateTime, config.Milestones!);
            ShowEventStartPopup(chest, config);
            ShopSpecialPackSectionManager.Instance.AddSpecialPacks(reply.PlayerShopBundles);
        }

        ShowTeamChestReward(reply);
        MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.TeamChest);
    }

    void SetBadge(DateTime end, List<TeamChestMilestone> milestones)
    {
        // Counting down to an end that has passed would fetch the same chest again and again.
        if (end <= App.Now)
            return;

        // The last milestone's requirement stands for a full bar, so a score of 30 towards 120
        // gives 0.25. Math.Max keeps a requirement of zero from dividing by zero.
        var progress = (float)Score / Math.Max(1, milestones[^1].RequiredCollectables);
        badge.SetBadgeInfo(progress, TeamEventRules.ReachedMilestones(milestones, Score), end, () =>
        {
            // Set before the fetch, because ShowTeamChestReward reads it when the reply comes.
            isTeamChestFinishedWhilePlayerIsInMenu = true;
            GetTeamChestData();
        });
    }

    void ShowTeamChestReward(GetTeamChestDataResponse reply)
    {
        if (reply.PastEventWonRewards is not { } reward)
            return;

        var (popups, medal) = (MenuPopupsManager.Instance, reply.PastEventWonMedal);
        // From the popup list, a medal popup is handed the call that opens the next one. The
        // reward popup needs no such argument, because its Closed handler makes that call.
        if (isTeamChestFinishedWhilePlayerIsInMenu)
            Present(afterMedal: null);
        else
            popups.AddToPopupList(PopupNames.TeamChestReward, () => Present(popups.OpenNextPopupWithDelay));

        void Present(Action? afterMedal)
        {
            if (medal == Medal.None)
                rewardPopup.ShowTeamChestReward(
                    reward, reply.PastEventReachedMilestoneCount, reply.PastEventReachedMilestoneIndex);
            else
                MedalWinPopup.Instance.Initialize(
                    medal, reward.Coin, reward.Ticket, reward.Powerup, 0, 0, 0, RewardKey, afterMedal);
        }
    }

    void OnTeamChestBadgeClick()
    {
        if (TeamManager.PlayerTeam is null)
            SocialDialogs.Tell("dialog_popup_teamChest_no_team");
        else if (TeamChestData is { } chest)
            popup.OpenPopup(chest, Participants, Score);
    }

    void OnTeamChestRewardPopupClose()
    {
        isTeamChestFinishedWhilePlayerIsInMenu = false;
        MenuPopupsManager.Instance.OpenNextPopupWithDelay();
    }
}
