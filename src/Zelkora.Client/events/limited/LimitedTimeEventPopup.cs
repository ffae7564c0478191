/*
 * Shows how far the player has got in a limited-time event: the collectable, a column for each
 * gift, a slider and a countdown. Show fills these from the config with the gifts closed, opens
 * the popup and runs the slider from the old count to the new one. Opening gifts is left to the
 * caller, after Show: ShowReached opens several at once and PlayMilestoneMet bursts one. Both work
 * through Prize.IsWon, which swaps a gift's look.
 */
namespace Zelkora.Client.Events;

/// <summary>The limited-time event's progress: three gifts that burst open as their milestones are met.</summary>
sealed class LimitedTimeEventPopup : Popup
{
    public const int MilestoneCount = 3;

    /// <summary>How long meeting a milestone takes to show.</summary>
    public const float MilestoneSeconds = 2.2f;

    readonly EventCollectableItemImageSetter collectable = new() { Square = 230 };
    readonly Localize description = Skin.Text();
    readonly Prize[] prizes = [.. Enumerable.Range(1, MilestoneCount).Select(tier => new Prize(tier))];
    readonly SliderWithNormalMilestones slider = new() { Margin = new Insets(Top: -Milestone.PictureSide + 10) };
    readonly Timer timeLeft = new();

    public LimitedTimeEventPopup() => Body.Add(
        Skin.Hero(collectable.Bobbing(), 230),
        description,
        new Row(gap: 22) { Align = Align.FillWidth }.With(prizes),
        slider.Set(bar => bar.IgnoresInput = true),
        timeLeft);

    public void Show(LimitedTimeEventConfig config, int oldCount, int count, DateTime end)
    {
        // Milestones must not be null; an empty or short list is fine, as columns without a
        // milestone are hidden.
        var milestones = config.Milestones!;
        Title.SetText(LocalizationManager.Pick(config.TitleEnglish, config.Title));
        description.SetText(LocalizationManager.Pick(config.DescriptionEnglish, config.Description));
        collectable.SetCollectableType(config.CollectableType);
        // With two milestones the third prize gets null and hides its column. The sprite is read
        // here, after SetCollectableType has run.
        foreach (var (index, prize) in prizes.Index())
            prize.Show(milestones.ElementAtOrDefault(index), collectable.Sprite);
        ShowReached(0);
        Open();
        slider.Initialize(count, milestones.ConvertAll(milestone => milestone.RequiredCollectable));
        slider.LerpSliderValue(oldCount, count);
        slider.LerpSliderText(oldCount, count);
        timeLeft.Initialize(end);
    }

    /// <summary>Shows the first so many gifts open.</summary>
    public void ShowReached(int count)
    {
        foreach (var (index, prize) in prizes.Index())
            prize.IsWon = index < count;
    }

    public void PlayMilestoneMet(int index)
    {
        // Opens the gifts before this one and shuts this one, so that it can be seen to burst.
        // Index 1 leaves gift 0 open, shuts gifts 1 and 2 and plays Milestone2Met.
        ShowReached(index);
        Play($"Milestone{index + 1}Met", Unwrap(prizes[index]));
    }

    static IEnumerable<Wait> Unwrap(Prize prize)
    {
        // The gift stays shut through the pause and the shake. The punch, sound and confetti then
        // start together with the open picture, as nothing is yielded between them.
        yield return Wait.Seconds(0.7);
        yield return prize.Gift.Shake(14, 0.6f);
        prize.IsWon = true;
        prize.Gift.Punch(0.5f, 0.4f);
        SoundManager.Current?.PlayEffect(Sfx.ChestOpen);
        Effects.Confetti(prize.Gift.CanvasCenter, 50);
    }

    sealed class Prize : Column
    {
        readonly int tier;
        readonly Amount goal = new(Art.Star, Styles.White(34)) { Background = Skin.DarkPill, Height = 58, Padding = (20, 0) };
        readonly Amount coins = new(Art.Coin, Styles.Outlined(44));

        public Prize(int tier)
            : base(gap: 8)
        {
            (this.tier, Grow, Padding) = (tier, 1, new Insets(10, 18, 10, 24));
            Add(goal, Gift, coins);
        }

        public Image Gift { get; } = new(null, 170);

        public bool IsWon
        {
            // Works both ways: false brings back the closed gift and the plain tile, which
            // ShowReached needs when the popup is shown again.
            set
            {
                Gift.Sprite = Art.Gift(tier, open: value);
                Background = value ? new Slab(Hue.Green.Lighter(0.4f), 30) { Outline = 0, Lip = 7 } : Skin.Tile;
            }
        }

        public void Show(LimitedTimeEventMilestone? milestone, Sprite? collectable)
        {
            Visible = milestone is not null;
            (goal.Icon.Sprite, goal.Value, coins.Value) =
                (collectable, milestone?.RequiredCollectable ?? 0, milestone?.RewardCoin ?? 0);
        }
    }
}
