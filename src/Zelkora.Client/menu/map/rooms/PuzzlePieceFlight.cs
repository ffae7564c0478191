namespace Zelkora.Client.Menu;

/// <summary>Flies the pieces won in a match from the foot of the screen into a room's puzzle, one after another.</summary>
sealed class PuzzlePieceFlight : Airborne
{
    const float FirstDelay = 0.5f;
    const float Interval = 0.3f;
    const float Speed = 1700;

    public void Launch(int count, Node destination, Action onArrival)
    {
        for (var i = 0; i < count; i++)
            After(FirstDelay + (i * Interval), () => InstantiatePuzzlePiece(destination.CanvasCenter, onArrival));
    }

    /// <summary>Takes away the pieces that are in the air, and sends no more.</summary>
    public void Cancel()
    {
        StopRoutines();
        Clear();
    }

    void InstantiatePuzzlePiece(Vector2 destination, Action onArrival)
    {
        var piece = new Image(Art.Puzzle, 130) { Name = "PuzzlePiece", Align = Align.Bottom, Margin = new Insets(Bottom: 120) };
        TakeOff();
        Add(piece.Spinning(1.4f));
        piece.PopIn();
        SoundManager.Current?.PlayPuzzlePieceCurrencySound();
        piece.FlyTo(destination, Vector2.Distance(piece.CanvasCenter, destination) / Speed, Ease.Linear).Then(() =>
        {
            Effects.Sparkle(destination, 8);
            piece.Destroy();
            onArrival();
        });
    }
}
