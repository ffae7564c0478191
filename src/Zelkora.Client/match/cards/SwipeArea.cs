namespace Zelkora.Client.Match;

/// <summary>The band in which the cards lie. It takes a sideways drag away from the tile that it began on.</summary>
sealed class SwipeArea : Node
{
    /// <summary>Twenty pixels of a window half the size of the canvas.</summary>
    const float SwipeThreshold = 40;

    public SwipeArea() => (Align, BlocksInput) = (Align.FillWidth, true);

    /// <summary>Raised with the distance, which is positive to the right.</summary>
    public event Action<float>? Swiped;

    public bool IsDetecting { get; set; }

    protected override bool ClaimsDrag(Vector2 moved) => IsDetecting && Math.Abs(moved.X) > SwipeThreshold;

    protected override void OnDragEnd(Vector2 velocity)
    {
        var (end, bounds) = (App.Input.Position, CanvasBounds);
        var distance = end.X - App.Input.PressedAt.X;
        if (IsDetecting && Math.Abs(distance) > SwipeThreshold && end.Y >= bounds.Top && end.Y <= bounds.Bottom)
            Swiped?.Invoke(distance);
    }
}
