/*
 * Draws one place of the card as a stack of images and switches between them by visibility.
 * Initialize puts the place in its resting state, intact or popped; Pop plays the dart, the burst
 * and the reward over it, and RemoveBalloonWithNullRemover the burst alone. The view decides
 * nothing about the game: a click only passes its index to BalloonsEventManager, which calls back
 * here once the server has answered.
 */
namespace ZelkoraBalloonsEvent;

/// <summary>One place of the card: a swaying balloon, or what it held.</summary>
sealed class Balloon : Button
{
    const float DartSeconds = 0.17f;
    const int RareAmount = 10;
    const int LegendaryAmount = 20;

    static readonly SKColor CommonCupcakeRewardColor = new(251, 246, 221);
    static readonly SKColor RareCupcakeRewardColor = new(255, 100, 39);
    static readonly SKColor LegendaryCupcakeRewardColor = new(251, 201, 0);
    static readonly Vector2 Thrower = new(260, 700);

    readonly Image balloonImage = new(null, 200) { Floating = true, Pivot = new Vector2(0.5f, 0.95f) };
    readonly Image glow = new Image(null, 250) { Floating = true }.Spinning(10);
    readonly Image grayedReward = new(null, 100) { Opacity = 0.7f };
    readonly Image reward = new(null, 136);
    readonly Label rewardAmount = new(Styles.Outlined(46)) { Align = Align.Bottom };
    readonly Image dart = new(Art.Dart, 150) { Floating = true, Visible = false, Layer = Layers.EventScene + 1, Rotation = 115 };
    readonly Image burst = new(Art.Icon("collision"), 230) { Floating = true, Visible = false };

    public Balloon(int index) : base(() => BalloonsEventManager.Instance.OnBalloonClick(index))
    {
        (Name, Width, Height) = ($"Balloon{index}", 188, 202);
        // A random phase and a period from 2.4 to just under 3.4 seconds keep the balloons of a
        // card from swaying in step.
        var (phase, seconds) = (App.Random.NextSingle(), 2.4f + App.Random.NextSingle());
        balloonImage.Loop(Tweens.Turning, seconds, t => balloonImage.Rotation = 5 * Ease.Wave(t + phase));
        var socket = new Node { Square = 150, Background = new Rounded(Palette.Ink.Faded(0.35f), Slab.Round) };
        Add(socket, glow, grayedReward, reward, rewardAmount, balloonImage, burst, dart);
    }

    public void Initialize(BalloonsEventCardBalloonData balloonData, Sprite balloonSprite)
    {
        (balloonImage.Sprite, balloonImage.Visible) = (balloonSprite, !balloonData.IsPopped);
        (grayedReward.Sprite, grayedReward.Visible) = (GetSprite(balloonData.RewardType).Greyed(), balloonData.IsPopped);
        // Clears what an earlier Pop has left: HideReward takes away only the reward's picture, so
        // the glow and the amount stay until this runs.
        glow.Visible = reward.Visible = rewardAmount.Visible = dart.Visible = burst.Visible = false;
        Enabled = true;
    }

    /// <summary>Throws a dart at the balloon, bursts it and shows what it held.</summary>
    public void Pop(BalloonsEventBalloonRewardType type, int amount)
    {
        (dart.Visible, dart.Position, dart.Scale) = (true, Thrower, 2);
        dart.ScaleTo(0.8f, DartSeconds);
        dart.MoveTo(Vector2.Zero, DartSeconds, Ease.Linear);
        // Waits as long as the dart flies, so that the balloon bursts when the dart arrives.
        After(DartSeconds, () =>
        {
            dart.Visible = false;
            BalloonsEventSoundManager.Instance.PlayBalloonPopSound();
            Burst(type);
            // Null holds nothing to show: Burst alone has already put its greyed picture in the
            // place.
            if (type != BalloonsEventBalloonRewardType.Null)
                ShowReward(type, amount);
        });
    }

    public void RemoveBalloonWithNullRemover() => Burst(BalloonsEventBalloonRewardType.Null);

    public void HideReward() => reward.Visible = false;

    static Sprite GetSprite(BalloonsEventBalloonRewardType type) => type switch
    {
        BalloonsEventBalloonRewardType.Coin => Art.Coin,
        BalloonsEventBalloonRewardType.Ticket => Art.Ticket,
        BalloonsEventBalloonRewardType.Powerup => Art.Powerup,
        BalloonsEventBalloonRewardType.SMC => Art.SMC,
        BalloonsEventBalloonRewardType.Gem => Art.Gem,
        BalloonsEventBalloonRewardType.Cupcake => Art.Cupcake,
        _ => Art.Icon("dashing-away"),
    };

    /// <summary>
    /// Leaves the place as Initialize draws a popped one, balloon hidden and greyed reward visible,
    /// so a later redraw from the state looks the same.
    /// </summary>
    void Burst(BalloonsEventBalloonRewardType type)
    {
        balloonImage.Visible = false;
        (grayedReward.Sprite, grayedReward.Visible) = (GetSprite(type).Greyed(), true);
        burst.PopIn(0.16f).Then(() => burst.Visible = false);
        // The balloon's sprite is null until Initialize has run, so that must come before any
        // burst.
        Effects.Sparkle(CanvasCenter, 14, Art.Svg("ui/star"), balloonImage.Sprite!);
    }

    void ShowReward(BalloonsEventBalloonRewardType type, int amount)
    {
        // Only cupcakes are graded by their amount: 9 take the common color, 10 to 19 the rare
        // one, 20 and more the legendary one. 50 coins keep the common color and get no glow.
        var isCupcake = type == BalloonsEventBalloonRewardType.Cupcake;
        var color = !isCupcake || amount < RareAmount ? CommonCupcakeRewardColor
            : amount < LegendaryAmount ? RareCupcakeRewardColor
            : LegendaryCupcakeRewardColor;
        (reward.Sprite, glow.Sprite, glow.Visible) = (GetSprite(type), new Rays(color), isCupcake);
        (rewardAmount.Text, rewardAmount.Style) = ($"x{amount}", rewardAmount.Style with { Color = color });
        reward.PopIn(0.35f);
        rewardAmount.PopIn();
    }
}
