/*
 * Presents the prize of a finished chest and grants it when the player claims it.
 * ShowTeamChestReward keeps the reward, opens the popup and runs the slider up to the milestone
 * reached, with confetti at the end. The close button is removed, so that the popup is left
 * through Claim, which pays out the kept reward.
 */
namespace Zelkora.Client.Social;

/// <summary>The prize of a finished chest, with the milestone that the team got to.</summary>
sealed class TeamChestRewardPopup : Popup
{
    const int MostMilestones = 10;

    readonly Image chest = new(null, 320);
    readonly TeamChestSlider slider = new();
    readonly RewardRow rewards = new();
    TeamChestMilestoneReward wonReward = new();

    public TeamChestRewardPopup() : base("teamChest_title", titleHue: Hue.Gold)
    {
        Layer = Layers.RewardPopup;
        RemoveCloseButton();
        var claim = Skin.Button("claim_button", Hue.Green, Claim).Named("Claim");
        Body.Add(Skin.Hero(chest, 320), Skin.Text(TeamChestManager.RewardKey), slider, rewards, claim);
    }

    public void ShowTeamChestReward(TeamChestMilestoneReward reward, int eventMilestoneCount, int wonMilestoneIndex)
    {
        // The index counts from zero, so index 2 means three milestones reached.
        var reached = wonMilestoneIndex + 1;
        wonReward = reward;
        chest.Sprite = TeamChestManager.ChestSprite(reached, open: true);
        var prize = new Rewards(reward.Coin, reward.Ticket, reward.Powerup);
        rewards.Show(prize);
        CurrencySource.Report(prize, "Event", $"TeamChestMilestone{reached}Awarded");
        Open();
        // The slider counts milestones here, not score: a count of 4 gives the marks 1 to 4. The
        // clamp keeps between one and ten marks.
        slider.Initialize(0, [.. Enumerable.Range(1, Math.Clamp(eventMilestoneCount, 1, MostMilestones))]);
        slider.LerpSliderText(0, reached);
        this.After(slider.LerpSliderValue(0, reached), () => Effects.Confetti(chest.CanvasCenter));
    }

    void Claim()
    {
        MenuRewardPopupManager.Instance.GetReward(wonReward.Coin, wonReward.Ticket, wonReward.Powerup);
        Close();
    }
}
