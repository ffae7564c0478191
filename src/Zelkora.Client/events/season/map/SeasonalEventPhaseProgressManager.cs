/*
 * Shows how much of the current phase is built and what finishing it pays. Initialize reads the
 * state from SeasonalEventManager, moves the bar to the new share and, once it arrives, opens the
 * chest and runs the caller's action if the phase is complete. The reset button replaces the bar
 * only after that, when the whole event is done and may be reset.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>The phase's name, bar and chest over the map, which give way to the reset button when all is built.</summary>
sealed class SeasonalEventPhaseProgressManager : Node
{
    const float FillTime = 0.5f;
    const int ChestTier = 3;

    readonly Localize description = new(Styles.Outlined(40));
    readonly Bar bar = new(Hue.Green, 48);
    readonly Image chest = new(null, 130);
    readonly Row progress = new(gap: 16) { Width = 656, Height = 140, Padding = new Insets(36, 0, 18, 8), BlocksInput = true };
    readonly SkinButton reset;
    readonly RewardBubble phaseRewards =
        new(0.5f, RewardKind.Coin, RewardKind.Ticket, RewardKind.Powerup, RewardKind.Hint, RewardKind.SMC);

    /// <summary>
    /// Outlives each call to Initialize, so the bar moves on from where it last stood.
    /// </summary>
    float currentSliderFillAmount;

    public SeasonalEventPhaseProgressManager(Hue hue, Action onReset)
    {
        progress.Background = new Slab(hue, 44);
        progress.Add(
            new Column(gap: 4) { Grow = 1 }.With(description, bar), new TapArea(OnChestImageClick).Named("Chest").With(chest));
        reset = new SkinButton(Hue.Gold, "seasonal_event_reset_button", Art.Sticker("ui/refresh"), onReset);
        Add(progress.Hidden(), reset.Hidden(), phaseRewards.Pinned(Align.TopEnd, 57, 170));
    }

    bool IsChestOpen
    {
        get;
        // The setter also changes the chest's picture, so flag and picture can't drift apart.
        set => chest.Sprite = Art.Chest(ChestTier, field = value);
    }

    /// <param name="onPhaseCompleteAction">Runs when the bar has filled, if the phase is complete.</param>
    public void Initialize(Action? onPhaseCompleteAction = null)
    {
        var (phase, reward) = (SeasonalEventManager.CurrentPhase, SeasonalEventManager.CurrentPhaseReward);
        var total = phase.Items?.Count ?? 0;
        var bought = total - SeasonalEventManager.MissingItems(phase).Count;
        // The amounts go in the order of the reward kinds given to the bubble above.
        phaseRewards.Fill(reward.Coin, reward.Ticket, reward.Powerup, reward.Hint, reward.SMC);
        // Shuts the chest again when a new phase begins.
        IsChestOpen = SeasonalEventManager.IsEventCompleted;
        bar.Caption.Text = $"{bought}/{total}";
        description.SetKey(SeasonalEventManager.KeyOf($"progress_phase_{SeasonalEventManager.CurrentPhaseIndex + 1}"));
        (reset.Visible, progress.Visible) = (false, true);

        var from = currentSliderFillAmount;
        // The cast comes before the division, so 3 of 4 gives 0.75 and not 0.
        currentSliderFillAmount = (float)bought / total;
        CustomLerp.Lerp(bar.Fill, from, currentSliderFillAmount, FillTime, () =>
        {
            if (bought == total)
            {
                IsChestOpen = true;
                chest.Punch(0.4f, 0.4f);
                SeasonalEventSoundManager.Instance.PlayPhaseCompleteSound();
                onPhaseCompleteAction?.Invoke();
            }

            // Runs after every fill, complete or not, and after the caller's action.
            EnableResetButton();
        });
    }

    void EnableResetButton()
    {
        if (SeasonalEventManager.IsEventCompleted && SeasonalEventManager.CanResetEvent)
            (reset.Visible, progress.Visible) = (true, false);
    }

    void OnChestImageClick()
    {
        // Once the chest is open, a tap no longer lists the rewards.
        if (!IsChestOpen)
            phaseRewards.Show();
    }
}
