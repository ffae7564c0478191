/*
 * Loads the ball's faces once and shares the sprites. Ball is the fixed first face, for still
 * pictures, while a random draw may repeat the face that is already showing.
 */
namespace ZelkoraMinigame.FreeFall;

/// <summary>The faces that a ball pulls.</summary>
static class FreeFallMinigameStaticData
{
    public static IReadOnlyList<Sprite> BallEmojis { get; } = Array.ConvertAll(
        [
            "grinning-face-with-big-eyes", "face-savoring-food", "star-struck", "winking-face", "smiling-face-with-sunglasses",
            "zany-face", "astonished-face", "smiling-face-with-heart-eyes", "beaming-face-with-smiling-eyes",
            "face-with-spiral-eyes",
        ],
        Art.Icon);

    public static Sprite Ball => BallEmojis[0];

    public static Sprite GetRandomBallEmojiSprite() => BallEmojis[App.Random.Next(BallEmojis.Count)];
}
