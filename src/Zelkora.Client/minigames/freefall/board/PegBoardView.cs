/*
 * Keeps a peg board's picture in step with its physics. The constructor places the pegs and bags
 * once, since they stay put; each update then runs one physics step and copies the ball, the
 * bucket and a held handle onto their nodes. The splash methods are called from outside and burst
 * wherever the ball is at that moment. Put does the placing throughout, and it takes centres, not
 * corners.
 */
namespace ZelkoraMinigame.FreeFall;

/// <summary>Shows a <see cref="PegBoard"/> in the candy factory, and steps it while it is shown.</summary>
sealed class PegBoardView : Node
{
    readonly PegBoard physics;
    readonly List<FreeFallMinigameBallSplash> obstacleSplashes = [];
    readonly FreeFallMinigameBallSplash spikesSplash = new(Art.Icon("collision"), 260, seconds: 0.6f);
    readonly FreeFallMinigameBallSplash bucketSplash = new(new Rays(Hue.Gold.Top), 620, seconds: 0.9f);

    public PegBoardView(PegBoard physics)
    {
        this.physics = physics;
        (Width, Height, LeftToRight) = (Stage.Width, CandyFactory.Height, true);
        Obstacles = [.. PegBoard.Pegs.Select((center, i) => Put(new FreeFallMinigameObstacle(i), center))];
        Bags = [.. PegBoard.BagPlaces.Select(center => Put(new FreeFallMinigameScoreBag(), center))];
        this.Pinned(Align.Top)
            .With([CandyFactory.Wall(), .. Obstacles, .. Bags, bucketSplash, Ball, Handle, Bucket, spikesSplash]);
    }

    public IReadOnlyList<FreeFallMinigameObstacle> Obstacles { get; }

    public IReadOnlyList<FreeFallMinigameScoreBag> Bags { get; }

    public FreeFallMinigameHandleManager Handle { get; } = new();

    public FreeFallMinigameBucket Bucket { get; } = new();

    public Image Ball { get; } = new(null, FreeFallMinigameHandleManager.BallSide) { Visible = false };

    protected override bool CullsChildren => true;

    public void SplashOnObstacle()
    {
        // A splash that is no longer visible is used again. A new one is made only when all of
        // them are still showing, so the list grows to the largest number seen at once.
        var splash = obstacleSplashes.Find(each => !each.Visible);
        if (splash is null)
        {
            obstacleSplashes.Add(
                splash = new FreeFallMinigameBallSplash(new Rounded(SKColor.Empty, Slab.Round, Palette.White, 9), 170, 0.3f));
            Add(splash);
        }

        Activate(splash);
    }

    public void SplashOnSpikes() => Activate(spikesSplash);

    public void SplashInBucket() => Activate(bucketSplash);

    protected override void OnUpdate()
    {
        // The step comes first, so that the nodes below show this update's positions and not the
        // last one's.
        physics.Step();
        Put(Ball, physics.Ball.Position);
        (Ball.Visible, Ball.Rotation) = (physics.Ball.Enabled, physics.Ball.Rotation);
        // Put wants a centre, so half the bucket's height is added to a point on its top edge.
        Put(Bucket, physics.Bucket + new Vector2(0, PegBoard.BucketSize.Y / 2));
        if (Handle.IsHolding)
            Put(Handle, physics.Handle);
    }

    static T Put<T>(T node, Vector2 center)
        where T : Node
    {
        node.Align = Align.TopStart;
        // A node of 100 by 60 centred on (200, 300) gets the position (150, 270). A missing width
        // or height counts as zero.
        node.Position = center - (new Vector2(node.Width ?? 0, node.Height ?? 0) / 2);
        return node;
    }

    void Activate(FreeFallMinigameBallSplash splash) => Put(splash, physics.Ball.Position).Burst();
}
