/*
 * Shows the state of the running chest, refilled in full by each OpenPopup before the popup opens.
 * The chest must have a configuration and milestones, which are read here without a check. The
 * participants should come ranked, since MemberRanking numbers them in the order it gets them.
 */
namespace Zelkora.Client.Social;

/// <summary>The running chest: what the team has won so far, the way to the next milestone, and who brought how much.</summary>
sealed class TeamChestPopup : Popup
{
    const int FullStrength = 10;

    readonly Image chest = new(null, 250);
    readonly EventCollectableItemImageSetter collectable =
        new() { Square = 84, Align = Align.Bottom, Margin = new Insets(Bottom: 30) };
    readonly Localize status = Skin.Text(size: 36);
    readonly RewardRow rewards = new(side: 140);
    readonly TeamChestSlider slider = new() { Grow = 1 };
    readonly Timer timeLeft = new();
    readonly Localize fewMembers = new("teamChest_few_members", Styles.Note) { Wrap = true };
    readonly LeaderboardList ranking = new() { Height = 690 };

    public TeamChestPopup() : base("teamChest_title", width: 1000)
    {
        Body.Gap = 16;
        Body.Add(
            new Row(gap: 30) { Align = Align.FillWidth, Padding = (24, 0) }.With(
                Skin.Hero(chest.Bobbing(6), 250),
                new Column(gap: 14) { Grow = 1 }.With(timeLeft, status, rewards)),
            new Row { Align = Align.FillWidth }.With(collectable, slider),
            fewMembers,
            ranking);
    }

    public void OpenPopup(TeamChest data, List<TeamEventParticipantInfo> participants, int score)
    {
        var milestones = data.TeamChestConfig!.Milestones!;
        collectable.SetCollectableType(data.TeamChestConfig.CollectableType);
        fewMembers.Visible = TeamManager.Members.Count < FullStrength;
        // The collectable's type is set before this, because its sprite becomes the icon beside
        // each score; a star stands in when there is none.
        var members = new MemberRanking(collectable.Sprite ?? Art.Star).Add(participants);
        // Ranks run on into the second group: after four scorers the first absent member is fifth.
        // The divider appears only if somebody is absent.
        ranking.Show(members.AddAbsent(participants, MemberRanking.Divider("team_event_not_scored")).Lines);
        InitializeCurrentlyWonRewards(milestones, TeamEventRules.ReachedMilestones(milestones, score));
        slider.Initialize(score, milestones.ConvertAll(milestone => milestone.RequiredCollectables));
        timeLeft.Initialize(data.EndDateTime);
        Open();
    }

    void InitializeCurrentlyWonRewards(List<TeamChestMilestone> milestones, int reached)
    {
        chest.Sprite = TeamChestManager.ChestSprite(reached);
        // reached is a count, so the last milestone won sits at reached - 1. With none reached,
        // index -1 yields null, the empty rewards take its place and the row is hidden. Rewards of
        // earlier milestones are not added in.
        var won = milestones.ElementAtOrDefault(reached - 1)?.Rewards ?? new();
        var amounts = new Rewards(won.Coin, won.Ticket, won.Powerup);
        rewards.Show(amounts).Visible = !amounts.IsEmpty;
        status.SetKey(amounts.IsEmpty ? "teamChest_nothing_yet" : "teamChest_won_so_far");
    }
}
