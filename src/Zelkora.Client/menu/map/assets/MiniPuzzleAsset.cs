namespace Zelkora.Client.Menu;

/// <summary>One part of a room's poster, which the pieces won in matches fill.</summary>
sealed class MiniPuzzleAsset(int index, Sprite poster)
{
    public int Index => index;
    public Sprite MiniPuzzleSprite => new Jigsaw.Part(poster, index);

    /// <summary>The part as far as its pieces have arrived.</summary>
    public Sprite PiecesSprite(int arrived) => new Jigsaw.Pieces(poster, index, RequiredPuzzlePices, arrived);

    /// <summary>The middle of the part, from the middle of the poster.</summary>
    public Vector2 BigPuzzlePiecePosition => Jigsaw.PlaceOf(index);

    public bool IsCompleted { get; set; }
    public int CollectedPuzzlePieces { get; set; }
    public int RequiredPuzzlePices { get; set; }
    public ProgressionMiniPuzzleReward MiniPuzzleReward { get; set; } = new();
}
