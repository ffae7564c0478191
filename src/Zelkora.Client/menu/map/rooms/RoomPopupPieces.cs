namespace Zelkora.Client.Menu;

/// <summary>The current mini-puzzle's part of a room's poster, cut into the pieces that it needs, with those that came.</summary>
sealed class RoomPopupPieces : Image
{
    public RoomPopupPieces() => Align = Align.Fill;

    public int Count { get; private set; }

    public int Arrived { get; private set; }

    public void Show(MiniPuzzleAsset puzzle, int arrived)
    {
        (Count, Arrived) = (Math.Max(1, puzzle.RequiredPuzzlePices), Math.Clamp(arrived, 0, puzzle.RequiredPuzzlePices));
        Sprite = puzzle.PiecesSprite(Arrived);
    }
}
