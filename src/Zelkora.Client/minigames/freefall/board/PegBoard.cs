namespace ZelkoraMinigame.FreeFall;

/// <summary>
/// The board as the ball feels it, in units from its top left corner. Every gap is wider than the ball and nothing
/// is level but the spikes, so a ball cannot come to rest.
/// </summary>
sealed class PegBoard
{
    public const string BucketTag = "FreeFallMinigame-Bucket";
    public const string FrameTag = "FreeFallMinigame-Frame";
    public const string SpikesTag = "FreeFallMinigame-Spikes";

    public const float WallWidth = 50;
    public const float BallRadius = 40;
    public const float PegRadius = 30;
    public const float HandleY = 680;
    public const float BucketY = 3330;
    public const float SpikesY = 3560;
    public const int BagsPerRow = 4;
    public const int BagRows = 6;

    /// <summary>The steps that the handle takes to swing there and back.</summary>
    public const int SwingSteps = 97;

    public static readonly Vector2 BucketSize = new(210, 150);

    const float Middle = Stage.Width / 2;
    const float CellWidth = (Stage.Width - (2 * WallWidth)) / BagsPerRow;
    const float FirstRowY = 900;
    const float RowPitch = 200;
    const float BagRadius = 48;
    const float HandleReach = 400;
    const float BucketReach = 280;
    const int BucketSteps = 139;
    const float Gravity = 2500;
    const float Drag = 0.55f;

    /// <summary>
    /// The share of the handle's speed that a ball takes along. It also keeps one from balancing on the middle peg.
    /// </summary>
    const float Carry = 0.2f;

    readonly PhysicsWorld world = new(Gravity);
    readonly PhysicsBody bucket;
    int steps;

    public PegBoard()
    {
        Ball = world.AddFalling(Drag);
        var skin = Ball.AddCircle(Vector2.Zero, BallRadius);
        skin.Bounciness = 0.58f;
        skin.Touched += OnBallTouched;
        Ball.Enabled = false;
        BuildFixedParts();
        bucket = BuildBucket();
    }

    /// <summary>The ball has bounced off the peg with that index.</summary>
    public event Action<int>? HitPeg;

    /// <summary>The ball has entered the bag place with that index, whether or not a bag hangs there.</summary>
    public event Action<int>? EnteredBagPlace;

    public event Action? HitSpikes;

    public event Action? FellInBucket;

    /// <summary>Rows of five pegs, the outer two half sunk in the walls, take turns with rows of four.</summary>
    public static IReadOnlyList<Vector2> Pegs { get; } =
    [
        .. from row in Enumerable.Range(0, 2 * BagRows)
           from column in Enumerable.Range(0, BagsPerRow + 1 - (row % 2))
           select At(column + (row % 2 / 2f), row),
    ];

    /// <summary>The gaps of each row of five pegs, row by row.</summary>
    public static IReadOnlyList<Vector2> BagPlaces { get; } =
    [
        .. from row in Enumerable.Range(0, BagRows)
           from column in Enumerable.Range(0, BagsPerRow)
           select At(column + 0.5f, 2 * row),
    ];

    /// <summary>Enabled while it falls; afterwards it stays where it ended.</summary>
    public PhysicsBody Ball { get; }

    /// <summary>The middle of a ball that hangs in the handle.</summary>
    public Vector2 Handle => new(Swing(steps, SwingSteps, HandleReach), HandleY);

    /// <summary>The middle of the bucket's mouth.</summary>
    public Vector2 Bucket => bucket.Position;

    public void Release()
    {
        Ball.Reset(Handle);
        Ball.Enabled = true;
        Ball.Velocity = SpeedTowards(Swing(steps + 1, SwingSteps, HandleReach), Handle) * Carry;
    }

    public void Step()
    {
        bucket.Velocity = SpeedTowards(Swing(++steps, BucketSteps, -BucketReach), Bucket);
        world.Step();
    }

    static Vector2 At(float column, int row) => new(WallWidth + (column * CellWidth), FirstRowY + (row * RowPitch));

    static float Swing(int step, int period, float reach) => Middle + (reach * Ease.Wave((float)(step % period) / period));

    static Vector2 SpeedTowards(float x, Vector2 from) => new((x - from.X) * Stage.StepsPerSecond, 0);

    void BuildFixedParts()
    {
        var board = world.AddFixed();
        foreach (var x in (float[])[WallWidth, Stage.Width - WallWidth])
            board.AddLine(new(x, 0), new(x, SpikesY)).Tag = FrameTag;

        board.AddLine(new(0, SpikesY), new(Stage.Width, SpikesY)).Tag = SpikesTag;
        foreach (var (index, center) in Pegs.Index())
            board.AddCircle(center, PegRadius).Touched += _ => HitPeg?.Invoke(index);

        foreach (var (index, center) in BagPlaces.Index())
        {
            var place = board.AddCircle(center, BagRadius);
            place.IsTrigger = true;
            place.Touched += _ => EnteredBagPlace?.Invoke(index);
        }
    }

    PhysicsBody BuildBucket()
    {
        var body = world.AddDriven();
        body.Position = new Vector2(Middle, BucketY);
        foreach (var side in (float[])[-1, 1])
            body.AddLine(new(side * BucketSize.X * 0.5f, 0), new(side * BucketSize.X * 0.4f, BucketSize.Y)).Tag = BucketTag;

        var inside = body.AddCircle(new(0, BucketSize.Y * 0.7f), BucketSize.X * 0.28f);
        (inside.Tag, inside.IsTrigger) = (BucketTag, true);
        return body;
    }

    void OnBallTouched(Collider other)
    {
        if (other is not ({ Tag: SpikesTag } or { Tag: BucketTag, IsTrigger: true }))
            return;

        Ball.Enabled = false;
        (other.IsTrigger ? FellInBucket : HitSpikes)?.Invoke();
    }
}
