namespace Zelkora.Client.Match;

/// <summary>
/// Runs the scripted match. The player can only ever tap one prompt, which moves to the next state;
/// that state then presses the real button on his behalf. The states are in the other file.
/// </summary>
sealed partial class Tutorial : Manager<Tutorial>
{
    readonly MatchView match;
    readonly Spotlight prompt = new();
    readonly TutorView tutor = new();
    readonly WalletBar wallet = new() { Visible = false };
    readonly BingoHelp bingoHelp = new();
    readonly Node stage = new() { Align = Align.Fill, Background = MatchArt.Theatre, Visible = false };
    readonly Image gift = new(Art.Gift(3), 560);
    readonly Node present;
    readonly Node redSquare = RedFrame();
    readonly Node redStroke = RedFrame();
    readonly SkinButton skip = Skin.SmallButton("tutorial_skip", Hue.Blue, SkipTutorial).At(Align.TopEnd, -24, 22);
    readonly (string Suffix, Action Enter)[] states;
    int state;

    public Tutorial(MatchView match)
    {
        this.match = match;
        states = [.. PhaseOne(), .. Interlude(), .. PhaseTwo(), .. Ending()];
        present = Prize.Hero(gift, 600).Hidden();
        tutor.Continue.Clicked += NextState;
        skip.Layer = Layers.Help;
        skip.Visible =
            Stored.TutorialFinished.Value == 1 || StoredRules.IsTutorialOptional.IsTrue;
        wallet.Add(new Node { Width = 230, Visible = skip.Visible });
        stage.Padding = new Insets(Bottom: 260);
        Add(stage.With(bingoHelp, present), wallet, prompt, tutor, skip);
    }

    static bool IsFarsi => LocalizationManager.IsFarsi;

    protected override void OnStart()
    {
        PowerUpSystem.PowerUp_NumberOfSplits = PhaseOneSplits;
        PowerUpSystem.Instance.PowerUpReset();
        GameManager.PooledBalls = [0];
        CardSelectionManager.Instance.View.Wallet.Visible = false;
        StateManager();
    }

    static void SkipTutorial()
    {
        DialogPopUpSystem.Instance.EnableLoadingUI();
        Stored.TutorialFinished.Value = 1;
        MainMenuManger.LeaveFor(SceneNames.MainMenu);
    }

    static void Announce() => AnnounceNumber.Instance.TutorialPhase();

    static Node RedFrame() =>
        new Node { Background = new Rounded(SKColors.Transparent, 36, Hue.Red.Bottom, 10), Margin = -10 }.Pinned(Align.Fill)
            .Pulsing(0.04f, 0.8f);

    static void Frame(Node frame, Node target) => target.Add(frame.Set(shown => shown.Visible = true));

    void NextState()
    {
        state++;
        tutor.CompleteText();
        StateManager();
    }

    void StateManager()
    {
        Debugger.Log($"Tutorial State:{state}");
        if (state >= states.Length)
            return;

        Prompt(null);
        states[state].Enter();
        AnalyticsManager.Instance.TutorialAnalytics($"{state}{states[state].Suffix}");
    }

    /// <summary>Lets a tap on that node, and on nothing else, lead on.</summary>
    void Prompt(Node? target, bool withArrow = true)
    {
        (prompt.Dims, prompt.Points) = (false, withArrow);
        prompt.Show(target, null, target is null ? null : NextState);
    }

    /// <summary>Darkens everything but that node.</summary>
    void Dim(Node lit)
    {
        prompt.Dims = true;
        prompt.Show(lit, null, null);
    }

    /// <summary>Rings a number and waits for a tap on it.</summary>
    void PromptNumber(int card, int cell, bool withArrow)
    {
        var tile = match.Cards[card].Tiles[cell];
        tile.Circle();
        tile.Beckon();
        Prompt(tile, withArrow);
    }

    void Press(int card, int cell)
    {
        // A quick player can tap the prompt before its ball has rolled in.
        GameManager.PooledBalls.Add(BingoLogic.Instance.BingoCardsList[card].Numbers[cell]);
        match.Cards[card].Tiles[cell].Click();
    }

    /// <param name="place">Where the tutor goes; he stays where he is unless told.</param>
    /// <param name="button">The label of a button that is shown at once, rather than after the typing.</param>
    void Say(string key, TutorPose? pose = null, Align? place = null, bool needButton = true, string? button = null)
    {
        const float TopGap = 170;
        const float BottomGap = -100;
        const float MiddleShift = 270;
        if (place is { } height)
            tutor.ShowAt(height, height switch { Align.Top => TopGap, Align.Bottom => BottomGap, _ => MiddleShift });

        if (pose is { } shown)
            tutor.Pose = shown;

        tutor.WriteTheText(key, needButton);
        if (button is not null)
            tutor.SetClaimButtonText(button);

        if (place == Align.Bottom)
            tutor.Covers(match.Bingo);
    }

    void HideTutor() => tutor.Visible = false;
}
