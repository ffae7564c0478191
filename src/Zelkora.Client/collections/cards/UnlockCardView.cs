/*
 * Stages one card at a time for the popup: ShowNextCard resets the set and plays Develop, and then
 * PlayNew or PlayDuplicate sends the card off. The print is a card under a blank cover that fades
 * to reveal it. Develop runs under the name Show, so that an early press can stop it and jump to
 * its end. IsLocked stays on from the first card until Exit.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>The reveal's show: the camera flashes, and the print rises out of it and develops.</summary>
sealed class UnlockCardView : Modal
{
    const string Show = nameof(Show);
    const float CardZoom = 2.1f;
    const float FlashSide = 1500;

    static readonly Hue Darkroom = Hue.Of(0x4A22B0, 0x1E0C4A, 0x2B1460);
    /// <summary>
    /// The print starts here, 560 below its resting place, and rises to zero.
    /// </summary>
    static readonly Vector2 InCamera = new(0, 560);
    static readonly Vector2 Away = new(0, -900);

    readonly Card card = new(CardZoom) { IgnoresInput = true };
    /// <summary>
    /// The corner radius is scaled like the card, 26 * 2.1 = 54.6, so that the cover fits its
    /// outline.
    /// </summary>
    readonly Node blank = new() { Align = Align.Fill, Background = new Undeveloped(26 * CardZoom) };
    readonly Node print = new();
    readonly Image rays = new Image(new Rays(Hue.Gold.Top), 1000) { Floating = true }.Spinning(20);
    readonly Localize verdict = new(Styles.Gold(88)) { Height = 150 };
    readonly Amount refund = new(Art.Negative, Styles.Gold(150)) { Floating = true };
    readonly Image flash = new(new Glow(Palette.White), FlashSide) { Floating = true, Visible = false, IgnoresInput = true };
    readonly Dot left = new();
    readonly SkinButton claim;

    public UnlockCardView(Action onClaim)
    {
        // Over the reward popup of the pack that held the cards.
        Layer = Layers.RewardPopup + 1;
        Insert(1, new Node { Align = Align.Fill, Background = new Backdrop(Darkroom) });
        claim = Skin.Button("continue_button", Hue.Green, onClaim).Set(button => button.MinWidth = 460);
        Panel.Add(new Column(gap: 26).With(
            verdict, new Node { rays, refund, print.With(card, blank) },
            new Node { Camera, left.At(Align.TopEnd, 0, 50), flash }, claim));
    }

    public Image Camera { get; } = new(null, 360);

    public void ShowNextCard(CameraBundleItem item, int cardsLeft)
    {
        // The popup reads this as a running reveal, so cards bought from now on are queued instead
        // of restarting the show.
        IsLocked = true;
        Open();
        card.Initialize(item.CardID);
        // A new card leaves "+0" here, but only PlayDuplicate brings this label into view.
        refund.Label.Text = $"+{item.Negative}";
        verdict.SetKey(item.Negative == 0 ? "card_collection_event_new_card" : "card_collection_event_duplicate_card");
        left.ShowCount(cardsLeft);
        Play(Show, Develop(item.Negative == 0));
    }

    /// <summary>Sends the card off to its album.</summary>
    public void PlayNew()
    {
        // Also disables the button, which stays off until the next card's Develop.
        Hold();
        Effects.Sparkle(print.CanvasCenter, 20);
        SoundManager.Current?.PlayEffect(Sfx.Whoosh);
        // Takes 0.7 seconds and so ends within the 1 second that the popup waits after a new card.
        print.MoveTo(Away, 0.7f, Ease.InBack);
        print.ScaleTo(0, 0.7f, Ease.InBack);
    }

    /// <summary>Turns the card into the negatives that it gives back.</summary>
    public void PlayDuplicate()
    {
        Hold();
        print.RotateTo(180, 0.5f, Ease.InQuad);
        // The refund pops in only when the print has shrunk away. Half a second and 0.35 more
        // leave the amount readable for the rest of the popup's 2 seconds.
        print.ScaleTo(0, 0.5f, Ease.InBack).Then(() =>
        {
            refund.PopIn(0.35f);
            SoundManager.Current?.PlayKeySound();
            Effects.Sparkle(refund.CanvasCenter, 12, Art.Negative);
        });
    }

    public void Exit()
    {
        // Unlocked, the next purchase starts a fresh reveal with its own camera picture.
        IsLocked = false;
        Close();
    }

    // A press in the middle of the show skips to its end.
    void Hold()
    {
        // Stopped before the end values are set, or the show would go on and overwrite them.
        Stop(Show);
        (rays.Visible, blank.Opacity, verdict.Opacity, claim.Enabled) = (true, 0, 1, false);
    }

    IEnumerable<Wait> Develop(bool isNew)
    {
        // The same nodes serve all cards, so what the last exit left behind, such as a print
        // shrunk to nothing or turned by 180 degrees, is put back first.
        rays.Visible = refund.Visible = false;
        (print.Position, print.Scale, print.Rotation) = (InCamera, 0, -14);
        (blank.Opacity, verdict.Opacity, claim.Enabled) = (1, 0, true);
        // Waits for the camera's recoil, so that the flash and the print follow it.
        yield return Camera.Punch(-0.14f, 0.25f);

        SoundManager.Current?.PlayEffect(Sfx.CardPackOpen);
        (flash.Visible, flash.Opacity, flash.Scale) = (true, 1, 0.4f);
        // From here the moves are started without waiting and overlap: the flash grows and fades
        // while the camera shakes and the print unfolds.
        flash.ScaleTo(1, 0.2f, Ease.OutCubic);
        flash.FadeTo(0, 0.35f).Then(() => flash.Visible = false);
        Camera.Shake();
        print.ScaleTo(1, 0.5f, Ease.OutBack);
        print.RotateTo(0, 0.5f, Ease.OutBack);
        // Only this move of 0.45 seconds is waited for, so the scaling and turning of 0.5 seconds
        // end just after the picture begins to appear.
        yield return print.MoveTo(Vector2.Zero, 0.45f, Ease.OutCubic);

        SoundManager.Current?.PlayEffect(Sfx.CardReveal);
        // The cover fades off the card, which has been lying finished beneath it.
        blank.FadeTo(0, 0.35f);
        rays.PopIn();
        verdict.Opacity = 1;
        verdict.PopIn();
        if (isNew)
            Effects.Confetti(print.CanvasCenter, 40);
    }

    /// <summary>The print as it leaves the camera: a white frame round a picture that has yet to come through.</summary>
    sealed record Undeveloped(float Radius) : Sprite
    {
        static readonly Brush Film = new(Strokes.Rgb(0x3A2370), Strokes.Rgb(0x6B4FA8));
        static readonly Brush Sheen = new(Palette.White.Faded(0.28f), Palette.White.Faded(0));

        /// <summary>
        /// Sizes derive from the width and height given, so the cover fits a print of any size.
        /// </summary>
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var (width, height) = (size.Width, size.Height);
            var border = width * 0.07f;
            var frame = SKRect.Create(size);
            canvas.FillRect(frame, Palette.White, Radius);
            canvas.StrokeRect(frame, Hue.Cream.Lip, border * 0.2f, Radius);
            // The lower margin is 2.6 times the others. At 400 by 600 the border is 28, and the
            // window runs from 28 to 372 across and from 28 to 527.2 down.
            var window = new SKRect(border, border, width - border, height - (border * 2.6f));
            canvas.FillRect(window, Film, Radius * 0.4f);
            // Restores the canvas when the method ends, so the clip does not reach what is painted
            // afterwards.
            using var clip = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(window);
            // A slanting band of light, from 55 to 80 percent of the window's height at the left
            // edge and from 10 to 30 percent at the right.
            canvas.FillPath($"M{window.Left},{window.Top + (window.Height * 0.55f)} L{window.Right},{window.Top + (window.Height * 0.1f)} V{window.Top + (window.Height * 0.3f)} L{window.Left},{window.Top + (window.Height * 0.8f)}Z", Sheen);
            canvas.DrawSprite(Art.Icon("sparkles"), window.MidX, window.MidY, window.Width * 0.34f);
        }
    }
}
