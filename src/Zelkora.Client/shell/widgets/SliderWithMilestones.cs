/*
 * Draws a score bar with a tappable marker for each milestone and leaves the markers' pictures to
 * subclasses. Initialize must run first: it stores the score and the scale, rebuilds the markers,
 * calls SetMilestones and then fills the bar. Track places each visible marker by its Anchor. The
 * Lerp methods only animate the bar or its caption and leave CurrentScore as it is.
 */
namespace Zelkora.Client.Shell;

/// <summary>A bar from 0 to the last milestone, with a marker at each. It fills the width it is given.</summary>
abstract class SliderWithMilestones : Node
{
    const float MoveSeconds = 1;
    const float BarHeight = 52;

    readonly Bar bar = new(Hue.Green, BarHeight) { Margin = new Insets(Bottom: Milestone.NumberHeight), Align = Align.BottomBar };
    readonly Track track = new() { Align = Align.Fill };
    int maxScore;

    protected SliderWithMilestones()
    {
        (Align, Height) = (Align.FillWidth, Milestone.PictureSide + BarHeight + Milestone.NumberHeight);
        // The end padding is half a picture, 104 / 2 = 52, which leaves room for the marker that
        // stands at the bar's very end.
        Padding = new Insets(Start: 10, End: Milestone.PictureSide / 2);
        bar.Caption.Named("Score").At(Align.Start, x: 24);
        bar.Caption.Style = Styles.Outlined(36);
        Add(bar, track);
    }

    /// <summary>A marker was tapped, with its index.</summary>
    public event Action<int>? MilestoneClicked;

    public IReadOnlyList<Milestone> Milestones { get; private set; } = [];

    protected int CurrentScore { get; private set; }

    protected bool ShowRewardImageForNotReachedMilestones { get; private set; }

    public void Initialize(int score, IReadOnlyList<int> milestonesScore, bool showRewardImageForNotReachedMilestones = false)
    {
        (CurrentScore, ShowRewardImageForNotReachedMilestones) = (score, showRewardImageForNotReachedMilestones);
        // The last score sets the scale, so the list must be in ascending order. An empty list
        // gives 0, which is raised to 1 to keep the divisions valid.
        maxScore = Math.Max(1, milestonesScore.LastOrDefault());
        // Scores of 10, 25 and 50 give anchors 0.2, 0.5 and 1. The event is read at the tap, so
        // handlers may subscribe after Initialize.
        Milestones = [.. milestonesScore.Select((required, i) =>
            new Milestone(required, (float)required / maxScore, () => MilestoneClicked?.Invoke(i)).Named($"Milestone{i}"))];
        track.Replace(Milestones);
        // Needs CurrentScore and the new Milestones in place, since subclasses compare the two
        // here.
        SetMilestones();
        SetSlider();
    }

    public void SetSlider()
    {
        bar.FillTo(GetSliderOneUnitValue() * CurrentScore, 0);
        bar.Caption.Text = Skin.Number(CurrentScore);
    }

    public float GetSliderOneUnitValue() => 1f / maxScore;

    /// <summary>Moves the bar between two scores and gives the seconds that will take.</summary>
    public float LerpSliderValue(float start, float destination)
    {
        // Jumps to the start before moving. With a last milestone of 50, going from 24 to 25 runs
        // the fill from 0.48 to 0.5.
        bar.Value = start / maxScore;
        bar.FillTo(destination / maxScore, MoveSeconds);
        return MoveSeconds;
    }

    /// <summary>The move after a single point was won.</summary>
    public float LerpSliderValue() => LerpSliderValue(CurrentScore - 1, CurrentScore);

    /// <summary>
    /// CustomLerp advances 0.01 a frame, so 0.1 is about ten frames, not a tenth of a second.
    /// </summary>
    public void LerpSliderText(int start, int destination) => CustomLerp.Lerp(bar.Caption, start, destination, 0.1f);

    /// <summary>Gives the markers their pictures.</summary>
    protected abstract void SetMilestones();

    sealed class Track : Node
    {
        protected override void ArrangeContent(SKRect area)
        {
            foreach (var marker in Children.OfType<Milestone>().Where(marker => marker.Visible))
            {
                var x = area.Width * Math.Clamp(marker.Anchor, 0, 1);
                // The area has no width, so it gives the marker only a position: anchor 0.2 on a
                // track 900 wide puts it at x = 180.
                Place(marker, area with { Left = x, Right = x });
            }
        }
    }
}
