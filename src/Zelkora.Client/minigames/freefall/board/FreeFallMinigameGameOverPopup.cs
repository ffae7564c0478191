/*
 * Settles a finished round. Initialize compares the sum of the balls' scores with the milestones
 * and shows the matching verdict, button and extra-ball offer. Buying a ball hides the popup and
 * hands play back to the game manager, which calls Initialize again with the longer list. Claim
 * and continue both go through FinishRound, which reports the scores and runs the button's own
 * ending on the reply. ResetExtraBallData has to run at the start of a round, since both the price
 * and the report depend on the count.
 */
using static ZelkoraMinigame.MinigameAnalyticsManager;

namespace ZelkoraMinigame.FreeFall;

/// <summary>
/// The end of a round: its total against the milestones, one more ball for coins, and the report to the server.
/// </summary>
sealed class FreeFallMinigameGameOverPopup : Popup
{
    readonly SliderWithChestMilestones slider = new();
    readonly Image verdict = new(null, 230);
    readonly Localize extraBallDescription = Skin.Text(size: 38).Growing();
    readonly SkinButton extraBall;
    readonly SkinButton claim;
    readonly SkinButton proceed;
    readonly Node extraBallView;
    readonly Node rewardsView;
    readonly Node wonNothingView;
    List<int> scores = [];
    int extraBallCount;

    public FreeFallMinigameGameOverPopup()
    {
        RemoveCloseButton();
        extraBall =
            Skin.SmallButton(null, Hue.Gold, OnGetExtraBallButtonClick, Art.Coin).Set(button => button.Caption.Visible = true);
        claim = Skin.Button("claim_button", Hue.Green, () => FinishRound(GiveRewardsToPlayer));
        proceed = Skin.Button("continue_button", Hue.Blue, () => FinishRound(LeaveEmptyHanded));
        extraBallView = new Row(gap: 20) { Align = Align.FillWidth, Background = Skin.Tile, Padding = 26 }
            .With(new Image(FreeFallMinigameStaticData.Ball, 110), extraBallDescription, extraBall);
        rewardsView = new Column(gap: 20).With(Skin.Text("freefall_minigame_won_chest", 44), claim);
        wonNothingView = new Column(gap: 20).With(Skin.Text("freefall_minigame_won_nothing", 44), proceed.Named("Continue"));
        Body.Add(Skin.Hero(verdict, 230), slider, extraBallView, rewardsView, wonNothingView);

        // The header's own button lies under the veil, and a refused report leaves no other way out.
        var leave = Skin.RoundButton(Art.Home, Hue.Red, () => FreeFallMinigameManager.Instance.OnMenuButtonClick());
        Frame.Add(leave.Named("Leave").Pinned(Align.TopStart, -18, -22));
    }

    static List<int> Prices => FreeFallMinigameManager.Config.OneExtraBallRequiredCoin ?? [];

    /// <summary>
    /// Each ball bought moves one step along the list, and the last price repeats: with 100, 200,
    /// 300 and five balls bought, the index is min(5, 2) and the price 300. Without prices the
    /// index is -1, which gives 0, and Initialize hides the offer.
    /// </summary>
    int ExtraBallPrice => Prices.ElementAtOrDefault(Math.Min(extraBallCount, Prices.Count - 1));

    public void ResetExtraBallData() => extraBallCount = 0;

    public void Initialize(List<int> scores)
    {
        this.scores = scores;
        var (total, milestones) = (scores.Sum(), FreeFallMinigameManager.MilestoneScores);
        // The milestones have to be ascending and not empty, as the first and last are read by
        // index and the count picks the chest. With 100, 250, 500 and a total of 300, two are
        // reached: chest index 1 shows, with both the claim button and the extra ball.
        var reached = milestones.Count(required => required <= total);
        var (isBelowFirst, isBelowLast) = (total < milestones[0], total < milestones[^1]);
        verdict.Sprite = reached > 0 ? Art.Chest(reached - 1) : Art.Sticker("tutor/sorry");
        rewardsView.Visible = reached > 0;
        wonNothingView.Visible = isBelowFirst;
        extraBallView.Visible = isBelowLast && Prices.Count > 0;
        extraBall.Caption.SetText($"x{ExtraBallPrice}");
        extraBallDescription.SetKey($"freefall_minigame_extra_ball_description_{(isBelowFirst ? 2 : 1)}");
        Title.SetKey(isBelowLast ? "freefall_minigame_no_balls" : "freefall_minigame_reach_final_milestone");
        ToggleButtonsInteractableState(true);
        Open();
        slider.Initialize(total, milestones);
        slider.LerpSliderValue(0, total);
        slider.LerpSliderText(0, total);
    }

    void ToggleButtonsInteractableState(bool state) => extraBall.Enabled = claim.Enabled = proceed.Enabled = state;

    void OnGetExtraBallButtonClick()
    {
        if (!DataSync.HasCoinsFor(ExtraBallPrice))
            return;

        Visible = false;
        FreeFallMinigameGameManager.Instance.RestartWithExtraBall();
        FreeFallMinigameManager.Instance.DecreaseCoinForExtraBall(ExtraBallPrice);
        // Raised last, because the price is worked out from it; any earlier, the player would be
        // charged for the ball after this one.
        extraBallCount++;
    }

    void FinishRound(Action<FreeFallMinigameManager, FreeFallMinigameRewards> afterReply)
    {
        var manager = FreeFallMinigameManager.Instance;
        manager.IsRoundReported = true;
        // The buttons stay off while the report is under way, so that a second press cannot send
        // it again. Initialize turns them back on.
        ToggleButtonsInteractableState(false);
        new SendOnce().Send(
            new FinishFreeFallMinigameRoundRequest { Scores = scores, ExtraBallCount = extraBallCount },
            reply => afterReply(manager, reply.MilestoneRewards),
            manager.AfterRoundReportFailed);
    }

    void GiveRewardsToPlayer(FreeFallMinigameManager manager, FreeFallMinigameRewards reward)
    {
        EventPrizes.Offer(
            reward.Amounts, "dialog_popup_freefall_minigame_milestone", () => manager.AfterClaimedInGameRewards(reward.Key));
        // Chest numbers count from 1, but Art.Chest counts from 0. The chest follows from the
        // scores held here, the amounts and the key from the reply.
        var chest = slider.OpenWonChest(scores.Sum()).Number;
        verdict.Sprite = Art.Chest(chest - 1, open: true);
        RewardAnalytics(reward.Amounts, FreeFallItem, $"Chest{chest}");
        SendGameAnalyticsEvents();
    }

    void LeaveEmptyHanded(FreeFallMinigameManager manager, FreeFallMinigameRewards _)
    {
        SendGameAnalyticsEvents();
        manager.AfterClaimedInGameRewards(keyReward: 0);
    }

    void SendGameAnalyticsEvents()
    {
        // Both endings call this from the reply, so a round whose report fails sends none of these
        // events.
        BallCurrencyAnalytics(isSource: true, extraBallCount, "InGame");
        for (var i = 0; i < extraBallCount; i++)
            SelectedBallPack(1);
    }
}
