/*
 * Draws one finished part of a room's poster with a star over it. Show sets the resting state, and
 * Reveal starts from that state and adds the fade, pop, sound and confetti.
 */
namespace Zelkora.Client.Menu;

/// <summary>A completed part of a room's poster, with its star. It lies over the whole poster.</summary>
sealed class RoomPopupMinipuzzle : Node
{
    const float RevealSeconds = 0.6f;
    const float StarDrop = 16;

    readonly Image picture = new() { Align = Align.Fill };
    readonly Image star = new(Art.Star, 84);

    public RoomPopupMinipuzzle()
    {
        Align = Align.Fill;
        Add(picture, star);
    }

    public void Show(MiniPuzzleAsset puzzle, bool isCompleted)
    {
        var place = puzzle.BigPuzzlePiecePosition;
        (Visible, picture.Sprite) = (isCompleted, puzzle.MiniPuzzleSprite);
        // A pivot is a fraction of the picture, while place.X is an offset from its centre: 0
        // gives 0.5, and a quarter of Jigsaw.Width gives 0.75. This centres the pop on the part
        // rather than on the whole poster.
        picture.Pivot = new Vector2(0.5f + (place.X / Jigsaw.Width), 0.5f);
        star.Pinned(Align.Top, place.X, -StarDrop);
    }

    public void Reveal(MiniPuzzleAsset puzzle)
    {
        Show(puzzle, isCompleted: true);
        picture.Opacity = 0;
        // The fade takes 0.2 s of the 0.6 s pop, so the part is opaque well before it settles.
        picture.FadeTo(1, RevealSeconds / 3);
        picture.PopIn(RevealSeconds, from: 1.5f);
        star.PopIn(RevealSeconds, from: 0);
        SoundManager.Current?.PlayEffect(Sfx.Reward);
        Effects.Confetti(CanvasCenter + puzzle.BigPuzzlePiecePosition, 50);
    }
}
