/*
 * Shows the player's progress between games and lets the next one start. ShowMinigameProgressPopup
 * is a coroutine, run once at the start and again by the manager after each game. It fills the
 * slider, waits for its animation after a win, pays the pending milestone and only then draws the
 * prizes, so that they belong to the tier that follows. Tiers left, infinite mode or neither
 * decide which picture, text and buttons appear.
 */
using static ZelkoraMinigame.Memory.MemoryMinigameManager;

namespace ZelkoraMinigame.Memory;

/// <summary>The home screen between games: the tiers, what is to be won next, and the play button.</summary>
sealed class MemoryMinigameProgressPopupManager : Popup
{
    /// <summary>
    /// Aligns the chests to the end of the tier list: the last tier gets number 4, so three tiers
    /// use 2, 3 and 4.
    /// </summary>
    const int ChestPictures = 5;
    const int RankRows = 3;
    const float WidestFrame = 1060;
    const float WidestOnScreen = 1000;

    readonly Action openLeaderboard;
    readonly Timer timeLeft = new();
    readonly Localize motivation = Skin.Text(size: 48);
    readonly SliderWithNormalMilestones slider = new() { Grow = 1 };
    readonly Image infiniteModeMarker = new(Art.Sticker("rank/infinity"), 84) { Margin = new Insets(Top: 56) };
    readonly Localize infiniteModeScore = new(Styles.White(42)) { Background = Skin.DarkPill, Padding = (36, 8) };
    readonly Image chest = new(null, 300);
    readonly RewardRow milestoneRewards = new(side: 200);
    readonly Row rankRewards = new(gap: 20);
    readonly SkinButton play;
    readonly SkinButton completed = Skin.Button("minigame_completed_button", Hue.Grey);
    readonly SkinButton leaderboardButton;

    public MemoryMinigameProgressPopupManager(Action onPlay, Action openLeaderboard)
        : base("memory_minigame_title", width: 890)
    {
        this.openLeaderboard = openLeaderboard;
        RemoveVeil();
        RemoveCloseButton();
        AddHelp(MemoryMinigameHeaderManager.OnHelpButtonClick);
        Padding = new Insets(Top: HeaderBar.BarHeight);
        play = Skin.Button("play_button", Hue.Green, onPlay);
        // The price is read once, here, so Config must be filled before this popup is built.
        play.Face.Add(
            new Image(Art.Chocolate, 80), new Label($"x{Config.RequiredChocolate}", Styles.On(Hue.Green, 60)).Named("Price"));
        leaderboardButton = Skin.RoundButton(Art.Trophy, Hue.Gold, openLeaderboard, 130).Named("Leaderboard");
        Body.Gap = 22;
        Body.Add(
            timeLeft,
            motivation,
            new Row { Align = Align.FillWidth }.With(slider, infiniteModeMarker),
            infiniteModeScore,
            Skin.Hero(chest.Bobbing(), 300),
            milestoneRewards,
            rankRewards,
            new Row(gap: 26) { Margin = new Insets(Top: 10) }.With(leaderboardButton, play, completed));
    }

    public static Rewards MilestoneRewards
    {
        get
        {
            var rewards = CurrentTier.MilestoneRewards;
            return new(rewards.Coin, rewards.Ticket, rewards.Powerup, rewards.Hint);
        }
    }

    /// <summary>
    /// False while the coroutine runs; the manager ignores the play button until it is true.
    /// </summary>
    public bool IsPopupInitializeOver { get; private set; }

    public IEnumerable<Wait> ShowMinigameProgressPopup(bool hasWonLastGame, bool isAfterGame)
    {
        IsPopupInitializeOver = false;
        SetSliderWithMilestones();
        Open();
        if (hasWonLastGame)
        {
            // LerpSliderValue returns the seconds to wait, so the reward comes after the slider
            // has moved.
            yield return Wait.Seconds(slider.LerpSliderValue());
            // Null unless this win reached a milestone. The call also updates the current tier,
            // which ShowPrizes reads below.
            MemoryMinigameManager.Instance.GiveRewardsFunction?.Invoke();
        }

        // True only after the first win beyond the last tier: with a last requirement of 30, that
        // is win 31.
        if (isAfterGame && WinCount == LastRequirement + 1)
            openLeaderboard();

        ShowPrizes();
        IsPopupInitializeOver = true;
    }

    protected override void OnStart()
    {
        Frame.Scale = (App.ScreenRatio * 0.675f) - 0.35f;
        // Keeps width times scale within 1000. A ratio of 2 gives scale 1 and width 1000; a ratio
        // of 1.8 gives 0.865, where 1000 / 0.865 is about 1156, so the cap of 1060 holds.
        Frame.Width = Math.Min(WidestFrame, WidestOnScreen / Frame.Scale);
        Run(ShowMinigameProgressPopup(hasWonLastGame: false, isAfterGame: false));
        // Leaving by way of OnMenuButtonClick also hands out a reward still pending.
        timeLeft.Initialize(MinigameData!.EndDateTime, OnMenuButtonClick);
    }

    static Node RankReward(int coins, int index) => new Column(gap: 6) { Background = Skin.Tile, Width = 236, Padding = (8, 20) }
        .With(new Image(Art.Cup(index + 1), 100), new Amount(Art.Coin, Styles.Ink(42), coins));

    void SetSliderWithMilestones()
    {
        // The milestones are running totals of wins, on the same scale as WinCount, not wins per
        // tier.
        slider.Initialize(WinCount, Config.Tiers!.ConvertAll(tier => tier.RequiredTotalWinsForRewards), true);
        infiniteModeMarker.Visible = Config.InfiniteModeConfig!.IsActive;
        infiniteModeScore.Visible = IsInfiniteMode;
        infiniteModeScore.SetKey("memory_minigame_infinite_mode_score", $"{WinCount}");
    }

    void ShowPrizes()
    {
        (chest.Sprite, var key) =
            HasTiersLeft ? (Art.Chest(CurrentTierIndex + ChestPictures - Config.Tiers!.Count), "minigame_motivation_text")
            : IsInfiniteMode ? (Art.Sticker("shop/coins-6"), "minigame_infinite_mode_text")
            : (Art.Sticker("tutor/cheer"), "minigame_completed_text");
        motivation.SetKey(key);
        milestoneRewards.Show(MilestoneRewards).Visible = HasTiersLeft;
        // Select supplies the index from 0, and RankReward adds 1, so the rows show cups 1 to 3.
        rankRewards.Replace(TopPlayersCoinReward.Take(RankRows).Select(RankReward));
        rankRewards.Visible = leaderboardButton.Visible = IsInfiniteMode;
        play.Visible = HasTiersLeft || IsInfiniteMode;
        // Derived from play, so exactly one of the two buttons is visible.
        completed.Visible = !play.Visible;
    }
}
