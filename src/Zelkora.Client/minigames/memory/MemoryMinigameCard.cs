/*
 * Draws a card and turns it by squeezing its leaf to nothing and widening it again with the other
 * side showing. MemoryMinigameLogic decides when to turn; the card reports clicks and keeps
 * IsFaceUp. Celebrate and Refuse may be called right after Turn, since they wait for the turn to
 * end.
 */
namespace ZelkoraMinigame.Memory;

/// <summary>One card: a bar of chocolate from behind, a picture on paper from the front.</summary>
sealed class MemoryMinigameCard : Button
{
    const float TurnSeconds = 0.26f;

    static readonly Sprite Back = new ChocolateBar();

    readonly Node leaf = new() { Align = Align.Fill, Background = Back };
    readonly Image picture;
    readonly Sprite face;

    public MemoryMinigameCard(int daubIndex, Sprite sprite, bool isResource)
    {
        (DaubIndex, Align) = (daubIndex, Align.Fill);
        face = new Slab(isResource ? Hue.Gold : Hue.Cream, 28) { Gloss = isResource };
        picture = new Image(sprite) { Align = Align.Fill, Margin = new Insets(26, 20, 26, 30), Visible = false };
        Add(leaf.With(picture));
    }

    /// <summary>The number of the card's pair.</summary>
    public int DaubIndex { get; }

    /// <summary>
    /// Changes as a turn begins, ahead of what is seen, so a second click on a turning card can
    /// already be told apart.
    /// </summary>
    public bool IsFaceUp { get; private set; }

    public void Turn() => Flip(isFaceUp: true);

    public void TurnBack() => Flip(isFaceUp: false);

    /// <summary>Cheers once the card has finished turning.</summary>
    public void Celebrate() => After(TurnSeconds, () =>
    {
        picture.Punch(0.35f, 0.4f);
        Effects.Sparkle(CanvasCenter, 8);
        // The tick hangs on the card and not on the leaf, so the leaf's stretching leaves it
        // alone.
        Add(new Node { Square = 52, Background = new Slab(Hue.Green, Slab.Round) { Lip = 4, Outline = 4 } }
            .With(new Image(Art.Check, 30)).Pinned(Align.TopEnd, 8, -8));
    });

    public void Refuse() => After(TurnSeconds, () => leaf.Shake());

    void Flip(bool isFaceUp)
    {
        IsFaceUp = isFaceUp;
        leaf.Tween(TurnSeconds, Apply, Ease.Linear, nameof(Flip));

        void Apply(float t)
        {
            // The width runs 1, 0.5, 0, 0.5, 1 as t goes 0, 0.25, 0.5, 0.75, 1.
            leaf.Stretch = new Vector2(Math.Abs(1 - (2 * t)), 1 + (0.1f * Ease.ThereAndBack(t)));
            // From the middle on, when the leaf has no width, the sides can be swapped unseen.
            if (t >= 0.5f)
                (leaf.Background, picture.Visible) = (isFaceUp ? face : Back, isFaceUp);
        }
    }

    sealed record ChocolateBar : Sprite
    {
        const float Rim = 16;

        static readonly Slab Body = new(CandyFactory.Cocoa, 28);
        static readonly Slab Piece = new(CandyFactory.Cocoa.Lighter(0.13f), 14) { Outline = 0, Lip = 7 };

        public override float Bleed => Body.Bleed;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            Body.Paint(canvas, size);
            // Four pieces with an even rim. At a width of 216 a cell is 100 and a piece 84: they
            // start at 16 and 116, and the last ends at 200, 16 short of the edge. The height
            // first gives up the lip, which is not part of the face.
            var cell = new SKSize((size.Width - Rim) / 2, (size.Height - Rim - Slab.FullLip) / 2);
            var piece = cell - new SKSize(Rim, Rim);
            for (var i = 0; i < 4; i++)
                canvas.DrawSprite(Piece, SKRect.Create(new(Rim + (i % 2 * cell.Width), Rim + (i / 2 * cell.Height)), piece));

            var (x, y) = (size.Width / 2, (size.Height - Slab.FullLip) / 2);
            canvas.FillRect(new SKRect(0, y - 20, size.Width, y + 20), Hue.Pink.Gradient);
            canvas.DrawSprite(new Slab(Hue.Gold, Slab.Round) { Lip = 5, Outline = 4 }, x, y, 84);
            canvas.DrawText("?", Styles.On(Hue.Gold, 58), x, y);
        }
    }
}
