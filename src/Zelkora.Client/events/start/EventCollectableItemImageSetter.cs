/*
 * Maps each known collectable to a sprite and shows it as an image. SpriteOf makes the choice and
 * can be used without an instance, while SetCollectableType puts its result into the inherited
 * Sprite. Daub and bingo ball share Disc, which paints the rim and gloss and then hands over to
 * the subclass for the face.
 */
namespace Zelkora.Client.Events;

/// <summary>The picture of what an event has the player collect.</summary>
sealed class EventCollectableItemImageSetter : Image
{
    /// <summary>None for a collectable that this version does not know.</summary>
    public static Sprite? SpriteOf(CollectableType collectableType) => collectableType switch
    {
        CollectableType.Daub => new Daub(),
        CollectableType.Egg => Art.Egg,
        CollectableType.Bingo => new BingoBall(LocalizationManager.GetLocalizedValue("collectable_bingo")),
        CollectableType.Trophy => Art.Trophy,
        _ => null,
    };

    /// <summary>Shows that collectable; an unknown one leaves the picture as it is.</summary>
    public void SetCollectableType(CollectableType collectableType) => Sprite = SpriteOf(collectableType) ?? Sprite;

    abstract record Disc(Hue Hue) : Sprite
    {
        protected const float Side = 128;

        public override float? Aspect => 1;

        /// <summary>
        /// Everything is drawn in a square of 128 units and scaled by the width alone, which
        /// suffices because Aspect keeps the sprite square. PaintFace runs under the same scale, so
        /// faces use these units too.
        /// </summary>
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(size.Width / Side);
            canvas.FillCircle(64, 64, 63, Palette.Ink);
            canvas.FillCircle(64, 64, 58, Hue.Lip);
            canvas.FillOval(64, 60, 57, 54, Hue.Gradient);
            canvas.FillOval(52, 26, 26, 12, Palette.White.Faded(0.4f));
            PaintFace(canvas);
        }

        protected abstract void PaintFace(SKCanvas canvas);
    }

    sealed record Daub() : Disc(Hue.Pink)
    {
        protected override void PaintFace(SKCanvas canvas) => canvas.DrawSprite(Art.Star, 64, 60, 72);
    }

    sealed record BingoBall(string Word) : Disc(Hue.Gold)
    {
        /// <summary>
        /// The band reaches almost across the disc, and the pink fill lies 4 units inside the ink
        /// on each side, which leaves an outline.
        /// </summary>
        protected override void PaintFace(SKCanvas canvas)
        {
            canvas.FillRect(new SKRect(2, 38, 126, 86), Palette.Ink, 16);
            canvas.FillRect(new SKRect(6, 42, 122, 82), Hue.Pink.Gradient, 12);
            canvas.DrawText(Word, Styles.On(Hue.Pink, LocalizationManager.IsFarsi ? 33 : 24), 64, 62);
        }
    }
}
