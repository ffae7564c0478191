/*
 * Lays twenty balloons on a scaled board and fills them from the card data that
 * BalloonsEventManager holds. Initialize shows the current card at once, while ShowNewCard slides
 * the board out, calls Initialize out of sight and slides it back in. IsChangingCard is true from
 * the start of that swipe until Initialize, so a wand used in between first brings the new card
 * in. ShowTutorial leaves one balloon enabled until EnableAllBalloons is called.
 */
namespace ZelkoraBalloonsEvent;

/// <summary>The card on the booth's wall: its number, its balloons, and what moves over them.</summary>
sealed class BalloonsGridManager : Node
{
    /// <summary>
    /// Four to a row, this makes five rows. The wand's button also uses it as the bound for the
    /// index in a reply.
    /// </summary>
    public const int BalloonCount = 20;

    const string NewCard = nameof(NewCard);
    const float SwipeSeconds = 0.25f;

    /// <summary>Any larger, and the board would be wider than the canvas.</summary>
    const float LargestScale = 1.22f;

    readonly Balloon[] balloons = [.. Enumerable.Range(0, BalloonCount).Select(index => new Balloon(index))];
    readonly Node board = new() { Background = new BoardArt(), Floating = true, LeftToRight = true, Width = 850, Height = 1112 };
    readonly Label cardNumber = new(Styles.On(Hue.Pink, 72)) { Margin = new Insets(Bottom: 28) };
    // The fingertip rests on the balloon itself. Any lower, and the hand covers the balloon below, which gets tapped instead.
    readonly Node pointer = new Node { Floating = true, Visible = false }.With(
        new Image(Art.Hand, 150).At(Align.Center, 30, 55).Bobbing(14, 1));
    readonly Image remover = new(Art.Icon("magic-wand"), 190) { Floating = true, Visible = false };

    public BalloonsGridManager()
    {
        (Align, Grow) = (Align.FillWidth, 1);
        NumberBalloon = new Image(new BalloonArt(Hue.Pink), 190).With(cardNumber);
        Add(board.With(
            new Grid(4) { Width = 752 }.With(balloons),
            Skin.RoundButton(Art.Trophy, Hue.Violet, OnHelpButtonClick, Skin.Touch).Named("CardHelp")
                .Pinned(Align.TopEnd, 6, -22),
            remover,
            pointer));
    }

    /// <summary>The card's number, which hangs on the awning.</summary>
    public Node NumberBalloon { get; }

    /// <summary>Whether the balloons on show are still those of the card before.</summary>
    public bool IsChangingCard { get; private set; }

    public Balloon this[int index] => balloons[index];

    public void Initialize()
    {
        IsChangingCard = false;
        cardNumber.Text = $"{BalloonsEventManager.CardNumber}";
        // Zip stops at the shorter list, so a balloon without data keeps what it showed before.
        // Skins are drawn at random, and two balloons may share one.
        foreach (var (balloon, data) in balloons.Zip(BalloonsEventManager.CardBalloonsData))
            balloon.Initialize(data, BalloonArt.All[App.Random.Next(BalloonArt.All.Count)]);
    }

    public void ShowTutorial(int index)
    {
        foreach (var balloon in balloons)
            balloon.Enabled = balloon == balloons[index];

        pointer.Visible = true;
        pointer.CanvasCenter = balloons[index].CanvasCenter;
    }

    public void EnableAllBalloons()
    {
        pointer.Visible = false;
        foreach (var balloon in balloons)
            balloon.Enabled = true;
    }

    public void ShowNewCard() => Play(NewCard, Swipe());

    /// <summary>Waves the wand over a balloon. An earlier removal still takes its own balloon away.</summary>
    public void RemoveBalloonWithNullRemover(int index)
    {
        // During a swipe the balloons may still be the old card's, so the new card is filled in
        // before the index is used on it.
        if (IsChangingCard)
            Initialize();

        // The balloon goes half a second later. By then the card may have changed, and the balloon
        // at the same index of the next card must stay, so the number is compared again.
        var card = BalloonsEventManager.CardNumber;
        remover.PopIn();
        remover.CanvasCenter = balloons[index].CanvasCenter;
        remover.Shake(25, 1);
        BalloonsEventSoundManager.Instance.PlayNullRemoverSound();
        Play(nameof(remover), [Wait.Seconds(2)]).Then(() => remover.Visible = false);
        After(0.5f, () =>
        {
            if (card == BalloonsEventManager.CardNumber)
                balloons[index].RemoveBalloonWithNullRemover();
        });
    }

    /// <summary>
    /// The scale follows the screen ratio: 16/9 gives 1.125 × 1.778 − 1 = 1, while 2 would give
    /// 1.25 and is held at 1.22.
    /// </summary>
    protected override void OnStart() => board.Scale = Math.Min(LargestScale, (1.125f * App.ScreenRatio) - 1);

    static void OnHelpButtonClick()
    {
        var texts = BalloonsEventManager.Config.BalloonsEventWinnerConfig;
        HelpController.Instance.SetupHelpText(
            LocalizationManager.Pick(texts?.HelpPopupBalloonsEventHeaderEnglish, texts?.HelpPopupBalloonsEventHeaderFarsi),
            LocalizationManager.Pick(
                texts?.HelpPopupBalloonsEventDescriptionEnglish, texts?.HelpPopupBalloonsEventDescriptionFarsi));
    }

    IEnumerable<Wait> Swipe()
    {
        var aside = new Vector2(Stage.Width, 0);
        IsChangingCard = true;
        // The number vanishes at scale 0 just as the confetti starts from its centre, so it seems
        // to burst.
        NumberBalloon.Scale = 0;
        Effects.Confetti(NumberBalloon.CanvasCenter, 30);
        BalloonsEventSoundManager.Instance.PlayCardNumberBalloonExplosionSound();
        yield return Wait.Seconds(0.33);

        BalloonsEventSoundManager.Instance.PlayCardSwipeSound();
        yield return board.MoveTo(-aside, SwipeSeconds, Ease.InQuad);

        // The board is now a whole stage width to the left, so the refill is not seen. Placing it
        // as far to the right makes the new card seem to follow the old one.
        Initialize();
        NumberBalloon.PopIn(0.4f);
        board.Position = aside;
        // This move is not waited for, so the routine ends, with IsChangingCard already false,
        // while the board still slides in.
        board.MoveTo(Vector2.Zero, SwipeSeconds, Ease.OutCubic);
    }
}
