namespace Zelkora.Client.Match;

enum TutorPose
{
    Waving,
    Explaining,
    LookAway,
    NoHandClosedMouth,
}

/// <summary>The tutor beside his speech, which he can type out, and the button that follows it. It starts hidden.</summary>
sealed class TutorView : Node
{
    const float SecondsPerLetter = 0.015f;

    readonly Image tutor = TutorPaper.Tutor();

    // The whole text, unseen, keeps the paper from growing while it is typed.
    readonly Label whole = new(Styles.Ink(TutorPaper.TextSize)) { Wrap = true, Opacity = 0 };
    readonly Label speech =
        new(Styles.Ink(TutorPaper.TextSize)) { Wrap = true, TextAlign = Align.Start, Align = Align.TopBar, Floating = true };
    readonly Node paper;
    bool endsWithButton;

    public TutorView()
    {
        (Layer, Visible, Margin, Floating) = (Layers.Help, false, (26, 0), true);
        paper = new TutorPaper(new Node { Align = Align.FillWidth }.With(whole, speech));
        Add(paper.With(Continue), tutor);
    }

    public SkinButton Continue { get; } =
        new SkinButton(Hue.Green, "continue_button", height: 112) { Visible = false }.Pinned(Align.BottomEnd, -34, 54);

    public TutorPose Pose
    {
        set => tutor.Sprite = Art.Sticker(value switch
        {
            TutorPose.Waving => "tutor/cheer",
            TutorPose.Explaining => "tutor/point",
            TutorPose.LookAway => "tutor/glance",
            _ => "tutor/wave",
        });
    }

    /// <summary>Shows the tutor at the top, the middle or the bottom of the canvas, and shifted down from there.</summary>
    public void ShowAt(Align height, float y = 0)
    {
        paper.MinHeight = 0;
        this.At(height | Align.FillWidth, y: y).Visible = true;
    }

    /// <summary>
    /// Lets the paper, shown at the foot of the canvas, reach over the whole of a node that it would cut across, so
    /// that no half of a button's word peeks out over its edge.
    /// </summary>
    public void Covers(Node node)
    {
        const float Overlap = 14;

        // Measured as it will stand, not as it springs in.
        var scale = paper.Scale;
        paper.Scale = 1;
        var (over, under) = (paper.CanvasBounds, node.CanvasBounds);
        paper.Scale = scale;
        if (node.IsShown && over.Top > under.Top - Overlap && over.Top < under.Bottom)
            paper.MinHeight = paper.Size.Y + (over.Top - under.Top) + Overlap;
    }

    public void WriteTheText(string key, bool needButton)
    {
        (whole.Text, endsWithButton, Continue.Visible) = (LocalizationManager.Format(key), needButton, false);
        SoundManager.Instance.PlayTutorialSound();
        paper.PopIn(from: 0.85f);
        tutor.Punch(0.08f, 0.35f);
        var text = whole.Text;
        var seconds = text.Length * SecondsPerLetter;
        Tween(seconds, t => speech.Text = text[..(int)(t * text.Length)], Ease.Linear, nameof(WriteTheText)).Then(CompleteText);
    }

    public void CompleteText()
    {
        Stop(nameof(WriteTheText));
        speech.Text = whole.Text;
        Continue.Visible = endsWithButton;
    }

    /// <summary>Labels the button and shows it at once, without waiting for the typing.</summary>
    public void SetClaimButtonText(string key)
    {
        Continue.Caption.SetKey(key);
        Continue.Visible = true;
    }
}
