namespace ZelkoraMinigame.FreeFall;

/// <summary>
/// Scrolls the board: up to the handle before each ball, then down after it. Heights fall below 0 down the board.
/// </summary>
sealed class FreeFallMinigameCameraManager(Node board)
{
    public const float MinY = -1900;

    const float MaxY = 0;
    const float LerpSpeed = 0.05f;
    const float CameraInitialMoveTimeSeconds = 1.5f;

    /// <summary>How far down the board the camera looks when it is at its highest.</summary>
    const float Focus = Stage.MinHeight / 2;

    public bool IsCameraReachedMinY { get; private set; } = true;

    float Y { get => board.Position.Y; set => board.Position = new Vector2(0, Math.Max(MinY, value)); }

    public IEnumerable<Wait> StartCameraMovementBeforeGameStart(Action onMoveEnded)
    {
        IsCameraReachedMinY = false;
        yield return board.Tween(CameraInitialMoveTimeSeconds, t => Y = float.Lerp(MinY, MaxY, t), Ease.Linear);
        onMoveEnded();
    }

    public IEnumerable<Wait> FollowTheBall(PhysicsBody ball)
    {
        while (Y > MinY)
        {
            var ballY = Focus - ball.Position.Y;
            if (ballY < MaxY)
                Y = float.Lerp(Y, ballY, LerpSpeed);

            yield return Wait.Frame;
        }

        IsCameraReachedMinY = true;
    }
}
